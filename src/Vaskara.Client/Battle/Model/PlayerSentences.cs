/*
 * Builds log sentences from battle records and server messages, and returns them without writing
 * them to any log. Names come from the shared name helpers, and server text passes through
 * OutsideText before it is joined to a sentence. RoundGains is the one with real work: it filters
 * the changes, sums them for each owner with ResourceTotals and joins the totals into one
 * sentence.
 */
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;
using static Vaskara.Client.Player.ShownNames;

namespace Vaskara.Client.Battle.Model;

/// <summary>The combat log's sentences about what the two players do and get.</summary>
public static class PlayerSentences
{
    public const string BattleStarted = "Battle started.";

    public static IEnumerable<string> OpenedBooks(BattleDto battle) =>
        battle
            .bookChoices.Where(choice => choice.book is not null)
            .Select(choice => $"{GetPlayerName(battle, choice.accountId)} opens {DisplayBookName(choice.book)}.");

    public static string Summoned(BattleDto? battle, BattleUnitDto unit, string serverMessage)
    {
        var sentence = $"{GetPlayerName(battle, unit.ownerId)} summoned {UnitDisplayName(unit)}.";
        return serverMessage.Length == 0 ? sentence : $"{sentence} {OutsideText.Sentence(serverMessage)}";
    }

    /// <summary>
    /// The old name can be given only if the record from before the upgrade is at hand; otherwise
    /// the sentence says "unit".
    /// </summary>
    public static string Upgraded(BattleDto? battle, BattleUnitDto? before, BattleUnitDto after)
    {
        var oldName = before is null ? "unit" : UnitDisplayName(before);
        return $"{GetPlayerName(battle, after.ownerId)} upgraded {oldName} to {UnitDisplayName(after)}.";
    }

    public static string BookUpgraded(string serverMessage) =>
        serverMessage.Length == 0 ? "Book upgraded." : OutsideText.Sentence(serverMessage);

    public static string ReplayEnded(BattleDto? battle, string winnerId) =>
        winnerId.Length == 0 ? "Replay ended." : $"Replay ended. {GetPlayerName(battle, winnerId)} won.";

    /// <summary>One sentence for each player who gained something because a round began.</summary>
    public static IEnumerable<string> RoundGains(BattleDto? battle, IEnumerable<ResourceChangeDto> changes)
    {
        // Losses are left out before summing, so +3 and -2 of one resource read as a gain of 3.
        var gains = changes.Where(change => change.amount > 0 && change.reason.Is("round"));
        foreach (var owner in ResourceTotals.ByOwner(gains))
        {
            var totals = new ResourceTotals();
            totals.Add(owner);
            string[] parts = [.. totals.Shown.Select(total => $"{total.Amount} {total.Resource}")];
            // An owner whose gains are all in resources that are not shown has no parts, and gets
            // no sentence.
            if (parts.Length > 0)
            {
                var player = GetPlayerName(battle, owner.Key);
                yield return $"{player} gained {JoinWithAnd(parts)} at the beginning of the round.";
            }
        }
    }

    /// <summary>
    /// Two parts give "a and b", three give "a, b, and c"; a single part comes back unchanged.
    /// </summary>
    private static string JoinWithAnd(string[] parts) =>
        parts.Length <= 2 ? string.Join(" and ", parts) : $"{string.Join(", ", parts[..^1])}, and {parts[^1]}";
}
