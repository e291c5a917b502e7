namespace Vaskara.Core.Files;

/// <summary>
/// Tells what stands under a name without following it: a link counts as a link, whatever it leads to.
/// </summary>
public static class FolderEntry
{
    private const FileAttributes FolderOrLink = FileAttributes.Directory | FileAttributes.ReparsePoint;

    /// <summary>Whether the path names a folder of its own, and not a link to one.</summary>
    public static bool IsPlainFolder(string path) =>
        Path.Exists(path) && (File.GetAttributes(path) & FolderOrLink) == FileAttributes.Directory;

    /// <summary>Whether the entry is there and is neither a folder nor a link.</summary>
    public static bool IsPlainFile(FileSystemInfo entry) => entry.Exists && (entry.Attributes & FolderOrLink) == 0;

    /// <summary>
    /// Makes the path a plain folder. Whatever else stands under its name is taken away first: of a link, only the
    /// link, never what it leads to.
    /// </summary>
    public static DirectoryInfo MakePlainFolder(string path)
    {
        if (Path.Exists(path) && !IsPlainFolder(path))
        {
            if (File.GetAttributes(path).HasFlag(FileAttributes.Directory))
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
