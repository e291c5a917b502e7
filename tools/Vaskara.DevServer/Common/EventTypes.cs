/*
 * Names the kinds of event as text for the streams and for the steps that orders and upkeep
 * return. Whatever reads the events compares these strings, so a changed value must be changed
 * there too.
 */
namespace Vaskara.DevServer.Common;

/// <summary>Every type of event that is pushed. A replay's frames bear the same types.</summary>
internal static class EventTypes
{
    public const string UserJoined = "user_joined";
    public const string UserLeft = "user_left";
    public const string RoomChat = "room_chat";
    public const string BattleStarted = "battle_started";
    public const string BooksRevealed = "battle_books_revealed";
    public const string UnitSummoned = "battle_unit_summoned";
    /// <summary>
    /// Takes the place of UnitSummoned when a summon transforms the unit already on the cell.
    /// </summary>
    public const string UnitUpgraded = "battle_unit_upgraded";
    public const string UnitDamaged = "battle_unit_damaged";
    public const string SkillResolved = "battle_skill_resolved";
    public const string BookUpgraded = "battle_book_upgraded";
    public const string StateChanged = "battle_state_changed";
    public const string BattleEnded = "battle_ended";
}
