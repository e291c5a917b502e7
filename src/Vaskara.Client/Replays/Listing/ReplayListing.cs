using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;

namespace Vaskara.Client.Replays.Listing;

/// <summary>What one load of the list has learnt so far, from the server and from the replay folder.</summary>
public sealed class ReplayListing
{
    private static readonly StringComparer Checksums = StringComparer.OrdinalIgnoreCase;

    private ReplayListResult? serverList;
    private LocalReplayScanResult? latestScan;
    private LocalReplayFile[] localFiles = [];
    private int invalidLocalFileCount;

    /// <summary>The server's replays in its order, each with its copy on disk, then the remaining files.</summary>
    public IReadOnlyList<ReplayListEntry> Entries { get; private set; } = [];

    /// <summary>Null until the server has listed its replays, and when it could not.</summary>
    public ReplaySummaryDto[]? ServerReplays => serverList?.ReplayList?.replays;

    /// <summary>Counts the replays, and says what went wrong once both sources have answered.</summary>
    public string Status =>
        serverList is null || latestScan is null
            ? $"Loading replays... {Entries.Count} found"
            : string.Join(ReplayListEntry.Gap, GetStatusParts(serverList.ErrorMessage, latestScan.ErrorMessage));

    public void Accept(ReplayListResult result)
    {
        serverList = result;
        Pair();
    }

    /// <summary>A scan that could not read the folder leaves the files of an earlier one listed.</summary>
    public void Accept(LocalReplayScanResult result)
    {
        latestScan = result;
        if (result.Listed)
        {
            (localFiles, invalidLocalFileCount) = (result.Replays, result.InvalidFileCount);
            Pair();
        }
    }

    private void Pair()
    {
        var summaries = ServerReplays ?? [];
        var files = localFiles
            .GroupBy(file => file.payloadSha256, Checksums)
            .Select(copies => copies.OrderByDescending(file => file.summary.finishedAt, StringComparer.Ordinal).First())
            .ToList();
        var fileByChecksum = files.ToDictionary(file => file.payloadSha256, Checksums);
        var onServer = summaries.Select(summary => summary.payloadSha256).ToHashSet(Checksums);
        Entries =
        [
            .. summaries
                .Where(summary => summary.battleId.Length > 0)
                .DistinctBy(summary => summary.battleId, Ids.Comparer)
                .Select(summary => new ReplayListEntry(
                    summary,
                    fileByChecksum.GetValueOrDefault(summary.payloadSha256),
                    HasServerMetadata: true
                )),
            .. files
                .Where(file => !onServer.Contains(file.payloadSha256))
                .Select(file => new ReplayListEntry(file.summary, file, HasServerMetadata: false)),
        ];
    }

    private IEnumerable<string> GetStatusParts(string serverError, string localError)
    {
        yield return Entries.Count switch
        {
            0 => "No replays found. Add replay files to the Replays folder.",
            1 => "1 replay",
            var count => $"{count} replays",
        };

        if (invalidLocalFileCount > 0)
        {
            var files = invalidLocalFileCount == 1 ? "file" : "files";
            yield return $"{invalidLocalFileCount} invalid local {files} ignored";
        }

        // The folder's trouble is told in a few words of the client's own, so it goes before the server's, which may
        // fill the rest of the line: both stay readable.
        if (localError.Length > 0)
        {
            yield return $"Local: {localError}";
        }

        if (serverError.Length > 0)
        {
            yield return $"Server: {serverError}";
        }
    }
}
