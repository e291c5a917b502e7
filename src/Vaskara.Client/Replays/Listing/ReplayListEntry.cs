using System.Globalization;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Replays.Listing;

/// <summary>One replay of the list: one that the server keeps, a file on disk, or both.</summary>
/// <param name="Summary">The server's, if it has one; otherwise the file's own.</param>
public sealed record ReplayListEntry(ReplaySummaryDto Summary, LocalReplayFile? LocalReplay, bool HasServerMetadata)
{
    /// <summary>What separates the parts of a row and of the status line.</summary>
    internal const string Gap = "     ";

    public string Key => HasServerMetadata ? $"server:{Summary.battleId}" : $"local:{LocalReplay?.path}";

    /// <summary>The row's text, with the outcome as <paramref name="currentUserId"/> sees it.</summary>
    public string Describe(string currentUserId, TimeProvider time)
    {
        var finished = Timestamps.ParseDateTime(Summary.finishedAt, time.GetUtcNow());
        var date = TimeZoneInfo
            .ConvertTime(finished, time.LocalTimeZone)
            .ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        var duration = BattleClock.FormatMinutesAndSeconds(Math.Max(0, Summary.durationMs / 1000));
        return HasServerMetadata
            ? string.Join(Gap, date, GetOutcome(currentUserId), $"vs {GetOpponentName(currentUserId)}", duration)
            : string.Join(Gap, date, "LOCAL", OutsideText.Name(LocalReplay?.fileName ?? ""), duration);
    }

    private string GetOutcome(string currentUserId) =>
        Summary.winnerId.Length == 0 ? "DRAW"
        : Ids.SameId(Summary.winnerId, currentUserId) ? "WIN"
        : "LOSS";

    private string GetOpponentName(string currentUserId)
    {
        var opponent = Ids.SameId(Summary.player1.id, currentUserId) ? Summary.player2 : Summary.player1;
        return opponent.username.Length > 0 ? ShownNames.PlayerName(opponent.username) : "Unknown";
    }
}
