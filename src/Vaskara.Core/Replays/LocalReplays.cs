using System.Collections;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;

namespace Vaskara.Core.Replays;

/// <summary>Routines that list and open the replay folder's files, downloaded or put there by the player.</summary>
/// <param name="logger">Told the faults of the code itself that reading a file runs into.</param>
public sealed class LocalReplays(ReplayFolder folder, TimeProvider time, ILogger? logger = null)
{
    private const string Changed = "The local replay changed after the folder was scanned.";

    private readonly ScannedFiles files = new(logger ?? NullLogger.Instance);

    /// <summary>
    /// Examines one file per frame, rewrites the index to match, and calls back once. A folder that can be read but
    /// not written to still has its replays listed. The files are read on pool threads, and only what they turned out
    /// to be is taken up here; a file that is unchanged since this client last read it is not read again.
    /// </summary>
    public IEnumerator ScanLocalReplays(Action<LocalReplayScanResult> callback)
    {
        var scan = new FolderScan(folder, time);
        var readError = FileErrors.Describe(
            scan.Begin,
            ioError: "The local replay folder could not be read.",
            accessDenied: "The local replay folder is not accessible."
        );
        if (readError is not null)
        {
            callback(LocalReplayScanResult.Fail(readError));
            yield break;
        }

        files.KeepOnly(scan.Paths);
        foreach (var path in scan.Paths)
        {
            var reading = files.Read(path);
            yield return reading;
            scan.Add(reading.IsCompletedSuccessfully ? reading.Result?.Replay : null);
        }

        var writeError = FileErrors.Describe(
            scan.SaveIndex,
            ioError: "The replay index could not be updated.",
            accessDenied: "The replay index is not writable."
        );
        callback(
            writeError is null
                ? LocalReplayScanResult.Ok(scan.NewestFirst, scan.InvalidFileCount)
                : LocalReplayScanResult.Unindexed(scan.NewestFirst, scan.InvalidFileCount, writeError)
        );
    }

    /// <summary>
    /// Waits a frame, so that the screen can say it is loading, then reads a scanned file and calls back. A file that
    /// has changed since it was scanned is forgotten, by this client and by the index, so that the next scan reads it
    /// again, even if it kept its length and its time.
    /// </summary>
    public IEnumerator LoadLocalReplay(LocalReplayFile? localReplay, Action<ReplayDownloadResult> callback)
    {
        yield return null;
        var result = localReplay is { path.Length: > 0 }
            ? Load(localReplay)
            : ReplayDownloadResult.Fail("Local replay metadata is incomplete.");
        if (result.ErrorMessage == Changed)
        {
            Forget(localReplay!);
        }

        callback(result);
    }

    private void Forget(LocalReplayFile file)
    {
        files.Forget(file.path);
        FileErrors.Ignore(() =>
        {
            var entries = folder.LoadReplayIndex().entries;
            if (Array.Exists(entries, entry => entry.fileName.SameAs(file.fileName)))
            {
                folder.SaveReplayIndex(entries.Where(entry => !entry.fileName.SameAs(file.fileName)));
            }
        });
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
            return ReplayDownloadResult.Fail(Changed);
        }

        return ReplayParser.TryParseReplay(bytes, out var replay, out var error)
            ? ReplayDownloadResult.Ok(replay)
            : ReplayDownloadResult.Fail(error);
    }
}
