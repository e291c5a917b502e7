using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Hud.Overlays;
using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Flow;

/// <summary>
/// Shows the events of the battle on screen, whether the server pushed them or a replay recorded them.
/// </summary>
internal sealed class BattleEventDispatch(
    ShownBattle battle,
    BattleInput input,
    CombatLog log,
    UnitBoard units,
    SkillResolutions resolutions,
    StateApplication states,
    ResultOverlay result,
    IReplayStatus replay
)
{
    /// <summary>Raised when a replay reaches the end of its battle, before the result is shown.</summary>
    public event Action? ReplayEnded;

    /// <summary>
    /// An event of an unknown type, or without its payload, is dropped together with its units and state.
    /// </summary>
    public void HandleBattleEvent(ServerEvent serverEvent)
    {
        if (battle.CurrentBattle is null)
        {
            return;
        }

        if (serverEvent.type == BattleEventTypes.Ended)
        {
            EndBattle(serverEvent.winnerId);
        }
        else if (TryShow(serverEvent))
        {
            units.ApplyUpdatedBattleUnits(serverEvent.updatedUnits);
            states.ApplyBattleState(serverEvent.battleState);
        }
    }

    private bool TryShow(ServerEvent serverEvent)
    {
        switch (serverEvent)
        {
            case { type: BattleEventTypes.UnitSummoned, unit: { } unit }:
                return TrySummon(unit, serverEvent.removedUnitId, serverEvent.message);
            case { type: BattleEventTypes.UnitUpgraded, unit: { } unit }:
                Upgrade(unit);
                return true;
            case { type: BattleEventTypes.UnitDamaged or BattleEventTypes.SkillResolved }
                when SkillResolutions.CarriesResolution(serverEvent):
                resolutions.Resolve(serverEvent);
                return true;
            case { type: BattleEventTypes.BookUpgraded }:
                log.AppendCombatLog(PlayerSentences.BookUpgraded(serverEvent.message));
                return true;
            default:
                return serverEvent.type == BattleEventTypes.StateChanged;
        }
    }

    /// <summary>A summon that the battle has no room for is dropped, with all that its event carries.</summary>
    private bool TrySummon(BattleUnitDto unit, string offeredCorpseId, string serverMessage)
    {
        if (!battle.Units.Accepts(unit, freedId: offeredCorpseId))
        {
            units.LogDropped(unit);
            return false;
        }

        units.RemoveBattleUnitImmediately(offeredCorpseId);
        units.RenderBattleUnit(unit, playSummon: true);
        log.AppendCombatLog(PlayerSentences.Summoned(battle.CurrentBattle, unit, serverMessage));
        return true;
    }

    private void Upgrade(BattleUnitDto unit)
    {
        battle.Units.TryGetBattleUnit(unit.id, out var before);
        units.RemoveBattleUnitImmediately(unit.id);
        units.RenderBattleUnit(unit, playSummon: true);
        log.AppendCombatLog(PlayerSentences.Upgraded(battle.CurrentBattle, before, unit));
    }

    private void EndBattle(string winnerId)
    {
        input.ResetForEnd();
        if (replay.ReplayMode)
        {
            log.AppendCombatLog(PlayerSentences.ReplayEnded(battle.CurrentBattle, winnerId));
            ReplayEnded?.Invoke();
            result.ShowBattleResult(winnerId);
        }
        else
        {
            result.ShowBattleResultAfterPendingImpact(winnerId);
        }
    }
}
