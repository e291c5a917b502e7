using Vaskara.Core.Files;

namespace Vaskara.Core.Replays;

/// <summary>
/// How a file of the folder stands: what it leads to, if it is a link, and that file's length and last-write time. A
/// file that is written again, or a link that is made anew, stands differently.
/// </summary>
internal readonly record struct FileStamp(string Target, long Length, DateTime LastWriteUtc, DateTime OwnLastWriteUtc)
{
    /// <returns>Null if no file that could be read stands there.</returns>
    public static FileStamp? Of(string path)
    {
        var target = RegularFile.Beside(path);
        return target is null
            ? null
            : new FileStamp(target.FullName, target.Length, target.LastWriteTimeUtc, File.GetLastWriteTimeUtc(path));
    }
}
