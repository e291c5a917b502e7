/*
 * Checks when the end of a battle becomes visible to the player, by pushing an Ended event into a
 * running game and looking for the title. The result has to wait for projectiles in flight and for
 * an open options screen, and it is dropped if another battle takes over first.
 */
using Vaskara.Client.Battle.Model;
using static Vaskara.Client.Tests.Battle.BattleEvents;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle;

public sealed class BattleResultTests
{
    /// <summary>
    /// The upper-case "ADA" still counts as Ada's victory, so the winner's id is compared
    /// regardless of case; an empty winner means a draw.
    /// </summary>
    [Theory]
    [InlineData("ADA", "VICTORY", ScreenForm.Runtime)]
    [InlineData(Bea, "DEFEAT", ScreenForm.Authored)]
    [InlineData("", "DRAW", ScreenForm.Runtime)]
    public void The_result_names_the_outcome_and_leads_back_to_the_room(string winnerId, string title, ScreenForm form)
    {
        using var game = TestGame.InBattle(Snapshot(Unit(Ada, 7)), form.Setup());

        game.Push(Ended(winnerId));
        game.Sees(title);
        game.Click("OK");

        game.Sees("player(s) online");
        game.DoesNotSee(title);
    }

    [Fact]
    public void The_result_waits_for_the_slowest_projectile_in_flight()
    {
        var (mage, victim) = (Unit(Ada, 4, "mage"), Unit(Bea, 7));
        using var game = TestGame.InBattle(mage, victim);

        game.Push(
            Resolved(mage, SkillCodes.Fireball, victim),
            Resolved(mage, SkillCodes.ArcherNormalAttack, victim),
            Ended(Ada)
        );

        // The fireball takes 0.9 seconds and the arrow 0.38, so the arrow, though resolved last,
        // does not decide: the result is hidden at 0.85 and shown at 0.95.
        game.Advance(0.85);
        game.DoesNotSee("VICTORY");
        game.Advance(0.1);
        Assert.True(game.Shows("VICTORY"));
    }

    [Theory]
    [InlineData(ScreenForm.Runtime)]
    [InlineData(ScreenForm.Authored)]
    public void A_battle_that_ends_behind_the_options_shows_its_result_on_return(ScreenForm form)
    {
        using var game = TestGame.InBattle(Snapshot(Unit(Ada, 7)), form.Setup());
        game.Click("Options");

        game.Push(Ended(Bea));
        game.Advance(1);
        game.DoesNotSee("DEFEAT");
        game.Click("Back");

        game.Sees("DEFEAT");
    }

    [Fact]
    public void A_result_that_is_still_waiting_does_not_cover_the_next_battle()
    {
        var (mage, victim) = (Unit(Ada, 4, "mage"), Unit(Bea, 7));
        using var game = TestGame.InBattle(mage, victim);

        // The three events arrive together, so the result is still waiting for the fireball when
        // the next battle begins; two seconds is well past its 0.9.
        game.Push(Resolved(mage, SkillCodes.Fireball, victim), Ended(Ada), BooksRevealed(Snapshot(mage)));
        game.Advance(2);

        game.DoesNotSee("VICTORY");
    }
}
