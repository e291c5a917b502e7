/*
 * Clears the board and rebuilds it from a snapshot or a list of units. ApplyBattle forgets the old
 * battle, begins the new one and then either renders its units or, while the books are not yet
 * revealed, opens the book choice over an empty board. RestoreBoard keeps the current battle and
 * swaps only its units and state. LeaveBattle resets the input and stops after the forgetting.
 */
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Hud;
using Vaskara.Client.Battle.Hud.Overlays;
using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Flow;

/// <summary>
/// Replaces the whole board at once, without animations: on entering, on a replay's seek and on leaving.
/// </summary>
internal sealed class SnapshotApplication(
    ShownBattle battle,
    BattleInput input,
    MessageLine message,
    CombatLog log,
    UnitBoard units,
    BattleHud hud,
    StateApplication states,
    BookChoiceOverlay bookChoice,
    ResultOverlay result,
    IReplayStatus replay
)
{
    public void ApplyBattle(BattleDto snapshot, string messageText, DateTimeOffset now)
    {
        // Must precede Begin and the first log line, since it drops the current battle and empties
        // the log.
        ForgetBattle();
        battle.Begin(snapshot, now);
        hud.ShowPlayerNames();
        hud.UpdateClocks();
        message.SetVisible(!replay.ReplayMode);
        message.Show(messageText);
        log.AppendCombatLog(PlayerSentences.BattleStarted);

        // There is no book to choose for a recording, even if its first frame lacks a state.
        if (replay.ReplayMode || snapshot.BattleBooksAreRevealed())
        {
            ShowOpenedBattle(snapshot);
        }
        else
        {
            bookChoice.ShowBattleBookChoiceOverlay();
        }
    }

    /// <summary>Puts the current battle in another position, with an empty log.</summary>
    public void RestoreBoard(IEnumerable<BattleUnitDto> standing, BattleStateDto? state)
    {
        result.HideBattleResult();
        ClearBoard();
        RenderUnits(standing);
        // Set directly and not through ApplyBattleState, which would ignore a null and keep the
        // old state, and would also log and show the round's gains.
        battle.SetState(state);
        states.Refresh();
    }

    public void LeaveBattle()
    {
        input.ResetForEnd();
        ForgetBattle();
    }

    private void ShowOpenedBattle(BattleDto snapshot)
    {
        // The units come before the state, because applying it refreshes the queue badges and
        // highlights that belong to them.
        RenderUnits(snapshot.units);
        AppendOpenedBookLogs(snapshot);
        states.ApplyBattleState(snapshot.state);
    }

    private void AppendOpenedBookLogs(BattleDto snapshot)
    {
        foreach (var line in PlayerSentences.OpenedBooks(snapshot))
        {
            log.AppendCombatLog(line);
        }
    }

    private void RenderUnits(IEnumerable<BattleUnitDto> standing)
    {
        foreach (var unit in standing)
        {
            units.RenderBattleUnit(unit, playSummon: false);
        }
    }

    private void ForgetBattle()
    {
        battle.Forget();
        input.ResetForNewState();
        HideBattleTransientUi();
        ClearBoard();
        // Comes last, so that the HUD and the highlights are redrawn from the emptied battle.
        states.Refresh();
    }

    private void HideBattleTransientUi()
    {
        hud.HideSpellbookOverlay();
        bookChoice.HideBattleBookChoiceOverlay();
        result.HideBattleResult();
    }

    private void ClearBoard()
    {
        units.ClearBattleUnits();
        // This also forgets the inspected cell. Otherwise the next refresh would open the stats
        // again for whatever unit then stands there.
        hud.HideUnitStats();
        log.ClearCombatLog();
    }
}
