using System.Collections;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Vaskara.Core.Contracts;
using Vaskara.Core.Files;
using Vaskara.Core.Networking;

namespace Vaskara.Core.Replays;

/// <summary>Routines that list and open the replay folder's files, downloaded or put there by the player.</summary>
/// <param name="logger">Told the faults of the code itself that reading a file runs into.</param>
public sealed class LocalReplays(ReplayFolder folder, TimeProvider time, ILogger? logger = null)
{
    private const string Changed = "The local replay changed after the folder was scanned.";

    private readonly ScannedFiles files = new(logger ?? NullLogger.Instance);

    /// <summary>
    /// The longest that a scan takes up the files that have been read, in one frame. The rest wait for the next.
    /// </summary>
    private static readonly TimeSpan IntakeBudgetPerFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// Examines the folder's files, rewrites the index to match, and calls back once. A folder that can be read but
    /// not written to still has its replays listed. The folder, its files and the index are read and written on pool
    /// threads; each frame takes up what they turned out to be, in the folder's order. A file that is unchanged since
    /// this client last read it is not read again. Stopping the routine stops the reading.
    /// </summary>
    public IEnumerator ScanLocalReplays(Action<LocalReplayScanResult> callback)
    {
        var scan = new FolderScan(folder, time);
        string? readError = null;
        yield return PoolWork.Run(
            _ =>
                FileErrors.Describe(
                    scan.Begin,
                    ioError: "The local replay folder could not be read.",
                    accessDenied: "The local replay folder is not accessible."
                ),
            error => readError = error
        );
        if (readError is not null)
        {
            callback(LocalReplayScanResult.Fail(readError));
            yield break;
        }

        files.KeepOnly(scan.Paths);
        using var abandoned = new CancellationTokenSource();
        try
        {
            var intakeStarted = time.GetTimestamp();
            foreach (var reading in files.ReadInTurn(scan.Paths, abandoned.Token))
            {
                if (!reading.IsCompleted || time.GetElapsedTime(intakeStarted) > IntakeBudgetPerFrame)
                {
                    yield return reading;
                    intakeStarted = time.GetTimestamp();
                }

                scan.Add(reading.IsCompletedSuccessfully ? reading.Result?.Replay : null);
            }
        }
        finally
        {
            abandoned.Cancel();
        }

        yield return PoolWork.Run(
            _ =>
                FolderTrouble.Of(folder.ReplayDirectory, scan.SaveIndex) is { } trouble
                    ? LocalReplayScanResult.Unindexed(
                        scan.NewestFirst,
                        scan.InvalidFileCount,
                        $"Replays are not kept, as {trouble}"
                    )
                    : LocalReplayScanResult.Ok(scan.NewestFirst, scan.InvalidFileCount),
            callback
        );
    }

    /// <summary>
    /// Reads a scanned file on a pool thread and calls back, a frame later at the soonest, so that the screen can say
    /// it is loading. A routine that is stopped never calls back, and stops the reading where it can. A file that has
    /// changed since it was scanned is forgotten, by this client and by the index, so that the next scan reads it
    /// again, even if it kept its length and its time.
    /// </summary>
    public IEnumerator LoadLocalReplay(LocalReplayFile? localReplay, Action<ReplayDownloadResult> callback)
    {
        if (localReplay is not { path.Length: > 0 })
        {
            yield return null;
            callback(ReplayDownloadResult.Fail("Local replay metadata is incomplete."));
            yield break;
        }

        yield return PoolWork.Run(
            abandoned => Load(localReplay, abandoned),
            result =>
            {
                if (result.ErrorMessage == Changed)
                {
                    files.Forget(localReplay.path);
                }

                callback(result);
            }
        );
    }

    private ReplayDownloadResult Load(LocalReplayFile file, CancellationToken abandoned)
    {
        var result = Read(file, abandoned);
        if (result.ErrorMessage == Changed)
        {
            FileErrors.Ignore(() => folder.UpdateIndex(() => ForgetInIndex(file)));
        }

        return result;
    }

    private void ForgetInIndex(LocalReplayFile file)
    {
        var entries = folder.LoadReplayIndex().entries;
        if (Array.Exists(entries, entry => entry.fileName.SameAs(file.fileName)))
        {
            folder.SaveReplayIndex(entries.Where(entry => !entry.fileName.SameAs(file.fileName)));
        }
    }

    private static ReplayDownloadResult Read(LocalReplayFile file, CancellationToken abandoned)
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

        // Nobody waits for the answer any more.
        if (abandoned.IsCancellationRequested)
        {
            return ReplayDownloadResult.Fail("");
        }

        return ReplayParser.TryParseReplay(bytes, out var replay, out var error)
            ? ReplayDownloadResult.Ok(replay)
            : ReplayDownloadResult.Fail(error);
    }
}
