namespace Vaskara.Core.Replays;

/// <summary>Reads files that may or may not be replays.</summary>
internal static class ReplayFiles
{
    /// <summary>The largest file that is read, listed or stored.</summary>
    public const int MaximumLocalReplayCompressedBytes = 64 * 1024 * 1024;

    /// <returns>
    /// The bytes of the regular file that the path names or links to, or null if there is none, or it is empty or
    /// too large. Pipes and devices have no length, so they are never opened: reading one could wait for good. A link
    /// is read only if it leads to a file beside it, in its own folder: one that came with an unpacked archive never
    /// has the game read a file of the player's from elsewhere.
    /// </returns>
    internal static byte[]? ReadWithinLimit(string path)
    {
        // A link is measured by what it leads to, not by its own size.
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
        {
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
            if (file is not null && !FolderEntry.AreInOneFolder(file.FullName, path))
            {
                return null;
            }
        }

        if (file is not { Exists: true, Length: > 0 and <= MaximumLocalReplayCompressedBytes })
        {
            return null;
        }

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var bytes = new byte[file.Length];

        // A file whose length changed after it was measured is not read further than that.
        return
            stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length && stream.ReadByte() < 0
            ? bytes
            : null;
    }

    /// <summary>Whether the file is there and is, byte for byte, the replay with that checksum.</summary>
    internal static bool Holds(string path, string checksum) =>
        ReadWithinLimit(path) is { } bytes && ReplayChecksum.ChecksumMatches(bytes, checksum);
}
