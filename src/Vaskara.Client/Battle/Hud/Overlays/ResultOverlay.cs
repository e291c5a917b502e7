using System.Collections;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Statistics;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Player;
using Vaskara.Engine;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Battle.Hud.Overlays;

/// <summary>Tells who won, above the battle's statistics.</summary>
public sealed class ResultOverlay(
    Stage stage,
    Node panel,
    ResultWidgets widgets,
    PostCombatStatistics statistics,
    ShownBattle battle,
    IReplayStatus replay
)
{
    private double battleResultNotBefore;
    private Routine? pendingResult;

    public event Action? VisibilityChanged;

    /// <summary>Raised once the player has dismissed the result.</summary>
    public event Action? Confirmed;

    public bool IsShown => widgets.Overlay.IsActive;

    /// <summary>Keeps a live battle's result from covering an impact that is due in so many seconds.</summary>
    public void HoldBackFor(float seconds) =>
        battleResultNotBefore = Math.Max(battleResultNotBefore, stage.Time.Now + seconds);

    /// <summary>Shows the result once the last impact has landed and the player is looking at the battle.</summary>
    public void ShowBattleResultAfterPendingImpact(string winnerId)
    {
        pendingResult?.Stop();
        pendingResult = stage.Routines.Start(AwaitImpactAndShow(winnerId));
    }

    /// <param name="winnerId">Empty for a draw.</param>
    public void ShowBattleResult(string winnerId)
    {
        widgets.Title.Value =
            winnerId.Length == 0 ? "DRAW"
            : Ids.SameId(winnerId, battle.CurrentUserId) ? "VICTORY"
            : "DEFEAT";
        widgets.Overlay.IsActive = true;
        widgets.Overlay.SetAsLastSibling();
        VisibilityChanged?.Invoke();

        if (replay is { ReplayMode: true, CurrentReplaySummary: { } summary, CurrentReplay: { } recording })
        {
            statistics.ShowReplay(summary, recording);
        }
        else if (battle.CurrentBattle is { } ended)
        {
            statistics.ShowLive(ended);
        }
    }

    public void ConfirmBattleResult()
    {
        HideBattleResult();
        Confirmed?.Invoke();
    }

    /// <summary>Also drops a result that is still waiting to be shown.</summary>
    public void HideBattleResult()
    {
        pendingResult?.Stop();
        battleResultNotBefore = 0;
        statistics.Cancel();
        widgets.Overlay.IsActive = false;
        VisibilityChanged?.Invoke();
    }

    private IEnumerator AwaitImpactAndShow(string winnerId)
    {
        while (stage.Time.Now < battleResultNotBefore || !panel.IsActiveInHierarchy)
        {
            yield return null;
        }

        ShowBattleResult(winnerId);
    }
}
