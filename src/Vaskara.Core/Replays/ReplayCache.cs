using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Replays;

/// <summary>
/// Keeps replays in the replay folder, so that each is downloaded only once. Each operation reads whole files, so it is
/// for a pool thread; any number of them may run at once.
/// </summary>
public sealed class ReplayCache(ReplayFolder folder, ReplayQuota quota, TimeProvider time)
{
    /// <summary>
    /// Finds a copy that matches the summary's checksum, under whatever name, and marks it as just used.
    /// </summary>
    public bool TryReadCachedReplay(ReplaySummaryDto summary, [NotNullWhen(true)] out ReplayPayloadDto? replay)
    {
        replay = folder.Exists ? FileErrors.OrDefault(() => folder.UpdateIndex(() => ReadCachedReplay(summary))) : null;
        return replay is not null;
    }

    /// <summary>Stores the bytes as a file that the client manages, then trims the cache.</summary>
    /// <returns>
    /// Whether the folder now holds the replay. It does not if the bytes are not the summary's, are too large to be
    /// read back or to fit the limit, or cannot be written.
    /// </returns>
    public bool TryCacheReplay(ReplaySummaryDto summary, byte[] compressed) =>
        compressed.Length is > 0 and <= ReplayFiles.MaximumLocalReplayCompressedBytes
        && summary.battleId.Length > 0
        && ReplayChecksum.ChecksumMatches(compressed, summary.payloadSha256)
        && FileErrors.OrDefault(() => folder.UpdateIndex(() => TryStoreReplay(summary, compressed)));

    private ReplayPayloadDto? ReadCachedReplay(ReplaySummaryDto summary)
    {
        var entries = folder.LoadReplayIndex().entries.ToList();
        var entry =
            entries.Find(known => known.Records(summary) && folder.HasFileOf(known)) ?? Reindex(entries, summary);
        if (entry is null)
        {
            return null;
        }

        var path = folder.PathOf(entry.fileName);
        if (
            ReplayFiles.ReadWithinLimit(path) is { } bytes
            && ReplayChecksum.ChecksumMatches(bytes, summary.payloadSha256)
            && ReplayParser.TryParseReplay(bytes, out var replay, out _)
        )
        {
            File.SetLastWriteTimeUtc(path, time.GetUtcNow().UtcDateTime);
            return replay;
        }

        entries.Remove(entry);
        folder.SaveReplayIndex(entries);
        return null;
    }

    /// <summary>Looks for the replay by content, as the player may have renamed it or copied it in.</summary>
    private ReplayIndexEntryDto? Reindex(List<ReplayIndexEntryDto> entries, ReplaySummaryDto summary)
    {
        if (folder.FindReplayByChecksum(summary.payloadSha256) is not { } fileName)
        {
            return null;
        }

        var entry = summary.ToIndexEntry(fileName, entries.Find(HasSameContent)?.managed ?? false);
        entries.RemoveAll(known => known.fileName.SameAs(fileName) || HasSameContent(known));
        entries.Add(entry);
        folder.SaveReplayIndex(entries);
        return entry;

        bool HasSameContent(ReplayIndexEntryDto known) => known.payloadSha256.SameAs(summary.payloadSha256);
    }

    private bool TryStoreReplay(ReplaySummaryDto summary, byte[] compressed)
    {
        var entries = folder.LoadReplayIndex().entries.ToList();
        var existing = entries.Find(known =>
            known.Records(summary)
            && folder.HasFileOf(known)
            && ReplayFiles.Holds(folder.PathOf(known.fileName), known.payloadSha256)
        );
        var fileName = existing?.fileName ?? ReplayFileNames.CreateUniqueReplayFileName(folder, entries, summary, time);
        folder.WriteAtomically(fileName, compressed);

        // A copy that the player put there stays the player's, and so out of reach of trimming.
        entries.RemoveAll(known => known.fileName.SameAs(fileName) || known.Records(summary));
        entries.Add(summary.ToIndexEntry(fileName, existing?.managed ?? true));
        folder.SaveReplayIndex(entries);

        quota.TrimReplayCacheDirectory();
        return File.Exists(folder.PathOf(fileName));
    }
}
