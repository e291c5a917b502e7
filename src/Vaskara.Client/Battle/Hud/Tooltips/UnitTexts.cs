/*
 * Writes the texts about units: a template's tooltip in the spellbook, and the stats of a unit on
 * the board. Both describe the template through the same helpers, but the second takes its health,
 * speed and damage from the unit itself. Each copes with a template that the catalogue doesn't
 * have. TryGetCellTooltipUnit picks which of several units on a cell is to be described.
 */
using System.Diagnostics.CodeAnalysis;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;
using static Vaskara.Client.Player.ShownNames;

namespace Vaskara.Client.Battle.Hud.Tooltips;

/// <summary>The tooltip of a unit that can be summoned, and the stats of one on the battlefield.</summary>
public static class UnitTexts
{
    /// <summary>
    /// The text is built once per call, so a tooltip that says the details are loading changes only
    /// when it is asked for again.
    /// </summary>
    public static TooltipContent FormatUnitTemplateTooltip(UnitCatalogue catalogue, string unitType)
    {
        if (!catalogue.TryGetUnitTemplate(unitType, out var template))
        {
            return TooltipContent.Plain($"{UnitDisplayName(unitType)}\nUnit details are loading.", []);
        }

        var text =
            $"{(template.name.Length > 0 ? OutsideText.Name(template.name) : UnitDisplayName(unitType))}\n"
            + $"{FormatUnitDescription(template)}\n\n"
            + $"Stats: HP {template.hp}    Speed {template.speed}    Damage {template.minDamage}-{template.maxDamage}\n"
            + $"Upgrades from: {FormatUpgradeSources(template)}\n"
            + $"{FormatTemplatePassives(template)}{FormatTemplateSummonRule(template)}\n"
            + FormatTemplateSkills(template);
        return TooltipContent.Plain(text, GetResourceLines("Summon cost", template));
    }

    /// <summary>
    /// Tags, passives and numbers come from the unit, so they can be shown without a template. Only
    /// the description, the upgrade sources and the resource lines are then missing.
    /// </summary>
    public static TooltipContent FormatUnitStats(UnitCatalogue catalogue, BattleUnitDto unit)
    {
        var stats =
            FormatUnitTags(unit)
            + FormatUnitPassives(unit)
            + $"Health: {unit.health}/{unit.maxHealth}\nSpeed: {unit.speed}\nDamage: {unit.minDamage}-{unit.maxDamage}";
        if (!catalogue.TryGetUnitTemplate(unit.unitType, out var template))
        {
            return TooltipContent.Titled(UnitDisplayName(unit), stats, []);
        }

        var description = $"{FormatUnitDescription(template)}\nUpgrades from: {FormatUpgradeSources(template)}\n";
        return TooltipContent.Titled(
            UnitDisplayName(unit),
            description + stats,
            GetResourceLines("Cost/value", template)
        );
    }

    /// <summary>
    /// Of the units on a cell, the one whose stats are shown: the living first, then combatants, then the largest.
    /// </summary>
    public static bool TryGetCellTooltipUnit(
        IEnumerable<BattleUnitDto> unitsAtCell,
        [NotNullWhen(true)] out BattleUnitDto? shown
    )
    {
        // Tuples compare item by item, and true ranks above false. A living combatant with 10
        // maximum health therefore beats a living spellbook unit with 30, and both beat a dead
        // combatant with 50. The id settles ties, so the choice doesn't hang on the order of the
        // input.
        shown = unitsAtCell
            .OrderByDescending(unit => (unit.IsLiving(), !unit.IsSpellbookUnit(), unit.maxHealth))
            .ThenBy(unit => unit.id, Ids.Comparer)
            .FirstOrDefault();
        return shown is not null;
    }

    /// <summary>
    /// A template without tags, damage or skills reads "A general support with no listed skills."
    /// </summary>
    private static string FormatUnitDescription(UnitTemplateDto template)
    {
        var role = template.maxDamage > 0 ? "combatant" : "support";
        return $"A {JoinOr(Names(template.tags), "general")} {role} with {FormatTemplateSkillNames(template)}.";
    }

    private static string FormatTemplateSkillNames(UnitTemplateDto template) =>
        JoinOr(GetSkillNames(template), "no listed skills");

    private static string FormatTemplateSkills(UnitTemplateDto template) =>
        "Skills: " + JoinOr(GetSkillNames(template), "None");

    private static string FormatTemplatePassives(UnitTemplateDto template) =>
        "Passives: " + JoinOr(GetPassiveNames(template.passives), "None");

    private static string FormatUnitTags(BattleUnitDto unit) => FormatListLine("Tags", unit.tags);

    private static string FormatUnitPassives(BattleUnitDto unit) =>
        FormatListLine("Passives", [.. GetPassiveNames(unit.passives)]);

    private static string FormatUpgradeSources(UnitTemplateDto template) =>
        JoinOr(template.upgradesFrom.Select(UnitDisplayName), "None");

    /// <summary>
    /// Begins with its own line break because it is attached directly to the passives line. Without
    /// such a passive, or if its description is empty, it adds nothing and leaves no blank line.
    /// </summary>
    private static string FormatTemplateSummonRule(UnitTemplateDto template) =>
        CorpseOffering.FindPassive(template) is { description.Length: > 0 } passive
            ? $"\n{OutsideText.Name(passive.name)}: {OutsideText.Sentence(passive.description)}"
            : "";

    /// <summary>
    /// The unit's own hp is the health part of its cost. Amounts of 0 are passed on as they are and
    /// so are drawn, unlike in a skill's cost.
    /// </summary>
    private static TooltipLine[] GetResourceLines(string costLabel, UnitTemplateDto template) =>
        [
            new(costLabel, Health: template.hp, Aether: template.aetherCost),
            new("Round gain", Health: template.healthGain, Mana: template.manaGain, ShowSign: true),
        ];

    /// <summary>
    /// An entry without a skill counts as an empty name. Empty names are dropped before joining, as
    /// they would leave stray commas and keep JoinOr from using its fallback.
    /// </summary>
    private static IEnumerable<string> GetSkillNames(UnitTemplateDto template) =>
        Names(template.skills.Select(entry => entry.skill?.name ?? "").Where(name => name.Length > 0));

    private static IEnumerable<string> GetPassiveNames(PassiveDto[] passives) =>
        Names(passives.Select(passive => passive.name).Where(name => name.Length > 0));

    /// <summary>
    /// Ends in a line break, or is empty altogether, so that the stats can be appended directly
    /// after it. JoinOr, in contrast, puts a word in place of an empty list.
    /// </summary>
    private static string FormatListLine(string label, string[] items) =>
        items.Length == 0 ? "" : $"{label}: {string.Join(", ", Names(items))}\n";

    private static IEnumerable<string> Names(IEnumerable<string> names) => names.Select(OutsideText.Name);

    private static string JoinOr(IEnumerable<string> items, string whenEmpty) =>
        string.Join(", ", items.DefaultIfEmpty(whenEmpty));
}
