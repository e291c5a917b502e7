/*
 * Turns an active buff into one line of the form "name xN: effects (duration)". FormatBuffEffect
 * joins two lazy sequences: lasting effects, which depend on the stack count, and turn effects,
 * which don't. HasDetailedTurnEffects asks the second sequence whether it yields anything, so the
 * row's height and its text follow the same conditions.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Battle.Hud.Tooltips;

/// <summary>The row that the unit stats give to a buff. It is plain text, never markup.</summary>
public static class BuffTexts
{
    /// <summary>
    /// Relative to the larger of the multiplier and 1, so that a float error around 1 isn't
    /// announced as a change in damage.
    /// </summary>
    private const float MultiplierTolerance = 1e-6f;

    /// <summary>Whether the buff does something each turn, and so needs a taller row.</summary>
    public static bool HasDetailedTurnEffects(BuffDto buff) => GetTurnEffects(buff).Any();

    /// <summary>Empty for an entry without a buff.</summary>
    public static string FormatBuffEffect(ActiveBuffDto entry)
    {
        if (entry.buff is not { } buff)
        {
            return "";
        }

        // A count of zero or less is treated as one stack, which keeps an additive reduction from
        // being multiplied down to nothing.
        var stacks = Math.Max(1, entry.stackCount);
        var name = stacks > 1 ? $"{OutsideText.Name(buff.name)} x{stacks}" : OutsideText.Name(buff.name);
        // With no turns left to count, the buff's source stands in for the duration, or
        // "continuous" if it names none.
        var duration = entry.remainingTurns switch
        {
            1 => "1 turn",
            > 1 => $"{entry.remainingTurns} turns",
            _ => buff.sourceLabel.Length > 0 ? OutsideText.Name(buff.sourceLabel) : "continuous",
        };
        var effects = string.Join("; ", GetLastingEffects(buff, stacks).Concat(GetTurnEffects(buff)));
        return effects.Length == 0 ? $"{name} ({duration})" : $"{name}: {effects} ({duration})";
    }

    private static IEnumerable<string> GetLastingEffects(BuffDto buff, int stacks)
    {
        if (buff.damageReduction > 0)
        {
            // A reduction of 0.1 at 3 stacks reads 30% if it is additive, and 10% otherwise.
            var reduction = buff.stacking.Is("additive") ? buff.damageReduction * stacks : buff.damageReduction;
            // An attack type that is repeated among the skill tags is named once. The comparison
            // comes after lower-casing, so a difference in case doesn't matter.
            var qualifiers = Qualifiers([buff.requiredAttackType, .. buff.requiredSkillTags]).Distinct();
            yield return $"{Percent(reduction)}% {string.Concat(qualifiers)}damage reduction";
        }

        var multiplier = buff.damageTakenMultiplier;
        // A multiplier of 0 or below yields no text. 1.25 reads +25%, and 0.5 reads -50%.
        if (multiplier > 0 && Math.Abs(multiplier - 1) >= MultiplierTolerance * Math.Max(multiplier, 1))
        {
            var qualifiers = Qualifiers(buff.requiredSkillTags);
            yield return $"{Percent(multiplier - 1):+0;-0}% {string.Concat(qualifiers)}damage taken";
        }

        foreach (var code in buff.immuneBuffCodes)
        {
            yield return code.Is(BuffCodes.StunBuffCode) ? "stun immunity" : $"{Words(code)} immunity";
        }
    }

    /// <summary>
    /// An effect added here also makes the buff's row taller, through HasDetailedTurnEffects.
    /// </summary>
    private static IEnumerable<string> GetTurnEffects(BuffDto buff)
    {
        if (buff.manaGainModifier != 0)
        {
            yield return $"mana gain {buff.manaGainModifier:+0;-0}";
        }

        if (buff.turnDamage > 0)
        {
            yield return $"{buff.turnDamage} {string.Concat(Qualifiers([buff.turnDamageTag]))}damage/turn";
        }

        if (buff.turnAetherGain > 0)
        {
            yield return $"source +{buff.turnAetherGain} aether/turn";
        }

        if (buff.spreadsToAdjacent)
        {
            yield return "spreads to an unaffected adjacent unit";
        }

        if (buff.expireBuffCode.Length > 0)
        {
            yield return $"grants {Words(buff.expireBuffCode)} on expiry";
        }
    }

    /// <summary>The tags that are not empty, each in lower case and followed by a space.</summary>
    private static IEnumerable<string> Qualifiers(string[] tags) =>
        tags.Where(tag => tag.Length > 0).Select(tag => OutsideText.Name(tag).ToLowerInvariant() + " ");

    /// <summary>
    /// A half goes to the even neighbour: 0.125 becomes 12.
    /// </summary>
    private static int Percent(float fraction) => (int)MathF.Round(fraction * 100, MidpointRounding.ToEven);

    private static string Words(string code) => OutsideText.Name(code).Replace('_', ' ');
}
