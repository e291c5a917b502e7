namespace Vaskara.Core.Contracts;

/// <summary>The replays that the server keeps for the player.</summary>
public sealed record ReplayListResponse
{
    [LongList]
    public ReplaySummaryDto[] replays { get; set; } = [];
}
