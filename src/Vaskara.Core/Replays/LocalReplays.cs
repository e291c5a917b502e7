using System.Collections;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;

namespace Vaskara.Core.Replays;

/// <summary>Routines that list and open the replay folder's files, downloaded or put there by the player.</summary>
public sealed class LocalReplays(ReplayFolder folder, TimeProvider time)
{
    /// <summary>Examines one file per frame, rewrites the index to match, and calls back once.</summary>
    public IEnumerator ScanLocalReplays(Action<LocalReplayScanResult> callback)
    {
        var scan = new FolderScan(folder, time);
        var error = FileErrors.Describe(
            scan.Begin,
            ioError: "The local replay folder could not be read.",
            accessDenied: "The local replay folder is not accessible."
        );

        foreach (var path in scan.Paths)
        {
            FileErrors.Ignore(() => scan.Examine(path));
            yield return null;
        }

        error ??= FileErrors.Describe(
            scan.SaveIndex,
            ioError: "The replay index could not be updated.",
            accessDenied: "The replay index is not writable."
        );
        callback(
            error is null
                ? LocalReplayScanResult.Ok(scan.NewestFirst, scan.InvalidFileCount)
                : LocalReplayScanResult.Fail(error)
        );
    }

    /// <summary>
    /// Waits a frame, so that the screen can say it is loading, then reads a scanned file and calls back.
    /// </summary>
    public static IEnumerator LoadLocalReplay(LocalReplayFile? localReplay, Action<ReplayDownloadResult> callback)
    {
        yield return null;
        callback(
            localReplay is { path.Length: > 0 }
                ? Load(localReplay)
                : ReplayDownloadResult.Fail("Local replay metadata is incomplete.")
        );
    }

    private static ReplayDownloadResult Load(LocalReplayFile file)
    {
        byte[]? bytes = null;
        var readError = FileErrors.Describe(
            () => bytes = ReplayFiles.ReadWithinLimit(file.path),
            ioError: "The local replay file could not be read.",
            accessDenied: "The local replay file is not accessible."
        );
        if (bytes is null)
        {
            return ReplayDownloadResult.Fail(readError ?? "The local replay file is missing or too large.");
        }

        if (file.payloadSha256.Length > 0 && !ReplayChecksum.ChecksumMatches(bytes, file.payloadSha256))
        {
            return ReplayDownloadResult.Fail("The local replay changed after the folder was scanned.");
        }

        return ReplayParser.TryParseReplay(bytes, out var replay, out var error)
            ? ReplayDownloadResult.Ok(replay)
            : ReplayDownloadResult.Fail(error);
    }
}
