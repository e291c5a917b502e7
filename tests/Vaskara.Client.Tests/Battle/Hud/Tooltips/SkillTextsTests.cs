/*
 * Pins the text and the cost lines that `SkillTexts` makes for a tooltip. `ForSkill` is tested on
 * its markup and on its list of `TooltipLine` values, `ForCommand` on the price of a book upgrade.
 * No screen is needed, as the results are plain data.
 */
using System.Globalization;
using Vaskara.Client.Battle.Hud.Tooltips;
using Vaskara.Client.Battle.Rules;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Typography;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Hud.Tooltips;

public sealed class SkillTextsTests
{
    /// <summary>
    /// Healing goes first: with 8 healing the multiplier of 2 is not mentioned. A multiplier keeps
    /// at most three decimals, so 1.23456 reads x1.235, and with neither the effect is "utility".
    /// </summary>
    [Theory]
    [InlineData(8, 2f, "Healing / holy damage: 8")]
    [InlineData(0, 2f, "Damage: x2")]
    [InlineData(0, 1.23456f, "Damage: x1.235")]
    [InlineData(0, 0f, "Effect: utility")]
    public void A_skill_tells_its_target_and_its_effect(int heal, float multiplier, string effect)
    {
        // Fixes the decimal point, so that "x1.235" does not depend on the machine's language.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var skill = Skill("MOVE") with
        {
            name = "Shift",
            description = "Moves.",
            healAmount = heal,
            multiplier = multiplier,
        };

        Assert.Equal(
            "<color=#D5A650><b>Shift (S)</b></color>\nMoves.\n\n"
                + $"Target: source cell, then destination cell\nType: ranged / single    {effect}",
            SkillTexts.ForSkill(skill, "S").Markup
        );
    }

    [Fact]
    public void Markup_in_the_servers_texts_is_shown_as_it_stands()
    {
        // The name holds a closing tag and an entity, the description an opening tag. Unescaped,
        // they would vanish or change when the markup is turned into plain text.
        var skill = Skill("strike") with { name = "</b>A&amp;B", description = "<color=#FF0000>red" };

        var seen = RichText.ToPlainText(SkillTexts.ForSkill(skill, "").Markup);

        // With an empty key, no brackets follow the name.
        Assert.StartsWith("</b>A&amp;B\n<color=#FF0000>red\n", seen);
    }

    [Fact]
    public void A_skill_lists_only_what_it_costs_and_gives()
    {
        Assert.Empty(LinesOf(new()));
        // A resource that costs nothing is left out of the line, and a skill without any cost has
        // no line at all.
        Assert.Equal([new("Cost", Aether: 2)], LinesOf(new() { aetherCost = 2 }));
        Assert.Equal(
            [new("Cost", Mana: 5), new("Gain", Aether: 3, ShowSign: true)],
            LinesOf(new() { manaCost = 5, aetherGain = 3 })
        );
        // This skill is priced by the corpse it is used on, so two mana lines replace the usual
        // "Cost" and its aether cost is not listed. The code is recognised despite its capital and
        // its suffix.
        Assert.Equal(
            [new("Friendly corpse", Mana: 20), new("Enemy corpse", Mana: 50)],
            LinesOf(
                new()
                {
                    code = "Animate_dead_i",
                    manaCost = 20,
                    aetherCost = 2,
                }
            )
        );

        static IReadOnlyList<TooltipLine> LinesOf(SkillDto skill) => SkillTexts.ForSkill(skill, "").Lines;
    }

    /// <summary>
    /// The cost depends on the title and on the level: at level 1 the upgrade costs the book's 5
    /// aether, at level 3 nothing is left to buy.
    /// </summary>
    [Theory]
    [InlineData("Upgrade book", 1, 5)]
    [InlineData("Upgrade book", 3, null)]
    [InlineData("End turn", 1, null)]
    public void Only_an_upgrade_that_is_left_has_a_cost(string title, int level, int? aether)
    {
        var battle = Show(
            Snapshot() with
            {
                bookChoices =
                [
                    new()
                    {
                        accountId = Ada,
                        book = new() { upgrade1Cost = 5 },
                    },
                ],
            }
        );
        // The level is read through the battle's state, so it has to be set before the opened book
        // is asked.
        battle.SetState(new() { bookLevels = [new() { ownerId = Ada, level = level }] });

        // No line gives null here, and more than one line would throw.
        Assert.Equal(
            aether,
            SkillTexts.ForCommand(title, "", "F", new OpenedBook(battle)).Lines.SingleOrDefault()?.Aether
        );
    }
}
