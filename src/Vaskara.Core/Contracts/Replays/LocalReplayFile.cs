namespace Vaskara.Core.Contracts;

/// <summary>A valid replay file that was found in the replay folder. Never serialised.</summary>
public sealed record LocalReplayFile(
    string path,
    string fileName,
    string payloadSha256,
    bool managed,
    ReplaySummaryDto summary
);
