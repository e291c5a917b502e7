using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;
using static Vaskara.Client.Player.ShownNames;

namespace Vaskara.Client.Battle.Model;

/// <summary>The combat log's sentences about what units do to each other.</summary>
public static class SkillSentences
{
    /// <summary>The name that the attacker's own skill list gives the skill, else one made from its code.</summary>
    public static string SkillDisplayName(BattleUnitDto? attacker, string skillCode)
    {
        var name = attacker?.FindSkillByCode(skillCode)?.name;
        if (!string.IsNullOrWhiteSpace(name))
        {
            return OutsideText.Name(name);
        }

        if (string.IsNullOrWhiteSpace(skillCode))
        {
            return "a skill";
        }

        var words = OutsideText.Name(skillCode).Replace('_', ' ');
        return char.ToUpperInvariant(words[0]) + words[1..].ToLowerInvariant();
    }

    public static string Used(BattleUnitDto? attacker, string skillCode) => $"{Head(attacker, skillCode)}.";

    /// <summary>The skill together with what it did to each of its targets.</summary>
    public static string Resolved(
        BattleUnitDto attacker,
        IReadOnlyList<BattleUnitDto> resolvedUnits,
        string skillCode,
        HealthBeforeResolution healthBefore
    )
    {
        var head = Head(attacker, skillCode);
        return resolvedUnits switch
        {
            [] => $"{head}.",
            [var only] => $"{head} on {UnitDisplayName(only)} ({Effect(only)}).",
            _ => $"{head} ({string.Join(", ", resolvedUnits.Select(Entry))}).",
        };

        string Entry(BattleUnitDto unit) => $"{UnitDisplayName(unit)}: {Effect(unit)}";

        string Effect(BattleUnitDto unit) =>
            healthBefore.GetHealthChange(unit) switch
            {
                < 0 and var change => $"{-change} damage",
                > 0 and var change => $"{change} healing",
                _ => "no effect",
            };
    }

    public static string Died(BattleUnitDto unit) => $"{UnitDisplayName(unit)} died.";

    public static string Animated(BattleUnitDto? attacker, BattleUnitDto? corpse, BattleUnitDto? raised) =>
        $"{UnitDisplayName(attacker)} animated {UnitDisplayName(corpse)} as {UnitDisplayName(raised)}.";

    /// <summary>The event does not carry the restored health, so the figure is worked out here.</summary>
    public static string LaidToRest(BattleUnitDto? attacker, BattleUnitDto? corpse)
    {
        var restored =
            corpse is null ? 0
            : attacker is not null && corpse.IsOwnedBy(attacker.ownerId) ? corpse.maxHealth / 2
            : corpse.maxHealth / 4;
        return $"{UnitDisplayName(attacker)} used Rest in Peace on {UnitDisplayName(corpse)}, "
            + $"restoring {restored} spellbook health.";
    }

    private static string Head(BattleUnitDto? attacker, string skillCode) =>
        $"{UnitDisplayName(attacker)} used {SkillDisplayName(attacker, skillCode)}";
}
