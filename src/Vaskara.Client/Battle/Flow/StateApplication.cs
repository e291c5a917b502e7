using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Effects;
using Vaskara.Client.Battle.Hud;
using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Flow;

/// <summary>Takes up a battle state, and brings everything that shows it in line.</summary>
internal sealed class StateApplication(
    ShownBattle battle,
    BattleInput input,
    MessageLine message,
    CombatLog log,
    Battlefield battlefield,
    UnitBoard units,
    UnitFeedback feedback,
    BattleHud hud
)
{
    /// <summary>Null, from an event that carries no state, changes nothing.</summary>
    public void ApplyBattleState(BattleStateDto? state)
    {
        if (state is null)
        {
            return;
        }

        battle.SetState(state);
        if (battle.ActiveUnit is { } active && Blocking.EndBlock(active))
        {
            units.ApplyUnitDisplayState(active);
        }

        input.ResetForNewState();
        message.ClearSelectionPromptIfNeeded(input);
        Refresh();

        AppendRoundGainsToCombatLog(state.resourceChanges);
        feedback.ShowResourceChanges(state.resourceChanges);
    }

    /// <summary>Shows the current state, or the lack of one, without telling how it came about.</summary>
    public void Refresh()
    {
        hud.Refresh();
        units.UpdateUnitQueueNumberBadges();
        battlefield.UpdateActiveCellHighlight();
        battlefield.UpdateAvailableTargetHighlights();
    }

    private void AppendRoundGainsToCombatLog(ResourceChangeDto[] changes)
    {
        foreach (var line in PlayerSentences.RoundGains(battle.CurrentBattle, changes))
        {
            log.AppendCombatLog(line);
        }
    }
}
