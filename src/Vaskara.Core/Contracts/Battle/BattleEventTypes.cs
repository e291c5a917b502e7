namespace Vaskara.Core.Contracts;

/// <summary>The types of the battle's pushed events, which are compared exactly.</summary>
public static class BattleEventTypes
{
    public const string Started = "battle_started";
    public const string BooksRevealed = "battle_books_revealed";
    public const string Ended = "battle_ended";
    public const string UnitSummoned = "battle_unit_summoned";
    public const string UnitUpgraded = "battle_unit_upgraded";
    public const string UnitDamaged = "battle_unit_damaged";
    public const string SkillResolved = "battle_skill_resolved";
    public const string StateChanged = "battle_state_changed";
    public const string BookUpgraded = "battle_book_upgraded";

    private const string Prefix = "battle_";

    /// <summary>Whether a type is one of the battle's, each of which begins alike.</summary>
    public static bool IsBattleEvent(string? type) => type?.StartsWith(Prefix, StringComparison.Ordinal) == true;
}
