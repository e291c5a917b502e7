using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Model;

/// <summary>All that the battle needs to know of the replay player.</summary>
public interface IReplayStatus
{
    /// <summary>Whether the battle on screen is a recording.</summary>
    bool ReplayMode { get; }

    ReplayPayloadDto? CurrentReplay { get; }

    ReplaySummaryDto? CurrentReplaySummary { get; }

    /// <summary>The replay's clock, from the start of the battle.</summary>
    int ReplayElapsedMs { get; }

    /// <summary>When the current turn began on that clock.</summary>
    int ReplayTurnStartedOffsetMs { get; }

    /// <summary>Counts every stop and seek, so that delayed work can tell that its board is gone.</summary>
    int ReplayStateRevision { get; }
}
