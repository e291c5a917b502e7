/*
 * Plays a whole battle through the client's own screens and API, so that tests get a recording
 * made by the server. Fight waits for a turn, lets TakeTurn find an order that the server accepts,
 * and repeats until IsOver. Choices come from one seeded generator, and each request is driven to
 * its answer by Succeeds before the next is made.
 */
using System.Collections;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Tests.Battle;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;

namespace Vaskara.Client.Tests.Replays;

/// <summary>
/// Fights the stand-in server's sparring opponent to the end, trying random orders until one is accepted.
/// </summary>
internal sealed class RandomFighter(TestGame game, int seed)
{
    private const int TriesPerTurn = 30;
    private const int LargestArmy = 6;

    /// <summary>
    /// Seeded, so a failing battle can be fought again with the same sequence of choices.
    /// </summary>
    private readonly Random whims = new(seed);
    private readonly ApiClient api = game.App.Services.Api;

    /// <summary>From the main menu until the battle's result is shown.</summary>
    public void Fight(bool asDefender)
    {
        game.ChallengeSparringPartner(asDefender ? "Defend" : "Attack");
        game.Click("Ashen Grimoire");

        BattleStateDto? played = null;
        while (true)
        {
            // Waits for a state other than the one just played; without that, the same turn would
            // be taken twice before the server's update arrives.
            game.WaitUntil(
                () => game.Battle.CurrentBattleState != played && (game.Battle.IsOwnActiveUnit() || IsOver()),
                "a turn"
            );
            if (IsOver())
            {
                break;
            }

            played = game.Battle.CurrentBattleState!;
            TakeTurn(played, game.Battle.ActiveUnit!);
        }

        game.Advance(1);
        game.WaitUntil(() => game.BattleScreen.Result.IsShown, "the result");
    }

    /// <summary>
    /// A state that has not arrived yet does not match the pattern, so it is not taken for the end.
    /// </summary>
    private bool IsOver() => game.Battle.CurrentBattleState is { activeUnitId: "" };

    private void TakeTurn(BattleStateDto state, BattleUnitDto active)
    {
        // Sorted by id so that a random pick does not depend on the order in which the units are
        // held.
        var units = game.Battle.Units.BattleUnits.OrderBy(unit => unit.id, StringComparer.Ordinal).ToArray();
        var army = units.Count(unit => unit.ownerId == active.ownerId && unit.IsLiving());
        for (var tries = 0; tries < TriesPerTurn; tries++)
        {
            var slot = Any(state.remainingSummons!.Where(slot => slot.ownerId == active.ownerId));
            var (skill, target, cell) = (Any(active.skills).skill!.code, Any(units), whims.Next(10));
            // Try 0 asks for an upgrade if more than two own units live; a spellbook with fewer
            // than six then tries summons up to try 9, and the rest are skills. With an army of 4
            // that is one upgrade, nine summons and twenty skills.
            if (
                Succeeds(reply =>
                    tries == 0 && army > 2 ? api.BattleAction("upgrade_book", reply)
                    : tries < 10 && active.IsSpellbookUnit() && army < LargestArmy
                        ? api.SummonUnit(cell, slot.unitCode, slot.slotIndex, reply)
                    : api.BattleActionAtCell(skill, target.ownerId, target.cellIndex, whims.Next(30), reply)
                )
            )
            {
                return;
            }
        }

        // Thirty refusals end in skipping, which has to be accepted, or the battle would stand
        // still.
        Assert.True(Succeeds(reply => api.BattleAction("skip", reply)));
    }

    /// <summary>
    /// Needs at least one choice, because GetItems throws on an empty array.
    /// </summary>
    private T Any<T>(IEnumerable<T> choices) => whims.GetItems(choices.ToArray(), 1)[0];

    private bool Succeeds(Func<Action<ApiResult>, IEnumerator> request)
    {
        // The request reports through a callback while the stage runs it as a routine, so the game
        // is advanced until the answer is set. A refusal comes back as false and does not fail the
        // test.
        ApiResult? answer = null;
        game.Stage.Routines.Start(request(result => answer = result));
        game.WaitUntil(() => answer is not null, "the server's answer");
        return answer!.Success;
    }
}
