using Vaskara.Core.Contracts;

namespace Vaskara.Core.Replays;

/// <summary>What one scan of the replay folder has found so far.</summary>
internal sealed class FolderScan(ReplayFolder folder, TimeProvider time)
{
    private readonly List<LocalReplayFile> found = [];
    private readonly List<ReplayIndexEntryDto> unclaimed = [];
    private readonly HashSet<ReplayIndexEntryDto> indexedAtStart = [];

    /// <summary>The files to examine, once <see cref="Begin"/> has listed them.</summary>
    public string[] Paths { get; private set; } = [];

    public int InvalidFileCount => Paths.Length - found.Count;

    public LocalReplayFile[] NewestFirst =>
        [.. found.OrderByDescending(file => file.summary.finishedAt, StringComparer.Ordinal)];

    public void Begin()
    {
        Directory.CreateDirectory(folder.ReplayDirectory);
        folder.RemoveStaleTemporaryFiles(time.GetUtcNow());
        Paths = folder.ListFiles();
        unclaimed.AddRange(folder.LoadReplayIndex().entries);
        indexedAtStart.UnionWith(unclaimed);
    }

    /// <summary>
    /// Adds a file that has turned out to be a replay. A renamed one keeps the battle id and the owner of its old entry.
    /// </summary>
    /// <param name="replay">The file's description without an index entry, or null if it is no replay.</param>
    public void Add(LocalReplayFile? replay)
    {
        if (replay is null)
        {
            return;
        }

        var candidates = unclaimed.FindAll(known => known.payloadSha256.SameAs(replay.payloadSha256));
        var entry = candidates.Find(known => known.fileName.SameAs(replay.fileName)) ?? candidates.FirstOrDefault();
        if (entry is not null)
        {
            unclaimed.Remove(entry);
        }

        // A copy of the summary, so that nothing done with the list can change what is remembered of the file.
        var summary = replay.summary with
        {
            battleId = entry is { battleId.Length: > 0 } ? entry.battleId : replay.summary.battleId,
        };
        found.Add(replay with { managed = entry?.managed ?? false, summary = summary });
    }

    /// <summary>Rewrites the index to list what was found, and whatever was stored while the scan ran.</summary>
    public void SaveIndex()
    {
        var storedMeanwhile = folder.LoadReplayIndex().entries.Where(entry => !indexedAtStart.Contains(entry)).ToList();
        var scanned = found
            .Where(file => !storedMeanwhile.Exists(entry => entry.fileName == file.fileName))
            .Select(file => file.summary.ToIndexEntry(file.fileName, file.managed));
        folder.SaveReplayIndex(scanned.Concat(storedMeanwhile).Where(folder.HasFileOf));
    }
}
