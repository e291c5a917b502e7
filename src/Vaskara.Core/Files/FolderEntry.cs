namespace Vaskara.Core.Files;

/// <summary>
/// Tells what stands under a name without following it: a link counts as a link, whatever it leads to. A link is a
/// symbolic link, or on Windows a junction; other reparse points, such as the placeholders of a cloud drive, are the
/// files and folders that they stand for.
/// </summary>
public static class FolderEntry
{
    /// <summary>Whether the path names a folder of its own, and not a link to one.</summary>
    public static bool IsPlainFolder(string path) => new DirectoryInfo(path) is { Exists: true, LinkTarget: null };

    /// <summary>Whether the entry is there and is neither a folder nor a link.</summary>
    public static bool IsPlainFile(FileSystemInfo entry) =>
        entry.Exists && !entry.Attributes.HasFlag(FileAttributes.Directory) && entry.LinkTarget is null;

    /// <summary>
    /// Makes the path a plain folder. Whatever else stands under its name is taken away first: of a link, only the
    /// link, never what it leads to.
    /// </summary>
    public static DirectoryInfo MakePlainFolder(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null || File.Exists(path))
        {
            if (entry.Attributes.HasFlag(FileAttributes.Directory))
            {
                // A link to a folder; without recursion, only the link goes.
                Directory.Delete(path, recursive: false);
            }
            else
            {
                File.Delete(path);
            }
        }

        return Directory.CreateDirectory(path);
    }
}
