namespace Vaskara.Core.Files;

/// <summary>
/// Finds the regular file that a name stands for, following its links one hop at a time on disk, as the system
/// follows them: each hop from its own link's folder, so that a step through a name that does not exist ends the way
/// there, whatever follows it. Only the file found is measured and read.
/// </summary>
public static class RegularFile
{
    /// <summary>As many links as the system itself follows for one name.</summary>
    public const int MaximumLinkHops = 40;

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <returns>
    /// The file, or null unless every hop exists and the last is a regular file: never a link, a folder, a pipe or a
    /// device. Pipes and devices have no length, so an empty file counts as none either.
    /// </returns>
    public static FileInfo? At(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
        {
            return IsRegular(entry) ? entry : null;
        }

        var hops = 0;
        return Walk("", entry.FullName, ref hops) is { } final && new FileInfo(final) is var file && IsRegular(file)
            ? file
            : null;
    }

    /// <returns>
    /// As <see cref="At"/>, and null too unless the file stands directly in the folder of <paramref name="path"/>: a
    /// link that came with an unpacked archive never has the game read a file of the player's from elsewhere.
    /// </returns>
    public static FileInfo? Beside(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
        {
            return IsRegular(entry) ? entry : null;
        }

        var hops = 0;
        return
            Walk("", Path.GetDirectoryName(entry.FullName)!, ref hops) is { } folder
            && Walk("", entry.FullName, ref hops) is { } final
            && string.Equals(Path.GetDirectoryName(final), folder, NameComparison)
            && new FileInfo(final) is var file
            && IsRegular(file)
            ? file
            : null;
    }

    /// <returns>
    /// The file's bytes, or null if it has grown past its measured length since, or is no longer a file that can be
    /// read to its end. It is read only as far as it was measured, and opened without waiting, so that a pipe put in
    /// its place since it was measured never holds up the reading.
    /// </returns>
    public static byte[]? Read(FileInfo measured)
    {
        using var stream = OpenToRead.Open(measured.FullName);
        if (!stream.CanSeek || stream.Length != measured.Length)
        {
            // A pipe, a terminal or a device put in the file's place since it was measured, or another file.
            return null;
        }

        var bytes = new byte[measured.Length];
        return
            stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length && stream.ReadByte() < 0
            ? bytes
            : null;
    }

    /// <returns>
    /// The full path of the folder that the path leads to, through no link, or null if it leads to no folder.
    /// </returns>
    public static string? FolderOf(string path)
    {
        var hops = 0;
        return Walk("", Path.GetFullPath(path), ref hops) is { } folder && Directory.Exists(folder) ? folder : null;
    }

    /// <summary>Whether two paths through no link name the same entry, as the system compares names.</summary>
    public static bool SameName(string path, string other) =>
        string.Equals(
            Path.TrimEndingDirectorySeparator(path),
            Path.TrimEndingDirectorySeparator(other),
            NameComparison
        );

    private static StringComparison NameComparison =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? StringComparison.OrdinalIgnoreCase
            : StringComparison.Ordinal;

    private static bool IsRegular(FileInfo entry) => FolderEntry.IsPlainFile(entry) && entry.Length > 0;

    /// <summary>
    /// Follows the target of a link, given as it is written, from the folder that the link stands in.
    /// </summary>
    /// <param name="folder">A full path that runs through no link.</param>
    /// <returns>
    /// The full path of what it leads to, running through no link itself; null if a step does not exist, a step
    /// before the last is no folder, or the way runs through too many links.
    /// </returns>
    private static string? Walk(string folder, string target, ref int hops)
    {
        var root = Path.GetPathRoot(target);
        var current = string.IsNullOrEmpty(root) ? folder : root;
        var steps = target[(root?.Length ?? 0)..].Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        for (var index = 0; index < steps.Length; index++)
        {
            if (steps[index] == "..")
            {
                // What came before is a folder, and no link, so its parent on disk is its parent as written.
                current = Path.GetDirectoryName(current) ?? current;
            }
            else if (steps[index] != ".")
            {
                var next = Path.Join(current, steps[index]);
                if (new FileInfo(next).LinkTarget is { } hop)
                {
                    if (++hops > MaximumLinkHops || Walk(current, hop, ref hops) is not { } reached)
                    {
                        return null;
                    }

                    next = reached;
                }
                else if (!Path.Exists(next))
                {
                    return null;
                }

                current = next;
            }

            var folderNeeded = index < steps.Length - 1 || target.EndsWith(Path.DirectorySeparatorChar);
            if (folderNeeded && !Directory.Exists(current))
            {
                return null;
            }
        }

        return current;
    }
}
