using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The outcome of scanning the replay folder.</summary>
public sealed class LocalReplayScanResult : ApiResult
{
    private LocalReplayScanResult() { }

    /// <summary>The valid replay files, newest first; empty when the folder could not be read.</summary>
    public LocalReplayFile[] Replays { get; private init; } = [];

    public int InvalidFileCount { get; private init; }

    /// <summary>
    /// Whether <see cref="Replays"/> and <see cref="InvalidFileCount"/> tell what the folder holds: on success, and
    /// when only the index could not be updated.
    /// </summary>
    public bool Listed { get; private init; }

    public static LocalReplayScanResult Ok(LocalReplayFile[] replays, int invalidFileCount) =>
        new()
        {
            Success = true,
            Replays = replays,
            InvalidFileCount = invalidFileCount,
            Listed = true,
        };

    /// <summary>The folder was read, but its index could not be rewritten to match.</summary>
    public static LocalReplayScanResult Unindexed(
        LocalReplayFile[] replays,
        int invalidFileCount,
        string errorMessage
    ) =>
        new()
        {
            Replays = replays,
            InvalidFileCount = invalidFileCount,
            Listed = true,
            ErrorMessage = errorMessage,
        };

    public static new LocalReplayScanResult Fail(string errorMessage) => new() { ErrorMessage = errorMessage };
}
