using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Replays.Playback;

/// <summary>
/// Which replay is shown and where its clocks stand. The replay player writes it; the battle reads it.
/// </summary>
public sealed class ReplayPosition : IReplayStatus
{
    public bool ReplayMode => CurrentReplay is not null;

    public ReplayPayloadDto? CurrentReplay { get; private set; }

    public ReplaySummaryDto? CurrentReplaySummary { get; private set; }

    public int ReplayElapsedMs { get; internal set; }

    public int ReplayTurnStartedOffsetMs { get; internal set; }

    public int ReplayStateRevision { get; private set; }

    internal void Begin(ReplaySummaryDto summary, ReplayPayloadDto replay) =>
        (CurrentReplaySummary, CurrentReplay) = (summary, replay);

    /// <summary>Tells delayed work that the board it was meant for is gone.</summary>
    internal void DiscardBoard() => ReplayStateRevision++;

    internal void End()
    {
        (CurrentReplaySummary, CurrentReplay) = (null, null);
        ReplayElapsedMs = ReplayTurnStartedOffsetMs = 0;
        DiscardBoard();
    }
}
