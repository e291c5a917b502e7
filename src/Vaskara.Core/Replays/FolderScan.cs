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
    /// Adds the file if it is a replay. A renamed one keeps the battle id and the owner of its old entry.
    /// </summary>
    public void Examine(string path)
    {
        if (ParsedReplayFile.Read(path) is not { } file)
        {
            return;
        }

        var candidates = unclaimed.FindAll(known => known.payloadSha256.SameAs(file.Checksum));
        var entry = candidates.Find(known => known.fileName.SameAs(file.FileName)) ?? candidates.FirstOrDefault();
        if (!file.TryBuildLocalReplayFile(entry?.battleId ?? "", entry?.managed ?? false, out var localReplay))
        {
            return;
        }

        if (entry is not null)
        {
            unclaimed.Remove(entry);
        }

        found.Add(localReplay);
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
