using Vaskara.Core.Contracts;

namespace Vaskara.Core.Replays;

/// <summary>
/// What one scan of the replay folder has found so far. <see cref="Begin"/> and <see cref="SaveIndex"/> go to the file
/// system and run on a pool thread; the files are added one after another, on any one thread at a time.
/// </summary>
internal sealed class FolderScan(ReplayFolder folder, TimeProvider time)
{
    private readonly List<LocalReplayFile> found = [];

    /// <summary>The entries that no file has claimed yet, by checksum, each list in the index's order.</summary>
    private readonly Dictionary<string, List<ReplayIndexEntryDto>> unclaimed = new(StringComparer.OrdinalIgnoreCase);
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

        // The index first: a file stored after it was read is either listed below or not, and its entry is kept
        // either way (SaveIndex).
        var entries = folder.LoadReplayIndex().entries;
        Paths = folder.ListFiles();
        indexedAtStart.UnionWith(entries);
        foreach (var entry in entries)
        {
            if (!unclaimed.TryGetValue(entry.payloadSha256, out var sameContent))
            {
                unclaimed[entry.payloadSha256] = sameContent = [];
            }

            sameContent.Add(entry);
        }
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

        var candidates = unclaimed.GetValueOrDefault(replay.payloadSha256) ?? [];
        var entry = candidates.Find(known => known.fileName.SameAs(replay.fileName)) ?? candidates.FirstOrDefault();
        if (entry is not null)
        {
            candidates.Remove(entry);
        }

        // A copy of the summary, so that nothing done with the list can change what is remembered of the file.
        var summary = replay.summary with
        {
            battleId = entry is { battleId.Length: > 0 } ? entry.battleId : replay.summary.battleId,
        };
        found.Add(replay with { managed = entry?.managed ?? false, summary = summary });
    }

    /// <summary>
    /// Rewrites the index to list what was found, and keeps the entries that the scan could not judge: those stored
    /// while it ran, and those of files that it did not list, which may have come into place after the listing. Of
    /// these, only the entries whose files are there now stay.
    /// </summary>
    public void SaveIndex() =>
        folder.UpdateIndex(() =>
        {
            var listed = Paths.Select(Path.GetFileName).ToHashSet(StringComparer.OrdinalIgnoreCase);
            var kept = folder
                .LoadReplayIndex()
                .entries.Where(entry => !indexedAtStart.Contains(entry) || !listed.Contains(entry.fileName))
                .ToList();
            var keptNames = kept.Select(entry => entry.fileName).ToHashSet(StringComparer.OrdinalIgnoreCase);
            var scanned = found
                .Where(file => !keptNames.Contains(file.fileName))
                .Select(file => file.summary.ToIndexEntry(file.fileName, file.managed));
            folder.SaveReplayIndex(scanned.Concat(kept).Where(folder.HasFileOf));
        });
}
