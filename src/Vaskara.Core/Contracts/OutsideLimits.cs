namespace Vaskara.Core.Contracts;

/// <summary>
/// Every bound on what comes from outside, from a server, another player or a copied file, in one table. Each bound
/// sits above the most that honest play reaches, as its line says, so that it refuses only what the game's own rules
/// could never have made. The limits of a shown text are those of <c>OutsideText</c>.
/// </summary>
public static class OutsideLimits
{
    /// <summary>
    /// The most units that an honest battle holds: a book holds three levels of up to 20 units, all of which may be
    /// summoned, corpses stay on the field until they are spent, and each side has its spellbook.
    /// </summary>
    public const int HonestBattleUnits = 2 * (3 * 20) + 2;

    /// <summary>
    /// The most units that the unit table and a replay's board keep: <see cref="HonestBattleUnits"/> and more than half
    /// as many again, few enough that a full board still draws at 30 frames a second or more.
    /// </summary>
    public const int KeptBattleUnits = 200;

    /// <summary>
    /// The most entries of a list in a battle's records (its units, updated units, queue, targets, a book's units),
    /// unless the list is marked as long: room for a snapshot of all <see cref="KeptBattleUnits"/>, and twice the most
    /// units of an honest battle.
    /// </summary>
    public const int BattleListEntries = 256;

    /// <summary>
    /// The most characters of text in one unit's record, its skills, passives and buffs included. A unit of the game
    /// holds about two thousand, and the battle keeps a record of each of its units for as long as it runs.
    /// </summary>
    public const int UnitTextCharacters = 65_536;

    /// <summary>
    /// The most bytes of an answer, unless its request allows more. The largest honest ones are a room of tens of
    /// thousands of players, a few megabytes, and a login into a battle of 122 wordy units, under half a megabyte.
    /// </summary>
    public const int AnswerBytes = 8 * 1024 * 1024;

    /// <summary>
    /// The most bytes of one pushed event. The largest honest one, a battle's start or its state with all of its 122
    /// units, holds under half a megabyte.
    /// </summary>
    public const int EventBytes = 8 * 1024 * 1024;

    /// <summary>
    /// The most records, objects and entries of lists, that an answer or a pushed event may hold. A room of tens of
    /// thousands of players holds a few hundred thousand; a battle of 122 units about 10,000.
    /// </summary>
    public const int AnswerRecords = 1_000_000;

    /// <summary>
    /// The most players that the room lists: every player is a record of the room's answer, so this is no fewer than
    /// an answer may hold, and far more than the tens of thousands of a crowded server.
    /// </summary>
    public const int RoomPlayers = AnswerRecords;

    /// <summary>
    /// The most events read from the stream that wait for the frame thread, after which the stream is not read until
    /// it has taken some. The most that honest play pushes at once, a turn with its summons, hits and state, is a few
    /// dozen.
    /// </summary>
    public const int HeldEvents = 256;

    /// <summary>
    /// The most bytes of the events that wait for the frame thread: two of the largest events. One event is always
    /// taken, however large, so that no event is too large to wait; honest ones hold a few kilobytes each.
    /// </summary>
    public const int HeldEventBytes = 2 * EventBytes;

    /// <summary>
    /// The most events of a battle that are kept for it while its screen loads. A load takes a moment, in which an
    /// opponent that acts at once plays on until one of the player's own units is to act: about a round, in which each
    /// of the 122 units of an honest battle takes its turn with an action and the toll of a lingering buff, each book
    /// may be upgraded twice, and the round ends with its state, 249 events. Past the bound an event is not kept, so
    /// that a flood in that moment cannot pile up; the events of the room and its chat are never kept for the battle.
    /// </summary>
    public const int HeldBattleEvents = 512;

    /// <summary>
    /// The most effects of a battle that play at once in each of its layers: the blows, numbers and floating gains of
    /// the units, and the projectiles, blasts and rays above them. The most that honest play shows in one layer is a
    /// blow with its number on each of the ten cells of a side while two more resolutions overlap it, about 60. Past
    /// the bound a new effect is not shown, though its event is applied in full, so that a flood of events cannot bury
    /// the frame in effects; at the bound a battle still draws at 30 frames a second or more.
    /// </summary>
    public const int PlayingEffects = 128;

    /// <summary>
    /// The most bytes of a replay file, stored, read or downloaded. A long battle's replay takes a few megabytes.
    /// </summary>
    public const int ReplayFileBytes = 64 * 1024 * 1024;

    /// <summary>
    /// The longest text that a replay may expand to, in UTF-16 units. A long battle's replay holds some tens of
    /// megabytes of JSON.
    /// </summary>
    public const int ReplayJsonCharacters = 64 * 1024 * 1024;

    /// <summary>The most frames that a replay may hold. A long battle records a few thousand.</summary>
    public const int ReplayFrames = 200_000;

    /// <summary>
    /// The most records, objects and entries of lists, that a replay may hold: far more than a long battle records,
    /// and few enough that a replay that holds them all still opens within a gigabyte.
    /// </summary>
    public const int ReplayRecords = 2_000_000;
}
