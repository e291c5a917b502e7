using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of scanning the replay folder.</summary>
public sealed class LocalReplayScanResult : ApiResult
{
    private LocalReplayScanResult() { }

    /// <summary>The valid replay files, newest first; empty on failure.</summary>
    public LocalReplayFile[] Replays { get; private init; } = [];

    public int InvalidFileCount { get; private init; }

    public static LocalReplayScanResult Ok(LocalReplayFile[] replays, int invalidFileCount) =>
        new()
        {
            Success = true,
            Replays = replays,
            InvalidFileCount = invalidFileCount,
        };

    public static new LocalReplayScanResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
