/*
 * Plays one battle from challenge to result screen through the client's own clicks and keys,
 * against a server started for the test. The test loops over battle states: on its own turn
 * TakeTurn tries a summon, then an attack, then passes with Space, and each pass ends once the
 * client holds a new state. The loop stops when a player's health is gone, and the test then reads
 * the result and returns to the lobby.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Core.Contracts;
using Vaskara.DevServer;
using Vaskara.Engine.Input;

namespace Vaskara.Client.Tests.Battle;

public sealed class WholeBattleTests
{
    private const int ArmySize = 3;
    private const int TurnLimit = 1000;

    [Theory]
    [InlineData("Attack", BattleSide.Left, ScreenForm.Runtime)]
    [InlineData("Defend", BattleSide.Right, ScreenForm.Authored)]
    public void A_battle_against_the_sparring_opponent_is_played_to_its_end_by_mouse_and_keys(
        string role,
        BattleSide side,
        ScreenForm form
    )
    {
        using var server = StandInServer.Start(ServerOptions.ForTests());
        using var game = TestGame.LoggedIn(form.Setup() with { StandIn = server });

        game.ChallengeSparringPartner(role);
        game.Click("Ashen Grimoire");
        game.WaitUntil(() => game.Battle.CurrentBattleState is not null, "the opened books");
        Assert.Equal(side, game.OwnSide);

        // Each pass keeps the state object it began with, so the wait below ends on a change made
        // by either side. Reaching TurnLimit also leaves the loop, and the missing statistics then
        // fail the test.
        for (var turn = 0; turn < TurnLimit && game.Battle.CurrentBattleState is { } state && !IsDecided(state); turn++)
        {
            if (game.Battle.IsOwnActiveUnit())
            {
                TakeTurn(game);
            }

            game.WaitUntil(() => !ReferenceEquals(state, game.Battle.CurrentBattleState), "the next turn");
            game.WaitForReplies();
            game.Advance(0.1, frameSeconds: 0.1);
        }

        game.Advance(1, frameSeconds: 0.1);
        game.Sees("POSTCOMBAT STATISTICS");
        // If both players end at 0 health, DEFEAT is expected, because only own health above 0
        // counts as a win.
        Assert.True(game.Shows(game.Battle.OwnResources!.health > 0 ? "VICTORY" : "DEFEAT"));
        game.Click("OK");
        game.Sees("player(s) online");
    }

    private static bool IsDecided(BattleStateDto state) => state.resources.Any(player => player.health <= 0);

    /// <summary>
    /// Does only what the screen offers, so that an offer which the server refuses stalls the battle and fails the
    /// test.
    /// </summary>
    private static void TakeTurn(TestGame game)
    {
        if (!TrySummon(game) && !TryAttack(game))
        {
            game.Press(Key.Space);
        }
    }

    private static bool TrySummon(TestGame game)
    {
        var battle = game.Battle;
        var army = battle.GetUnitsOnSide(game.OwnSide).Where(UnitTraits.IsLivingCombatant).ToList();
        var isAffordable = battle.OwnResources is { health: > 100 };
        var book = new OpenedBook(battle);
        // Takes the first of two slots with copies left; FindIndex gives -1 when both are used up,
        // which rules out a summon.
        var slot = Array.FindIndex([0, 1], index => book.GetRemainingSummonCount(index) > 0);
        if (!battle.IsOwnSpellbookTurn() || army.Count >= ArmySize || !isAffordable || slot < 0)
        {
            return false;
        }

        game.PickSpellSlot(slot);
        game.ClickOwnCell(BattleCells.AllCells.Except(army.Select(unit => unit.cellIndex)).Last());
        return true;
    }

    private static bool TryAttack(TestGame game)
    {
        game.Press(Key.A);
        // The pattern fails on an empty array and otherwise binds the last target cell.
        if (BattleCells.AllCells.Where(game.Grid(game.EnemySide).IsAvailableTargetCell).ToArray() is not [.., var cell])
        {
            return false;
        }

        game.ClickEnemyCell(cell);
        return true;
    }
}
