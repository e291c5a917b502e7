using Vaskara.Core.Contracts;

namespace Vaskara.Core.Replays;

/// <summary>How the replay store tells one replay from another.</summary>
internal static class ReplayIdentity
{
    /// <summary>Checksums, ids and file names are all compared ignoring case.</summary>
    public static bool SameAs(this string text, string other) => text.Equals(other, StringComparison.OrdinalIgnoreCase);

    public static bool Records(this ReplayIndexEntryDto entry, ReplaySummaryDto summary) =>
        entry.battleId.SameAs(summary.battleId) && entry.payloadSha256.SameAs(summary.payloadSha256);

    public static ReplayIndexEntryDto ToIndexEntry(this ReplaySummaryDto summary, string fileName, bool managed) =>
        new()
        {
            fileName = fileName,
            battleId = summary.battleId,
            payloadSha256 = summary.payloadSha256,
            managed = managed,
        };
}
