using System.Text.Json;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Replays;

/// <summary>A folder of replay files and its hidden index. Nothing is kept in memory between operations.</summary>
public sealed class ReplayFolder(string directory)
{
    public const string ReplayIndexFileName = ".index";

    /// <summary>Where any file of the folder is written before it takes its place.</summary>
    public const string ReplayIndexTempFileName = ".index.tmp";

    private static readonly JsonSerializerOptions Indented = new(WireJson.Options) { WriteIndented = true };

    /// <summary>The folder's full path. The folder is created when it is first written to or scanned.</summary>
    public string ReplayDirectory { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));

    internal bool Exists => Directory.Exists(ReplayDirectory);

    private string ReplayIndexPath => PathOf(ReplayIndexFileName);

    /// <summary>Whether an index entry of that name can only mean a replay file directly inside the folder.</summary>
    public static bool IsSafeReplayFileName(string fileName) =>
        fileName is not ("" or "." or "..")
        && !fileName.AsSpan().ContainsAny(Path.GetInvalidFileNameChars())
        && !IsReplayIndexFile(fileName);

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
    /// The full paths of what the folder holds, in the file system's order: files, links, folders and whatever else
    /// stands there, apart from the index.
    /// </summary>
    internal string[] ListFiles() =>
        [
            .. Directory
                .EnumerateFileSystemEntries(ReplayDirectory)
                .Where(path => !IsReplayIndexFile(Path.GetFileName(path))),
        ];

    /// <summary>Whether the entry is safe to use and its file is there.</summary>
    internal bool HasFileOf(ReplayIndexEntryDto entry) =>
        IsSafeReplayFileName(entry.fileName) && File.Exists(PathOf(entry.fileName));

    /// <returns>The name of the first readable file with that content, or null.</returns>
    internal string? FindReplayByChecksum(string checksum) =>
        Path.GetFileName(
            ListFiles().FirstOrDefault(path => FileErrors.OrDefault(() => ReplayFiles.Holds(path, checksum)))
        );

    /// <summary>A crash at any point leaves the old file or the new one.</summary>
    internal void WriteAtomically(string fileName, byte[] content)
    {
        Directory.CreateDirectory(ReplayDirectory);
        var temporary = PathOf(ReplayIndexTempFileName);

        // A leftover is removed rather than overwritten: it could be a link that leads out of the folder.
        File.Delete(temporary);
        using (var file = new FileStream(temporary, FileMode.CreateNew))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, PathOf(fileName), overwrite: true);
    }

    private static bool IsReplayIndexFile(string fileName) =>
        fileName.SameAs(ReplayIndexFileName) || fileName.SameAs(ReplayIndexTempFileName);

    private void HideReplayIndex() =>
        File.SetAttributes(ReplayIndexPath, File.GetAttributes(ReplayIndexPath) | FileAttributes.Hidden);
}
