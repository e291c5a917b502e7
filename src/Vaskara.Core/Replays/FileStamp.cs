namespace Vaskara.Core.Replays;

/// <summary>
/// How a file of the folder stands: what it leads to, if it is a link, and that file's length and last-write time. A
/// file that is written again, or a link that is made anew, stands differently.
/// </summary>
internal readonly record struct FileStamp(string Target, long Length, DateTime LastWriteUtc, DateTime OwnLastWriteUtc)
{
    /// <returns>Null if no file stands there.</returns>
    public static FileStamp? Of(string path)
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        return target is { Exists: true }
            ? new FileStamp(target.FullName, target.Length, target.LastWriteTimeUtc, file.LastWriteTimeUtc)
            : null;
    }
}
