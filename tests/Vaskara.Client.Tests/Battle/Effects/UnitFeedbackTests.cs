/*
 * Checks the numbers, tint, recoil and resource floats that the battle board shows over its units.
 * Each test asks the feedback object for something on a board that holds Ada's spellbook and her
 * soldier, moves time forward by hand, and then reads what is visible. The test runner makes a new
 * instance, and so a new board, for each case and disposes it afterwards, so no feedback carries
 * over. The steps of time are part of each check, since many stop just before or just after a
 * delay runs out.
 */
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Tests.Battle.Board;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Player.UnitTypes;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Effects;

public sealed class UnitFeedbackTests : IDisposable
{
    private readonly BoardScreen screen = new(Unit(Ada, 0, Spellbook), Unit(Ada, 4));

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Healing_shows_at_once_and_a_hit_when_it_lands()
    {
        var (figure, rest) = (screen.FigureOf(Soldier), screen.UnitOf(Soldier).Position);

        // The hit is asked for before the healing, yet has to show after it: the delay decides,
        // not the order of the calls.
        screen.Feedback.ShowHitFeedback("ada4", 7, delay: 0.5f);
        screen.Feedback.ShowFloatingHealing("ada4", 3);
        screen.Advance(0.49);
        Assert.Equal((true, false), (screen.Shows("+3"), screen.Shows("-7")));

        // 0.49 + 0.11 = 0.6 seconds, so the hit landed 0.1 seconds ago and its number, animation,
        // tint and push all show together.
        screen.Advance(0.11);
        Assert.True(screen.Shows("-7"));
        Assert.Contains(figure.Sprite, screen.Strip(Soldier, UnitAnimation.Hit));
        Assert.InRange(figure.Color.G, 0.2f, 0.3f);
        Assert.InRange(screen.UnitOf(Soldier).Position.X - rest.X, 4f, 7f);

        screen.Advance(1);
        Assert.Equal((false, false), (screen.Shows("+3"), screen.Shows("-7")));
        // The comparison is exact: neither the push nor the tint may leave a remainder behind.
        Assert.Equal((rest, Color.White), (screen.UnitOf(Soldier).Position, figure.Color));
    }

    [Fact]
    public void A_unit_hit_twice_and_moved_meanwhile_comes_to_rest_on_its_new_cell()
    {
        screen.Feedback.ShowHitFeedback("ada4", 7, delay: 0f);
        // Lands while the unit is still pushed back by the first hit, so two recoils overlap when
        // the move arrives.
        screen.Feedback.ShowHitFeedback("ada4", 8, delay: 0.05f);
        screen.Advance(0.1);

        // The id stays "ada4" while the cell changes to 9, so this moves the same unit in the
        // middle of its recoil.
        screen.Units.UpdateBattleUnit(Unit(Ada, 4) with { cellIndex = 9 }, 0f);
        screen.Advance(0.3);

        var cell = screen.Battlefield[BattleSide.Left].GetCellCenter(9);
        Assert.Equal(cell + new Vector2(0f, 4f), screen.UnitOf(Soldier).Position);
        Assert.True(screen.Shows("-7") && screen.Shows("-8"));
    }

    [Fact]
    public void A_number_rises_in_front_of_units_and_rays_and_leaves_with_its_own_unit()
    {
        // The mage and the healing effect are both added after the soldier, so the number can't be
        // last merely because nothing followed it.
        screen.Units.RenderBattleUnit(Unit(Ada, 5, Mage), playSummon: false);

        screen.Feedback.ShowHitFeedback("ada4", 7, delay: 0f);
        screen.Effects.PlayHealingEffect("ada4");
        var number = screen.FindText("-7");
        Assert.Same(number, screen.Visible<Graphic>().Last());
        Assert.Equal(screen.UnitOf(Soldier).ScreenRect.Center.Y + 42f, number.Node.ScreenRect.Center.Y, 2.1f);

        // The mage stays on the board, so the number has to go because of its own unit and not
        // because the board was emptied.
        screen.Units.RemoveBattleUnitImmediately("ada4");
        screen.Step();
        screen.DoesNotSee("-7");
    }

    [Fact]
    public void A_killing_blow_does_not_cut_into_the_fall()
    {
        // The death and the hit fall due at the same moment, 0.2 seconds from now.
        screen.Units.UpdateBattleUnit(Unit(Ada, 4, health: 0), deathDelay: 0.2f);
        screen.Feedback.ShowHitFeedback("ada4", 30, delay: 0.2f);

        // The first frame watched is the one from before the fall. After it the frames must equal
        // the death strip exactly, so a single hit frame in between fails the test.
        Assert.Equal(screen.Strip(Soldier, UnitAnimation.Dead), screen.Watch(Soldier, 1).Skip(1));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("left")]
    [InlineData("rebuilt")]
    public void A_hit_that_lands_after_the_board_was_hidden_left_or_rebuilt_shows_nothing(string fate)
    {
        screen.Feedback.ShowHitFeedback("ada4", 7, delay: 0.5f);
        screen.Panel.IsActive = fate != "hidden";
        if (fate == "left")
        {
            screen.Battle.Forget();
        }
        else if (fate == "rebuilt")
        {
            // The new unit has the id of the old one, so finding a unit by that id when the hit
            // lands is not enough to show the number.
            screen.Units.RemoveBattleUnitImmediately("ada4");
            screen.Units.RenderBattleUnit(Unit(Ada, 4), playSummon: false);
        }

        screen.Advance(0.6);
        // The panel has to be active again before the check, or the number would be missing just
        // because the panel is hidden.
        screen.Panel.IsActive = true;

        screen.DoesNotSee("-7");
    }

    [Fact]
    public void Resource_changes_add_up_over_the_spellbook_and_each_state_restarts_their_rise()
    {
        // Health adds up to 3 - 3 = 0 because the case of the name is ignored, and a zero sum
        // shows nothing. The change without a resource name is left out too, so only mana's +2
        // remains.
        screen.Feedback.ShowResourceChanges([
            Change("mana", 2),
            Change("health", 3),
            Change("HEALTH", -3),
            Change("", 9),
        ]);
        screen.Advance(0.5);
        var block = screen.Find("Resource Float");
        Assert.Equal(["+2"], Amounts());
        Assert.Equal(92f, block.Position.Y, 0.1f);

        // Mana goes on from the sum already shown: 2 - 5 = -3. Bea's +1 would make it -2 if it
        // were counted, and gold gets no line.
        screen.Feedback.ShowResourceChanges([
            Change("aether", 1),
            Change("mana", -5),
            Change("gold", 4),
            Change("mana", 1) with
            {
                ownerId = Bea,
            },
        ]);
        // The float is now 1.5 seconds old but only 1 second past the second state. It is gone at
        // 1.1, so its time runs from the latest state.
        screen.Advance(1);
        Assert.Equal(["-3", "+1"], Amounts());
        Assert.Equal([block], screen.FindAll("Resource Float"));

        screen.Advance(0.1);
        Assert.True(block.IsDestroyed);

        IEnumerable<string> Amounts() => block.GetAllInChildren<Text>().Select(text => text.Value);
    }

    private static ResourceChangeDto Change(string resource, int amount) =>
        new()
        {
            ownerId = Ada,
            resource = resource,
            amount = amount,
        };
}
