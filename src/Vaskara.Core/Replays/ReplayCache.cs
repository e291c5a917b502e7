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
        replay = folder.Exists ? FileErrors.OrDefault(() => ReadCachedReplay(summary)) : null;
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
        && FileErrors.OrDefault(() => TryStoreReplay(summary, compressed));

    /// <summary>
    /// Files are searched and read outside the index's lock, which is taken only to change the index, so that no other
    /// game waits for a search of the whole folder.
    /// </summary>
    private ReplayPayloadDto? ReadCachedReplay(ReplaySummaryDto summary)
    {
        var fileName = folder
            .LoadReplayIndex()
            .entries.FirstOrDefault(known => known.Records(summary) && folder.HasFileOf(known))
            ?.fileName;
        if (fileName is null)
        {
            // The player may have renamed it or copied it in.
            fileName = folder.FindReplayByChecksum(summary.payloadSha256);
            if (fileName is null)
            {
                return null;
            }

            folder.UpdateIndex(() => Reindex(fileName, summary));
        }

        var path = folder.PathOf(fileName);
        if (
            ReplayFiles.ReadWithinLimit(path) is { } bytes
            && ReplayChecksum.ChecksumMatches(bytes, summary.payloadSha256)
            && ReplayParser.TryParseReplay(bytes, out var replay, out _)
        )
        {
            File.SetLastWriteTimeUtc(path, time.GetUtcNow().UtcDateTime);
            return replay;
        }

        folder.UpdateIndex(() =>
        {
            var entries = folder.LoadReplayIndex().entries.ToList();
            if (entries.RemoveAll(known => known.fileName.SameAs(fileName) && known.Records(summary)) > 0)
            {
                folder.SaveReplayIndex(entries);
            }
        });
        return null;
    }

    private void Reindex(string fileName, ReplaySummaryDto summary)
    {
        var entries = folder.LoadReplayIndex().entries.ToList();
        var entry = summary.ToIndexEntry(fileName, entries.Find(HasSameContent)?.managed ?? false);
        entries.RemoveAll(known => known.fileName.SameAs(fileName) || HasSameContent(known));
        entries.Add(entry);
        folder.SaveReplayIndex(entries);

        bool HasSameContent(ReplayIndexEntryDto known) => known.payloadSha256.SameAs(summary.payloadSha256);
    }

    private bool TryStoreReplay(ReplaySummaryDto summary, byte[] compressed)
    {
        var prepared = folder.Prepare(compressed);
        string fileName;
        try
        {
            fileName = folder.UpdateIndex(() => PutInPlace(summary, prepared));
        }
        catch
        {
            FileErrors.Ignore(() => File.Delete(prepared));
            throw;
        }

        quota.TrimReplayCacheDirectory();
        return File.Exists(folder.PathOf(fileName));
    }

    /// <returns>The name under which the prepared file now stands in the folder.</returns>
    private string PutInPlace(ReplaySummaryDto summary, string prepared)
    {
        var entries = folder.LoadReplayIndex().entries.ToList();
        var existing = entries.Find(known =>
            known.Records(summary)
            && folder.HasFileOf(known)
            && ReplayFiles.Holds(folder.PathOf(known.fileName), known.payloadSha256)
        );
        var name = existing?.fileName ?? ReplayFileNames.CreateUniqueReplayFileName(folder, entries, summary, time);

        // A copy that the player put there stays the player's, and so out of reach of trimming.
        entries.RemoveAll(known => known.fileName.SameAs(name) || known.Records(summary));
        entries.Add(summary.ToIndexEntry(name, existing?.managed ?? true));

        // The entry goes first: a store cut short by a full disk or a crash leaves an entry whose file is missing,
        // which the next scan drops, and never a file of the game's that counts as the player's.
        folder.SaveReplayIndex(entries);
        folder.MoveIntoPlace(prepared, name);
        return name;
    }
}
