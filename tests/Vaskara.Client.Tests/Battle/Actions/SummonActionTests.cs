/*
 * Checks how a creature from the spellbook is summoned: picking a slot arms the summon, and a
 * click on a cell of the player's side sends it. WithSkeletons prepares a battle whose book offers
 * one skeleton entry, and the tests then read the prompts and the requests sent to SummonPath. The
 * first unit passed to it holds the turn, which decides whether summoning is allowed.
 */
using Vaskara.Client.Battle.Widgets;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using static Vaskara.Client.Tests.Battle.BattleEvents;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Actions;

public sealed class SummonActionTests
{
    private const string SummonPath = "/api/battles/summon";
    /// <summary>
    /// Counts from 0, as SpellSlotView.Index does. The book entry, the button's name and the
    /// request count from 1 and so use 3.
    /// </summary>
    private const int SkeletonSlot = 2;

    private static readonly BattleUnitDto Spellbook = Unit(Ada, 0, "spellbook");

    [Theory]
    [InlineData(ScreenForm.Runtime)]
    [InlineData(ScreenForm.Authored)]
    public void A_summon_stays_armed_until_the_server_accepts_a_cell(ScreenForm form)
    {
        using var game = WithSkeletons(form, Spellbook, Corpse(Ada, 7));

        game.PickSpellSlot(SkeletonSlot);
        // Unlike an armed skill, an armed summon survives the arrival of a new state.
        game.Push(TurnOf(Spellbook));
        game.Sees("Select a cell on your side to summon the Skeleton. A non-undead corpse there reduces");
        game.ClickEnemyCell(7);
        game.Sees("Summoning can target only a cell on your side.");

        game.Server.Refuse(SummonPath, "That cell is taken.");
        game.ClickOwnCell(0);
        Assert.True(game.Shows("Summoning Skeleton..."));
        game.Sees("That cell is taken.");

        game.Server.AnswerRaw(SummonPath, "{}");
        // The slot is not picked again, so this request shows that the refusal left the summon
        // armed.
        game.ClickOwnCell(7);
        game.Sees("Summoning Skeleton for 5 health. Soldier corpse contribution: 15.");
        // Index 1 skips the refused request for cell 0. The price in the prompt is the skeleton's
        // 20 health less the corpse's 15, which leaves 5.
        Assert.Equal("""{"cellIndex":7,"unitType":"skeleton","slotIndex":3}""", game.Sent(SummonPath)[1].Body);

        game.ClickOwnCell(8);
        Assert.Equal(2, game.Sent(SummonPath).Count);
    }

    [Fact]
    public void The_second_click_of_a_double_click_on_a_slot_summons_nowhere_and_a_later_click_there_does()
    {
        using var game = WithSkeletons(ScreenForm.Runtime, Spellbook);
        game.Server.AnswerRaw(SummonPath, "{}");
        game.Press(Key.Q);
        // The place is noted while the book is open, because the first click closes it and the
        // second then lands on whatever lies behind.
        var slot = game.Stage.FindAll<SpellSlotView>().Single(view => view.Index == SkeletonSlot).Node.ScreenRect;

        game.Click(slot.Center);
        game.Click(slot.Center);
        game.WaitForReplies();

        Assert.False(game.BattleScreen.Hud.IsSpellbookOpen);
        Assert.Empty(game.Sent(SummonPath));
        game.Sees("Select a cell on your side to summon the Skeleton.");

        // After half a second a click at the same point counts as a new one and may choose a cell.
        game.Advance(0.5);
        game.Click(slot.Center);
        game.Sees("Summoning Skeleton...");
    }

    [Fact]
    public void Outside_the_spellbooks_turn_the_book_opens_but_summons_nothing()
    {
        using var game = WithSkeletons(ScreenForm.Runtime, Unit(Ada, 4), Spellbook);

        game.Click(game.Find("Spellbook Button"));
        game.Click(game.Find("Spell Slot 3"));

        game.Sees("Summoning is available only during your spellbook turn.");
        Assert.True(game.BattleScreen.Hud.IsSpellbookOpen);
    }

    private static TestGame WithSkeletons(ScreenForm form, params BattleUnitDto[] units)
    {
        var battle = Snapshot(units);
        // Snapshot must supply at least one book choice, since the first is given the book here.
        battle.bookChoices[0].book = new()
        {
            units =
            [
                new()
                {
                    bookLevel = 1,
                    slotIndex = SkeletonSlot + 1,
                    unitCode = "skeleton",
                    quantity = 2,
                },
            ],
        };
        var skeleton = new UnitTemplateDto
        {
            code = "skeleton",
            hp = 20,
            passives = [new() { hook = "consume_corpse_on_summon" }],
        };
        return TestGame.InBattle(battle, form.Setup(), skeleton);
    }
}
