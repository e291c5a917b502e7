/*
 * Chooses the sentence that tells a player where to click, by the code of the skill.
 * GetArmedSkillPrompt speaks when the skill is armed and names the kind of cell wanted;
 * GetInvalidCellTargetMessage speaks after a failed click and adds conditions that TargetRules
 * checks, such as wounded, debuffed or uncovered. The arms only describe those rules, so a changed
 * rule needs its wording changed here too. Skills without an arm of their own get the sentence
 * about enemy cells.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Battle.Rules;

/// <summary>The target rules in the player's words. Every prompt begins with "Select ".</summary>
public static class TargetPrompts
{
    /// <summary>
    /// Asks for the unit to be moved, not for its destination, and doubles as the armed prompt of
    /// the move skill.
    /// </summary>
    public const string MoveSource = "Select a cell containing one of your living combatants.";

    /// <summary>
    /// Both methods use it for Rest in Peace, whose rule has no further condition to explain: an
    /// Undead corpse will do as well.
    /// </summary>
    private const string Corpse = "Select a cell containing a corpse.";

    /// <summary>What the player is told on arming the skill.</summary>
    public static string GetArmedSkillPrompt(SkillDto skill) =>
        skill.code switch
        {
            var code when SkillCodes.IsSingleHolyLightSkill(code) =>
                "Select a cell containing a living combatant. Holy Light heals the living and harms Undead.",
            var code when SkillCodes.IsMassHolyLightSkill(code) => "Select a cell on either side for Mass Holy Light.",
            SkillCodes.CleansingCircle =>
                "Select a friendly cell. Cleansing Circle removes debuffs there and in adjacent cells.",
            SkillCodes.RestInPeace => Corpse,
            SkillCodes.AnimateDead => "Select a cell containing a level 1 non-Undead corpse. "
                + $"Enemy corpses cost {SkillCosts.EnemyCorpseManaCost} mana.",
            SkillCodes.Move => MoveSource,
            _ => $"Select an enemy cell to use {OutsideText.Name(skill.name)}.",
        };

    /// <summary>What the player is told on clicking a cell that holds no valid target.</summary>
    public static string GetInvalidCellTargetMessage(SkillDto skill) =>
        skill.code switch
        {
            var code when SkillCodes.IsSingleHolyLightSkill(code) =>
                "Select a cell containing a wounded living combatant or an Undead combatant.",
            var code when SkillCodes.IsMassHolyLightSkill(code) =>
                "Select a cell on a side where Mass Holy Light can affect a living combatant.",
            var code when code.Is(SkillCodes.CleansingCircle) =>
                "Select a friendly cell whose area contains at least one debuffed living combatant.",
            var code when code.Is(SkillCodes.RestInPeace) => Corpse,
            var code when code.Is(SkillCodes.AnimateDead) =>
                "Select a cell containing an uncovered level 1 non-Undead corpse.",
            _ => "Select an enemy cell containing a reachable living target.",
        };
}
