using System.Security.Cryptography;

namespace Vaskara.Core.Replays;

/// <summary>A replay's identity: the SHA-256 of its compressed bytes.</summary>
public static class ReplayChecksum
{
    /// <returns>64 upper-case hexadecimal digits.</returns>
    public static string ComputeSha256(byte[] data) => Convert.ToHexString(SHA256.HashData(data));

    public static bool ChecksumMatches(byte[] data, string expected) => ComputeSha256(data).SameAs(expected);
}
