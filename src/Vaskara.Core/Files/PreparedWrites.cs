namespace Vaskara.Core.Files;

/// <summary>
/// Writes files of one folder whole. Each write is prepared in a new file that no other can be, made in a hidden folder
/// beside them, and then moved into place: a crash at any point, or another write of the same name at the same time,
/// leaves the old file or the new one, and a link in the file's place is replaced, never written through.
/// </summary>
/// <param name="directory">
/// The folder; it is created when it is first written to. It, and any folder above it, may be a link: each is followed
/// as the folder that it leads to, as the player has set it up. Only the hidden folder is the game's own, so a link
/// there is replaced.
/// </param>
public sealed class PreparedWrites(string directory)
{
    /// <summary>The hidden folder in which each write prepares a file of its own.</summary>
    public const string TemporaryFolderName = ".tmp";

    /// <summary>How long a file in the temporary folder may go unchanged before it counts as left by a crash.</summary>
    private static readonly TimeSpan StaleFileAge = TimeSpan.FromHours(1);

    /// <summary>
    /// The most entries of the temporary folder that one sweep looks at; the rest wait for the next. A crash leaves a
    /// file or two, and the game keeps none there for more than a run, so this is many years of crashes.
    /// </summary>
    public const int MostSweptEntries = 10_000;

    /// <summary>I/O errors and denied access go to the caller.</summary>
    public void Write(string fileName, byte[] content) => MoveIntoPlace(Prepare(content), fileName);

    /// <returns>
    /// The path of a new file that holds the content on disk, for <see cref="MoveIntoPlace"/>. I/O errors and denied
    /// access go to the caller.
    /// </returns>
    public string Prepare(byte[] content)
    {
        using var file = Create();
        try
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
            return file.Name;
        }
        catch
        {
            Discard(file.Name);
            throw;
        }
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
            PrepareFolder();
            File.Move(temporary, Path.Combine(directory, fileName), overwrite: true);
        }
        catch
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>
    /// Deletes what writes that a crash cut short have left, and the other leftovers given, looking at no more than
    /// <see cref="MostSweptEntries"/> of them. Only plain files go: a link is left, and so is what it leads to; and
    /// nothing at all is swept where a link stands in the hidden folder's place. It makes no folder, and reads the
    /// hidden one entry by entry, so that a crowded one costs no memory; it is for a pool thread. I/O errors and
    /// denied access are ignored.
    /// </summary>
    public void RemoveStaleFiles(DateTimeOffset now, params IEnumerable<FileInfo> leftovers)
    {
        var temporaryFolder = new DirectoryInfo(Path.Combine(directory, TemporaryFolderName));
        IEnumerable<FileSystemInfo> prepared = [];
        Ignore(() =>
            prepared = FolderEntry.IsPlainFolder(temporaryFolder.FullName)
                ? temporaryFolder.EnumerateFileSystemInfos()
                : []
        );
        using var entries = prepared.Concat(leftovers).Take(MostSweptEntries).GetEnumerator();
        while (Ignore(entries.MoveNext))
        {
            var leftover = entries.Current;
            Ignore(() =>
            {
                if (FolderEntry.IsPlainFile(leftover) && now - leftover.LastWriteTimeUtc > StaleFileAge)
                {
                    leftover.Delete();
                }
            });
        }
    }

    /// <summary>Makes a new file in the folder and deletes it again, to learn whether the folder can be written.</summary>
    /// <exception cref="IOException">It cannot, for this reason.</exception>
    /// <exception cref="UnauthorizedAccessException">It cannot, for lack of rights.</exception>
    public void Check()
    {
        string probe;
        using (var file = Create())
        {
            probe = file.Name;
        }

        File.Delete(probe);
    }

    /// <summary>The folder, made if it is missing, wherever links along its path lead.</summary>
    /// <exception cref="IOException">
    /// Something other than a folder stands in its place, or a link there leads nowhere.
    /// </exception>
    public void PrepareFolder()
    {
        Directory.CreateDirectory(directory);
        if (!Directory.Exists(directory))
        {
            throw new IOException($"{directory} is not a folder.");
        }
    }

    /// <summary>
    /// A link in the temporary folder's place, as an unpacked archive can hold, would take every write and every sweep
    /// of leftovers to the folder that it leads to; so it goes, as does anything else but a folder.
    /// </summary>
    private DirectoryInfo PrepareTemporaryFolder()
    {
        PrepareFolder();
        var temporaryFolder = FolderEntry.MakePlainFolder(Path.Combine(directory, TemporaryFolderName));
        Ignore(() => temporaryFolder.Attributes |= FileAttributes.Hidden);
        return temporaryFolder;
    }

    private static void Discard(string temporary) => Ignore(() => File.Delete(temporary));

    private static void Ignore(Action operation) =>
        Ignore(() =>
        {
            operation();
            return true;
        });

    private static T? Ignore<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }
}
