using System.Collections;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Core;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Replays;
using Vaskara.Core.Statistics;
using Vaskara.Engine;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Battle.Statistics;

/// <summary>Fills the result overlay with what both players did, as counted from the battle's replay.</summary>
public sealed class PostCombatStatistics(
    Stage stage,
    UiFactory ui,
    ApiClient api,
    ReplayDownloader downloader,
    StatisticsWidgets widgets
)
{
    private const string Unavailable = "Replay statistics are unavailable.";

    private readonly PlayerStatisticsPanel first = new(ui, widgets.Players[0]);
    private readonly PlayerStatisticsPanel second = new(ui, widgets.Players[1]);

    /// <summary>Counts the showings and hidings. Only the load of the latest showing may write.</summary>
    private int postCombatStatisticsRequestId;

    /// <summary>
    /// The latest showing's request of the replay list, download of the replay and count, while they go on.
    /// </summary>
    private Routine? loading;

    /// <summary>Shows the names at once, and the numbers when the server's replay of the battle has come.</summary>
    public void ShowLive(BattleDto battle)
    {
        ClearPostCombatStatistics();
        SetPostCombatPlayerNames(battle.player1, battle.player2);
        widgets.Message.Value = "Analyzing replay...";
        loading = stage.Routines.Start(LoadPostCombatStatistics(postCombatStatisticsRequestId, battle.id));
    }

    /// <summary>Shows the numbers once they have been counted, which takes a moment for a long replay.</summary>
    public void ShowReplay(ReplaySummaryDto summary, ReplayPayloadDto replay)
    {
        ClearPostCombatStatistics();
        loading = stage.Routines.Start(RenderPostCombatStatistics(summary, replay));
    }

    /// <summary>Ends whatever is still being loaded or counted: its request, its download, or its count.</summary>
    public void Cancel()
    {
        postCombatStatisticsRequestId++;
        loading?.Stop();
        loading = null;
    }

    private void ClearPostCombatStatistics()
    {
        Cancel();
        widgets.Message.Value = "";
        first.Clear();
        second.Clear();
    }

    private void SetPostCombatPlayerNames(BattleParticipantDto player1, BattleParticipantDto player2)
    {
        first.ShowName(player1);
        second.ShowName(player2);
    }

    private void SetPostCombatStatisticsError(string message) =>
        widgets.Message.Value = message.Length > 0 ? message : Unavailable;

    private IEnumerator LoadPostCombatStatistics(int requestId, string battleId)
    {
        var list = ReplayListResult.Fail("Replay is not available.");
        yield return api.GetReplays(result => list = result);
        if (requestId != postCombatStatisticsRequestId)
        {
            yield break;
        }

        if (list.ReplayList?.replays.FirstOrDefault(listed => Ids.SameId(listed.battleId, battleId)) is not { } summary)
        {
            SetPostCombatStatisticsError(list.ErrorMessage);
            yield break;
        }

        var download = ReplayDownloadResult.Fail("Replay could not be loaded.");
        yield return downloader.DownloadReplay(summary, result => download = result);
        if (requestId != postCombatStatisticsRequestId)
        {
            yield break;
        }

        if (download.Success)
        {
            yield return RenderPostCombatStatistics(summary, download.Replay);
        }
        else
        {
            SetPostCombatStatisticsError(download.ErrorMessage);
        }
    }

    /// <summary>The count grows with the replay, so it runs on the pool; stopping the routine ends it.</summary>
    private IEnumerator RenderPostCombatStatistics(ReplaySummaryDto summary, ReplayPayloadDto replay)
    {
        if (summary is not { player1.id.Length: > 0, player2.id.Length: > 0 })
        {
            SetPostCombatStatisticsError(Unavailable);
            yield break;
        }

        (BattleStatistics? Counted, string Refusal) analysis = (null, "");
        yield return PoolWork.Run(
            abandoned => Analyze(replay, [summary.player1.id, summary.player2.id], abandoned),
            result => analysis = result
        );
        if (analysis.Counted is not { } statistics)
        {
            SetPostCombatStatisticsError(analysis.Refusal);
            yield break;
        }

        SetPostCombatPlayerNames(summary.player1, summary.player2);
        widgets.Message.Value = "POSTCOMBAT STATISTICS";
        foreach (var (panel, player) in new[] { (first, summary.player1), (second, summary.player2) })
        {
            var own = statistics.ForPlayer(player.id);
            panel.RenderPostCombatResources(own);
            panel.RenderPostCombatUnitTypes(own);
        }
    }

    private static (BattleStatistics? Counted, string Refusal) Analyze(
        ReplayPayloadDto replay,
        string[] playerIds,
        CancellationToken abandoned
    )
    {
        try
        {
            return (ReplayStatisticsAnalyzer.Analyze(replay, playerIds, abandoned), "");
        }
        catch (UnsupportedReplayException refusal)
        {
            return (null, refusal.Message);
        }
    }
}
