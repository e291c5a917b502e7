using Vaskara.Core.Contracts;
using Vaskara.Core.Files;

namespace Vaskara.Core.Replays;

/// <summary>Reads files that may or may not be replays.</summary>
internal static class ReplayFiles
{
    /// <summary>The largest file that is read, listed or stored: the largest replay file that is taken at all.</summary>
    public const int MaximumLocalReplayCompressedBytes = OutsideLimits.ReplayFileBytes;

    /// <returns>
    /// The bytes of the regular file that the path names or links to, or null if there is none, or it is empty or
    /// too large. A link counts only where it leads to a file beside it, as <see cref="RegularFile.Beside"/> says.
    /// </returns>
    internal static byte[]? ReadWithinLimit(string path) =>
        RegularFile.Beside(path) is { Length: <= MaximumLocalReplayCompressedBytes } file
            ? RegularFile.Read(file)
            : null;

    /// <summary>Whether the file is there and is, byte for byte, the replay with that checksum.</summary>
    internal static bool Holds(string path, string checksum) =>
        ReadWithinLimit(path) is { } bytes && ReplayChecksum.ChecksumMatches(bytes, checksum);
}
