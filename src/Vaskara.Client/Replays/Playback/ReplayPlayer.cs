using System.Collections;
using Vaskara.Client.Battle;
using Vaskara.Client.Player;
using Vaskara.Client.Replays.Timeline;
using Vaskara.Core;
using Vaskara.Core.Contracts;
using Vaskara.Core.Statistics;
using Vaskara.Engine;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Replays.Playback;

/// <summary>Opens one replay at a time on the battle screen, and drives it from frame to frame.</summary>
public sealed class ReplayPlayer(Stage stage, BattleClient battles, ReplayPosition position)
{
    private Routine? replayPlaybackRoutine;

    /// <summary>
    /// Raised when a replay has come on screen, has gone, or has changed as <see cref="ReplayPlayback.Changed"/> says.
    /// </summary>
    public event Action? Changed;

    /// <summary>
    /// The replay on screen; null without one, and while it is made ready or the battle screen is loaded for it.
    /// </summary>
    public ReplayPlayback? Playback { get; private set; }

    /// <summary>Whether a replay is being made ready, off the frame's thread, before it comes on screen.</summary>
    public bool IsPreparing { get; private set; }

    /// <returns>False, with nothing changed, if the replay is of an unknown format or has no frames.</returns>
    public bool StartReplayPlayback(ReplaySummaryDto summary, ReplayPayloadDto replay)
    {
        if (!ReplayStatisticsAnalyzer.SupportsFormat(replay.formatVersion) || replay.frames.Length == 0)
        {
            return false;
        }

        StopReplayPlayback();
        replayPlaybackRoutine = stage.Routines.Start(ReplayPlaybackRoutine(summary, replay));
        return true;
    }

    /// <summary>Gives up a replay that is still being made ready, as when the list that it came from is left.</summary>
    public void CancelPreparation()
    {
        if (IsPreparing)
        {
            StopReplayPlayback();
        }
    }

    /// <summary>Ends replay mode. The board is left to the caller.</summary>
    public void StopReplayPlayback()
    {
        replayPlaybackRoutine?.Stop();
        replayPlaybackRoutine = null;
        position.End();
        Playback = null;
        Changed?.Invoke();
    }

    /// <summary>
    /// The timeline grows with the replay, so it is built on the pool; it is given up with the replay.
    /// </summary>
    private IEnumerator ReplayPlaybackRoutine(ReplaySummaryDto summary, ReplayPayloadDto replay)
    {
        var clock = stage.Host.Clock;
        ReplayTimeline? built = null;
        IsPreparing = true;
        try
        {
            yield return PoolWork.Run(
                abandoned => new ReplayTimeline(summary, replay, clock, abandoned),
                timeline => built = timeline
            );
        }
        finally
        {
            IsPreparing = false;
        }

        var timeline = built!;
        position.Begin(summary, replay);
        var opening = timeline.CreateOpeningSnapshot();
        position.ReplayTurnStartedOffsetMs = timeline.GetTurnStartedOffsetMs(0);
        battles.EnterReplay(opening);

        BattleScreen? screen;
        while ((screen = FindScreenShowing(opening)) is null)
        {
            yield return null;
        }

        var playback = Playback = new ReplayPlayback(screen, timeline, position);
        playback.Changed += () => Changed?.Invoke();
        Changed?.Invoke();
        while (true)
        {
            playback.Tick(stage.Time.Delta);
            yield return null;
        }
    }

    private BattleScreen? FindScreenShowing(BattleDto battle) =>
        battles.Screen is { Panel.IsActiveInHierarchy: true, Battle.CurrentBattle: { } shown } screen
        && Ids.SameId(shown.id, battle.id)
            ? screen
            : null;
}
