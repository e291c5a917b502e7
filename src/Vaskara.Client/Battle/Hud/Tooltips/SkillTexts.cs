/*
 * Builds the tooltip content for a skill from its data, and for a command button from the texts it
 * was given. Both put the hotkey after the title and hand the costs over as resource lines, apart
 * from the body, for the panel to draw as amounts. Nothing is kept between calls, so a cost is as
 * current as the skill or book that was passed in.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Battle.Hud.Tooltips;

/// <summary>The tooltips of skills and of command buttons.</summary>
public static class SkillTexts
{
    /// <summary>
    /// Also a key: ForCommand compares titles with it to find the one command that has a cost. A
    /// button described by another title would show none.
    /// </summary>
    public const string UpgradeBookTitle = "Upgrade book";

    public static TooltipContent ForSkill(SkillDto skill, string hotkey)
    {
        // Healing takes precedence, so a skill with both a heal amount and a multiplier shows only
        // the healing. A multiplier of 1.5 reads "x1.5".
        var effect =
            skill.healAmount > 0 ? $"Healing / holy damage: {skill.healAmount}"
            : skill.multiplier > 0 ? $"Damage: x{skill.multiplier:0.###}"
            : "Effect: utility";
        var body =
            $"{OutsideText.Sentence(skill.description)}\n\n{FormatSkillCellTarget(skill)}\n"
            + $"Type: {OutsideText.Name(skill.attackType)} / {OutsideText.Name(skill.attackShape)}    {effect}";
        return TooltipContent.Titled(
            OutsideText.Name(skill.name) + FormatHotkey(hotkey),
            body,
            [.. GetResourceLines(skill)]
        );
    }

    /// <summary>Of all commands only the book upgrade has a cost, and only while there is a level to go to.</summary>
    public static TooltipContent ForCommand(string title, string description, string hotkey, OpenedBook book) =>
        TooltipContent.Titled(
            title + FormatHotkey(hotkey),
            description,
            title.Is(UpgradeBookTitle) && book.TryGetBookUpgrade(out var upgrade)
                ? [new("Cost", Aether: upgrade.UpgradeCost)]
                : []
        );

    private static string FormatHotkey(string hotkey) => hotkey.Length == 0 ? "" : $" ({hotkey})";

    /// <summary>
    /// The arms are tried in order. The attack type comes first, so a skill aimed at oneself reads
    /// as automatic whatever its code is. Any code without an arm falls through to the enemy
    /// target, so a new skill that aims elsewhere needs its own arm above the last.
    /// </summary>
    private static string FormatSkillCellTarget(SkillDto skill) =>
        skill.code switch
        {
            _ when skill.attackType.Is(AttackTypes.Self) => "Target: the active cell (automatic)",
            var code when code.Is(SkillCodes.Move) => "Target: source cell, then destination cell",
            var code when code.Is(SkillCodes.RestInPeace) => "Target: a cell containing a corpse",
            var code when code.Is(SkillCodes.AnimateDead) => "Target: a cell containing an uncovered eligible corpse",
            var code when SkillCodes.IsSingleHolyLightSkill(code) =>
                "Target: a cell containing a wounded living or Undead combatant",
            var code when SkillCodes.IsMassHolyLightSkill(code) => "Target: a cell on the side to affect",
            var code when code.Is(SkillCodes.CleansingCircle) =>
                "Target: a friendly cell; affects that cell and adjacent cells",
            _ => "Target: an enemy cell containing a reachable living target",
        };

    private static IEnumerable<TooltipLine> GetResourceLines(SkillDto skill)
    {
        // The price depends on whose corpse is chosen, so two labelled lines take the place of the
        // single cost.
        if (skill.code.Is(SkillCodes.AnimateDead))
        {
            yield return new("Friendly corpse", Mana: skill.manaCost);
            yield return new("Enemy corpse", Mana: SkillCosts.EnemyCorpseManaCost);
        }
        else if (skill.manaCost > 0 || skill.aetherCost > 0)
        {
            yield return new("Cost", Mana: IfPositive(skill.manaCost), Aether: IfPositive(skill.aetherCost));
        }

        // Independent of the cost: a free skill can still show a gain, and one with both gets two
        // lines.
        if (skill.aetherGain > 0)
        {
            yield return new("Gain", Aether: skill.aetherGain, ShowSign: true);
        }
    }

    /// <summary>
    /// Null makes the panel leave the amount out, where 0 would be drawn. A cost of 3 mana and 0
    /// aether shows mana alone.
    /// </summary>
    private static int? IfPositive(int amount) => amount > 0 ? amount : null;
}
