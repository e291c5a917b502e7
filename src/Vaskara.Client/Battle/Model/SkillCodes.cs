/*
 * Names skill codes as constants and sorts the holy light codes into single and mass groups, which
 * IsHolyLightSkill joins.
 */
using Vaskara.Client.Player;

namespace Vaskara.Client.Battle.Model;

/// <summary>The skills that the client treats in a way of their own.</summary>
public static class SkillCodes
{
    public const string NormalAttack = "normal_attack";
    public const string ArcherNormalAttack = "archer_normal_attack";
    public const string MagicMissile = "magic_missile";
    public const string Fireball = "fireball";
    public const string DeathBolt = "death_bolt";
    /// <summary>
    /// Has the same text as BuffCodes.BlockBuffCode, but this one names the skill and that one the
    /// buff, so changing one does not change the other.
    /// </summary>
    public const string Block = "block";
    public const string ShieldBash = "shield_bash";
    public const string Move = "move";
    public const string RestInPeace = "rest_in_peace";
    public const string AnimateDead = "animate_dead_i";
    public const string CleansingCircle = "cleansing_circle";
    public const string RestorationMantra = "restoration_mantra";

    /// <summary>Holy light heals the living and harms Undead.</summary>
    public static bool IsHolyLightSkill(string skillCode) =>
        IsSingleHolyLightSkill(skillCode) || IsMassHolyLightSkill(skillCode);

    /// <summary>
    /// No code is in both this group and the mass one, so a holy light skill matches exactly one of
    /// the two tests.
    /// </summary>
    public static bool IsSingleHolyLightSkill(string skillCode) =>
        skillCode.Is("lesser_heal") || skillCode.Is("greater_holy_light");

    public static bool IsMassHolyLightSkill(string skillCode) =>
        skillCode.Is("mass_lesser_heal") || skillCode.Is("mass_greater_holy_light");
}
