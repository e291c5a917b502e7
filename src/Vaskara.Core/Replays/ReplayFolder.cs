using System.Text.Json;
using Vaskara.Core.Contracts;
using Vaskara.Core.Files;

namespace Vaskara.Core.Replays;

/// <summary>A folder of replay files and its hidden index. Nothing is kept in memory between operations.</summary>
/// <param name="directory">
/// The folder. It, and any folder above it, may be a link: each is followed as the folder that it leads to.
/// </param>
/// <param name="lockPatience">How long an update of the index waits for another game's; by default
/// <see cref="LongestIndexUpdate"/>.</param>
public sealed class ReplayFolder(string directory, TimeSpan? lockPatience = null)
{
    public const string ReplayIndexFileName = ".index";

    /// <summary>The one file that every write went through in earlier versions. A leftover of it is no replay.</summary>
    public const string ReplayIndexTempFileName = ".index.tmp";

    /// <summary>
    /// The hidden folder in which each write prepares a file of its own, so that another client that writes to the
    /// same folder at the same time can never move a file that is still being written.
    /// </summary>
    public const string TemporaryFolderName = PreparedWrites.TemporaryFolderName;

    /// <summary>The file that the games on one profile lock in turn to update the index.</summary>
    public const string IndexLockFileName = ".index.lock";

    /// <summary>
    /// Far longer than another game holds the index for. The longest update is a trim after the limit has fallen from
    /// its most to its least, which reads the 1,950 MiB that it deletes, to check that each file is still the one that
    /// was stored: some 20 s on a slow disk, and about 65 s on a disk on USB 2, at 30 MB/s. Other updates read and
    /// write the index and one replay file.
    /// </summary>
    public static readonly TimeSpan LongestIndexUpdate = TimeSpan.FromMinutes(3);

    private static readonly JsonSerializerOptions Indented = new(WireJson.Options) { WriteIndented = true };

    private readonly Lock indexUpdates = new();
    private readonly TimeSpan patience = lockPatience ?? LongestIndexUpdate;

    /// <summary>How deep this client's updates of the index are nested, on the one thread that may run them.</summary>
    private int updateDepth;

    /// <summary>The folder's full path. The folder is created when it is first written to or scanned.</summary>
    public string ReplayDirectory { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));

    internal bool Exists => Directory.Exists(ReplayDirectory);

    private string ReplayIndexPath => PathOf(ReplayIndexFileName);

    private PreparedWrites Writes => new(ReplayDirectory);

    /// <summary>Whether an index entry of that name can only mean a replay file directly inside the folder.</summary>
    public static bool IsSafeReplayFileName(string fileName) =>
        fileName is not ("" or "." or "..")
        && !fileName.AsSpan().ContainsAny(Path.GetInvalidFileNameChars())
        && !IsOwnName(fileName);

    /// <summary>An index that is missing, unreadable or invalid counts as empty.</summary>
    public ReplayIndexDto LoadReplayIndex() =>
        FileErrors.OrDefault(() =>
            ReplayFiles.ReadWithinLimit(ReplayIndexPath) is { } bytes
                ? WireJson.ReadOrNull<ReplayIndexDto>(new StreamReader(new MemoryStream(bytes)).ReadToEnd())
                : null
        ) ?? new ReplayIndexDto();

    /// <summary>Replaces the index atomically. I/O errors and denied access go to the caller.</summary>
    public void SaveReplayIndex(IEnumerable<ReplayIndexEntryDto> entries)
    {
        var index = new ReplayIndexDto { entries = [.. entries] };
        WriteAtomically(ReplayIndexFileName, JsonSerializer.SerializeToUtf8Bytes(index, Indented));
        FileErrors.Ignore(HideReplayIndex);
    }

    internal string PathOf(string fileName) => Path.Combine(ReplayDirectory, fileName);

    /// <summary>
    /// Runs one reading and rewriting of the index at a time, of this client's and of every other game's on the same
    /// folder, so that no update is lost to another that read the index before it was written. One may wait here for
    /// another, so they belong on pool threads. An update may run another within it.
    /// </summary>
    /// <exception cref="IOException">Another game held the index for too long, or the folder cannot be written.</exception>
    internal T UpdateIndex<T>(Func<T> update)
    {
        lock (indexUpdates)
        {
            if (updateDepth > 0)
            {
                return Nested(update);
            }

            Writes.PrepareFolder();
            using (FolderLock.Take(PathOf(IndexLockFileName), patience))
            {
                // Hidden as the index is, where a system hides files by an attribute.
                FileErrors.Ignore(() => Hide(PathOf(IndexLockFileName)));
                return Nested(update);
            }
        }
    }

    private T Nested<T>(Func<T> update)
    {
        updateDepth++;
        try
        {
            return update();
        }
        finally
        {
            updateDepth--;
        }
    }

    internal void UpdateIndex(Action update) =>
        UpdateIndex(() =>
        {
            update();
            return true;
        });

    /// <summary>
    /// The full paths of what the folder holds, in the file system's order: files, links, folders and whatever else
    /// stands there, apart from the index and the writes in progress.
    /// </summary>
    internal string[] ListFiles() =>
        [.. Directory.EnumerateFileSystemEntries(ReplayDirectory).Where(path => !IsOwnName(Path.GetFileName(path)))];

    /// <summary>Whether the entry is safe to use and its file is there, as a file that can be read.</summary>
    internal bool HasFileOf(ReplayIndexEntryDto entry) =>
        IsSafeReplayFileName(entry.fileName) && RegularFile.Beside(PathOf(entry.fileName)) is not null;

    /// <returns>The name of the first readable file with that content, or null.</returns>
    internal string? FindReplayByChecksum(string checksum) =>
        Path.GetFileName(
            ListFiles().FirstOrDefault(path => FileErrors.OrDefault(() => ReplayFiles.Holds(path, checksum)))
        );

    /// <summary>
    /// A crash at any point leaves the old file or the new one, and so does any other write of the same name at the
    /// same time: one of the two wins whole.
    /// </summary>
    internal void WriteAtomically(string fileName, byte[] content) => Writes.Write(fileName, content);

    /// <returns>The path of a new file that holds the content, to be moved into place by <see cref="MoveIntoPlace"/>.</returns>
    internal string Prepare(byte[] content) => Writes.Prepare(content);

    internal void MoveIntoPlace(string prepared, string fileName) => Writes.MoveIntoPlace(prepared, fileName);

    /// <summary>
    /// Deletes what writes that a crash cut short have left, here or in the way that earlier versions wrote. Only plain
    /// files go: a link is left, and so is what it leads to. I/O errors and denied access are ignored.
    /// </summary>
    internal void RemoveStaleTemporaryFiles(DateTimeOffset now) =>
        Writes.RemoveStaleFiles(now, new FileInfo(PathOf(ReplayIndexTempFileName)));

    /// <summary>Whether the folder keeps the name for itself, so that it can never be a replay.</summary>
    private static bool IsOwnName(string fileName) =>
        fileName.SameAs(ReplayIndexFileName)
        || fileName.SameAs(ReplayIndexTempFileName)
        || fileName.SameAs(IndexLockFileName)
        || fileName.SameAs(TemporaryFolderName);

    private void HideReplayIndex() => Hide(ReplayIndexPath);

    private static void Hide(string path) => File.SetAttributes(path, File.GetAttributes(path) | FileAttributes.Hidden);
}
