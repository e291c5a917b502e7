/*
 * Builds the events that tests push into the game in a server's place, out of the records that
 * BattleRecords makes.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Tests.Battle;

/// <summary>What a server pushes during the battle of <see cref="BattleRecords"/>.</summary>
internal static class BattleEvents
{
    /// <summary>
    /// State and book choices are taken out, so one full snapshot can serve both for the start and
    /// for the later reveal of the books.
    /// </summary>
    public static ServerEvent Started(BattleDto battle) =>
        new() { type = BattleEventTypes.Started, battle = battle with { state = null, bookChoices = [] } };

    public static ServerEvent BooksRevealed(BattleDto battle) =>
        new() { type = BattleEventTypes.BooksRevealed, battle = battle };

    /// <summary>
    /// The state comes from a snapshot of this unit alone, which makes it the active one.
    /// </summary>
    public static ServerEvent TurnOf(BattleUnitDto unit) =>
        new() { type = BattleEventTypes.StateChanged, battleState = BattleRecords.Snapshot(unit).state };

    public static ServerEvent Resolved(BattleUnitDto attacker, string skillCode, params BattleUnitDto[] targets) =>
        new()
        {
            type = BattleEventTypes.SkillResolved,
            attacker = attacker,
            skillCode = skillCode,
            units = targets,
        };

    public static ServerEvent Ended(string winnerId) => new() { type = BattleEventTypes.Ended, winnerId = winnerId };
}
