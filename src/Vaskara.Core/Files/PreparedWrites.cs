namespace Vaskara.Core.Files;

/// <summary>
/// Writes files of one folder whole. Each write is prepared in a new file that no other can be, made in a hidden folder
/// beside them, and then moved into place: a crash at any point, or another write of the same name at the same time,
/// leaves the old file or the new one, and a link in the file's place is replaced, never written through.
/// </summary>
/// <param name="directory">The folder; it is created when it is first written to.</param>
public sealed class PreparedWrites(string directory)
{
    /// <summary>The hidden folder in which each write prepares a file of its own.</summary>
    public const string TemporaryFolderName = ".tmp";

    /// <summary>How long a file in the temporary folder may go unchanged before it counts as left by a crash.</summary>
    private static readonly TimeSpan StaleFileAge = TimeSpan.FromHours(1);

    /// <summary>I/O errors and denied access go to the caller.</summary>
    public void Write(string fileName, byte[] content)
    {
        string temporary;
        using (var file = Create())
        {
            temporary = file.Name;
            try
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            catch
            {
                Discard(temporary);
                throw;
            }
        }

        MoveIntoPlace(temporary, fileName);
    }

    /// <summary>
    /// A new, empty file under a name that no one can foresee, made only if nothing stands there yet, in a folder that
    /// is no link. <see cref="MoveIntoPlace"/> puts it where it belongs.
    /// </summary>
    public FileStream Create(int bufferSize = 4096) =>
        new(
            Path.Combine(PrepareTemporaryFolder().FullName, Guid.NewGuid().ToString("N")),
            FileMode.CreateNew,
            FileAccess.ReadWrite,
            // Another system may move an open file only if it was opened so.
            FileShare.Read | FileShare.Delete,
            bufferSize
        );

    /// <summary>Replaces whatever stands under the name, a link included, by the prepared file.</summary>
    public void MoveIntoPlace(string temporary, string fileName)
    {
        try
        {
            File.Move(temporary, Path.Combine(directory, fileName), overwrite: true);
        }
        catch
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>
    /// Deletes what writes that a crash cut short have left, and the other leftovers given. Only plain files go: a
    /// link is left, and so is what it leads to. I/O errors and denied access are ignored.
    /// </summary>
    public void RemoveStaleFiles(DateTimeOffset now, params IEnumerable<FileInfo> leftovers)
    {
        FileSystemInfo[] prepared = [];
        Ignore(() => prepared = PrepareTemporaryFolder().GetFileSystemInfos());
        foreach (var leftover in prepared.Concat(leftovers))
        {
            Ignore(() =>
            {
                if (FolderEntry.IsPlainFile(leftover) && now - leftover.LastWriteTimeUtc > StaleFileAge)
                {
                    leftover.Delete();
                }
            });
        }
    }

    /// <summary>
    /// A link in the folder's place, as an unpacked archive can hold, would take every write and every sweep of
    /// leftovers to the folder that it leads to; so it goes, as does anything else but a folder.
    /// </summary>
    private DirectoryInfo PrepareTemporaryFolder()
    {
        var temporaryFolder = FolderEntry.MakePlainFolder(Path.Combine(directory, TemporaryFolderName));
        Ignore(() => temporaryFolder.Attributes |= FileAttributes.Hidden);
        return temporaryFolder;
    }

    private static void Discard(string temporary) => Ignore(() => File.Delete(temporary));

    private static void Ignore(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}
