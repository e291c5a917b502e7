using System.Globalization;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Core.Replays;

/// <summary>Names a stored replay after its players and the local time at which their battle ended.</summary>
public static class ReplayFileNames
{
    public const string ReplayFileSuffix = ".replay.gz";

    private const int MaximumPartLength = 32;

    /// <summary>
    /// Keeps letters, digits and hyphens; each run of anything else between them becomes one underscore.
    /// </summary>
    public static string SanitizeReplayFilePart(string value, string fallback)
    {
        var replaced = string.Concat(value.Select(unit => char.IsLetterOrDigit(unit) || unit == '-' ? unit : '_'));
        var part = string.Join('_', replaced.Split('_', StringSplitOptions.RemoveEmptyEntries));
        part = TextCut.Cut(part, MaximumPartLength, mark: "").TrimEnd('_');
        return part.Length > 0 ? part : fallback;
    }

    /// <returns>A name that no entry and nothing in the folder has.</returns>
    internal static string CreateUniqueReplayFileName(
        ReplayFolder folder,
        IReadOnlyCollection<ReplayIndexEntryDto> entries,
        ReplaySummaryDto summary,
        TimeProvider time
    )
    {
        var finished = DateTimeOffset.TryParse(summary.finishedAt, CultureInfo.InvariantCulture, out var parsed)
            ? TimeZoneInfo.ConvertTime(parsed, time.LocalTimeZone)
            : time.GetLocalNow();
        var stem = string.Join(
            '_',
            SanitizeReplayFilePart(summary.player1.username, "PlayerA"),
            SanitizeReplayFilePart(summary.player2.username, "PlayerB"),
            finished.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture)
        );

        var name = stem + ReplayFileSuffix;
        for (var number = 2; IsTaken(name); number++)
        {
            name = $"{stem}_{number}{ReplayFileSuffix}";
        }

        return name;

        bool IsTaken(string candidate) =>
            entries.Any(entry => entry.fileName.SameAs(candidate)) || Path.Exists(folder.PathOf(candidate));
    }
}
