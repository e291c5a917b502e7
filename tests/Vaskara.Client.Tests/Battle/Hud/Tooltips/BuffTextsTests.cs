/*
 * Pins the wording that `BuffTexts` gives a buff: name, stacks, effects, then the duration in
 * brackets. The tests build a buff record, format it and compare the whole string, so a changed
 * word or order fails. They also check `HasDetailedTurnEffects`, which tells apart the buffs that
 * act each turn.
 */
using Vaskara.Client.Battle.Hud.Tooltips;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Tests.Battle.Hud.Tooltips;

public sealed class BuffTextsTests
{
    /// <summary>
    /// The source label is used only when no turns are left to count: -1 turns gives "(aura)", but
    /// 1 turn gives "(1 turn)" despite the same label. Stacks are named from 2 up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", "Ward (continuous)")]
    [InlineData(-1, 1, "aura", "Ward (aura)")]
    [InlineData(1, 2, "aura", "Ward x2 (1 turn)")]
    [InlineData(3, 1, "", "Ward (3 turns)")]
    public void A_row_tells_stacks_and_duration(int turns, int stacks, string source, string row)
    {
        var buff = new BuffDto { name = "Ward", sourceLabel = source };

        Assert.Equal(
            row,
            BuffTexts.FormatBuffEffect(
                new()
                {
                    buff = buff,
                    remainingTurns = turns,
                    stackCount = stacks,
                }
            )
        );
    }

    /// <summary>
    /// All rows have 3 stacks, but only "Additive" multiplies by them: 0.1 becomes 30%, while 0.125
    /// stays 12.5% and rounds to the even 12, as 37.5 does to 38. A multiplier of 0 or 1 adds no
    /// text, and 0.999 must read "+0%", not "-0%".
    /// </summary>
    [Theory]
    [InlineData(0.1f, "Additive", 1f, "30% melee fire damage reduction")]
    [InlineData(0.125f, "", 0f, "12% melee fire damage reduction")]
    [InlineData(0.375f, "", 0f, "38% melee fire damage reduction")]
    [InlineData(0f, "", 1.5f, "+50% fire melee damage taken")]
    [InlineData(0f, "", 0.75f, "-25% fire melee damage taken")]
    [InlineData(0f, "", 0.999f, "+0% fire melee damage taken")]
    public void Percentages_round_half_to_even(float reduction, string stacking, float multiplier, string effect)
    {
        // "Melee" is both the attack type and a tag, in different case, yet the text names it only
        // once.
        var buff = new BuffDto
        {
            name = "Ward",
            damageReduction = reduction,
            stacking = stacking,
            damageTakenMultiplier = multiplier,
            requiredAttackType = "Melee",
            requiredSkillTags = ["Fire", "melee"],
        };

        Assert.Equal(
            $"Ward x3: {effect} (continuous)",
            BuffTexts.FormatBuffEffect(new() { buff = buff, stackCount = 3 })
        );
        Assert.False(BuffTexts.HasDetailedTurnEffects(buff));
    }

    [Fact]
    public void Turn_effects_follow_the_lasting_ones_and_need_a_taller_row()
    {
        // Codes are turned into words: "STUN" becomes "stun" and "brain_rot" becomes "brain rot".
        // The fields are set in the order in which the text lists them.
        var buff = new BuffDto
        {
            name = "Rot",
            immuneBuffCodes = ["STUN", "brain_rot"],
            manaGainModifier = -2,
            turnDamage = 3,
            turnDamageTag = "Poison",
            turnAetherGain = 1,
            spreadsToAdjacent = true,
            expireBuffCode = "rot_ward",
        };

        Assert.Equal(
            "Rot: stun immunity; brain rot immunity; mana gain -2; 3 poison damage/turn; source +1 aether/turn; "
                + "spreads to an unaffected adjacent unit; grants rot ward on expiry (2 turns)",
            BuffTexts.FormatBuffEffect(new() { buff = buff, remainingTurns = 2 })
        );
        Assert.True(BuffTexts.HasDetailedTurnEffects(buff));
    }
}
