using System.Collections;
using Vaskara.Core.Contracts;
using Vaskara.Core.Files;

namespace Vaskara.Core.Replays;

/// <summary>
/// Keeps the replays that the client stored itself within the player's size limit. Files that the player put into
/// the folder are neither counted nor deleted.
/// </summary>
public sealed class ReplayQuota(ReplayFolder folder, IReplayPreferences preferences)
{
    public const string ReplayCacheLimitPreference = "Vaskara.ReplayCacheLimitMb";
    public const int DefaultReplayCacheLimitMb = 250;
    public const int MinimumReplayCacheLimitMb = 50;
    public const int MaximumReplayCacheLimitMb = 2000;
    public const long BytesPerMb = 1024 * 1024;

    /// <summary>
    /// The preference is read once, when the quota is made, so that a trim on a pool thread never reads the game's
    /// preferences. It changes only by this class.
    /// </summary>
    private int limitInForce = Clamp(preferences.GetInt(ReplayCacheLimitPreference, DefaultReplayCacheLimitMb));

    public int ReplayCacheLimitMb => Volatile.Read(ref limitInForce);

    /// <summary>
    /// What the client's own files take up; 0 if the folder cannot be read. It reads the index whole.
    /// </summary>
    public long ReplayCacheUsageBytes =>
        FileErrors.OrDefault(() => ManagedFiles(folder.LoadReplayIndex().entries).Sum(managed => managed.File.Length));

    /// <summary>
    /// Stores the limit, clamped to its range, and trims to it at once as far as the file system allows.
    /// </summary>
    public void SetReplayCacheLimitMb(int limitMb)
    {
        SaveLimit(limitMb);
        TrimReplayCache();
    }

    /// <summary>A routine that measures <see cref="ReplayCacheUsageBytes"/> on a pool thread and calls back.</summary>
    public IEnumerator MeasureReplayCacheUsage(Action<long> callback) =>
        PoolWork.Run(_ => ReplayCacheUsageBytes, callback);

    /// <summary>
    /// Stores the limit at once, clamped to its range; the routine then trims to it on a pool thread, and calls back
    /// with what the client's files take up after.
    /// </summary>
    public IEnumerator ApplyReplayCacheLimitMb(int limitMb, Action<long> callback)
    {
        SaveLimit(limitMb);
        return PoolWork.Run(
            _ =>
            {
                TrimReplayCache();
                return ReplayCacheUsageBytes;
            },
            callback
        );
    }

    /// <summary>Deletes the least recently used files until the rest fit. File errors go to the caller.</summary>
    internal void TrimReplayCacheDirectory() => folder.UpdateIndex(TrimToLimit);

    private void TrimToLimit()
    {
        var entries = folder.LoadReplayIndex().entries.ToList();
        var oldestOnTop = new Stack<(ReplayIndexEntryDto Entry, FileInfo File)>(
            ManagedFiles(entries).OrderByDescending(managed => managed.File.LastWriteTimeUtc)
        );
        var excess = oldestOnTop.Sum(managed => managed.File.Length) - ReplayCacheLimitMb * BytesPerMb;
        if (excess <= 0)
        {
            return;
        }

        while (excess > 0)
        {
            var (entry, file) = oldestOnTop.Pop();
            excess -= file.Length;
            entries.Remove(entry);

            // Other content under a name of ours is the player's doing, and no longer ours to delete.
            if (ReplayFiles.Holds(file.FullName, entry.payloadSha256))
            {
                file.Delete();
            }
        }

        folder.SaveReplayIndex(entries);
    }

    private static int Clamp(int limitMb) => Math.Clamp(limitMb, MinimumReplayCacheLimitMb, MaximumReplayCacheLimitMb);

    /// <summary>Trims where there is a folder, and makes none where there is not.</summary>
    private void TrimReplayCache()
    {
        if (folder.Exists)
        {
            FileErrors.Ignore(TrimReplayCacheDirectory);
        }
    }

    private void SaveLimit(int limitMb)
    {
        Volatile.Write(ref limitInForce, Clamp(limitMb));
        preferences.SaveInt(ReplayCacheLimitPreference, limitInForce);
    }

    private IEnumerable<(ReplayIndexEntryDto Entry, FileInfo File)> ManagedFiles(
        IEnumerable<ReplayIndexEntryDto> entries
    ) =>
        entries
            .Where(entry => entry.managed && folder.HasFileOf(entry))
            .DistinctBy(entry => entry.fileName)
            .Select(entry => (Entry: entry, File: new FileInfo(folder.PathOf(entry.fileName))))
            // A link under a name of ours is the player's doing: neither it nor what it leads to is counted.
            .Where(managed => FolderEntry.IsPlainFile(managed.File));
}
