namespace Vaskara.Core.Replays;

/// <summary>Reads files that may or may not be replays.</summary>
internal static class ReplayFiles
{
    /// <summary>The largest file that is read, listed or stored.</summary>
    public const int MaximumLocalReplayCompressedBytes = 64 * 1024 * 1024;

    /// <returns>The file's bytes, or null if it is missing, empty or too large.</returns>
    internal static byte[]? ReadWithinLimit(string path) =>
        new FileInfo(path) is { Exists: true, Length: > 0 and <= MaximumLocalReplayCompressedBytes }
            ? File.ReadAllBytes(path)
            : null;

    /// <summary>Whether the file is there and is, byte for byte, the replay with that checksum.</summary>
    internal static bool Holds(string path, string checksum) =>
        ReadWithinLimit(path) is { } bytes && ReplayChecksum.ChecksumMatches(bytes, checksum);
}
