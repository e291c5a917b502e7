using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Tests.Battle;

/// <summary>Stands in for the replay player. Until it is told otherwise, the battle is live.</summary>
internal sealed class FakeReplayStatus : IReplayStatus
{
    public bool ReplayMode { get; set; }

    public ReplayPayloadDto? CurrentReplay => null;

    public ReplaySummaryDto? CurrentReplaySummary => null;

    public int ReplayElapsedMs { get; set; }

    public int ReplayTurnStartedOffsetMs { get; set; }

    public int ReplayStateRevision { get; set; }
}
