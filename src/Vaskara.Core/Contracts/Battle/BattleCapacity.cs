namespace Vaskara.Core.Contracts;

/// <summary>
/// What one battle can hold, with room to spare: ten cells a side, each with a unit and a few corpses under it.
/// </summary>
public static class BattleCapacity
{
    /// <summary>The most units of one battle, and the most entries of any list in a battle's records.</summary>
    public const int MostUnits = 100;

    /// <summary>
    /// The most characters of text in one unit's record, its skills, passives and buffs included. A unit of the game
    /// holds about two thousand, and the battle keeps a record of each of its units for as long as it runs.
    /// </summary>
    public const int LongestUnitText = 65_536;
}
