/*
 * Fixes the columns of the unit table in one list, so that a header and the cell text made by
 * Format come from the same entry; StatisticsLayout walks the list to place the headers.
 */
using System.Globalization;
using Vaskara.Client.Player;
using Vaskara.Core.Statistics;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Statistics;

/// <summary>One column of the table of unit types. Its header and its cells share a place and a width.</summary>
internal sealed record StatisticsColumn(
    string Label,
    float X,
    float Width,
    Alignment Alignment,
    Func<UnitTypeBattleStatistics, string> Format
)
{
    /// <summary>
    /// Taken as centres, the places and widths run from -230 to 230, which is the 460 of the
    /// content node in StatisticsLayout.
    /// </summary>
    public static IReadOnlyList<StatisticsColumn> All { get; } =
    [
        new("UNIT TYPE", -145f, 170f, Alignment.MiddleLeft, row => ShownNames.UnitDisplayName(row.UnitType)),
        Number("DEALT", -25f, 70f, row => row.DamageDealt),
        Number("TAKEN", 55f, 70f, row => row.DamageTaken),
        Number("HEALED", 135f, 70f, row => row.HealingDone),
        Number("KILLS", 200f, 60f, row => row.Kills),
    ];

    /// <summary>
    /// Wraps a reader of a number as a text formatter; the invariant culture keeps the text
    /// independent of the machine's settings.
    /// </summary>
    private static StatisticsColumn Number(
        string label,
        float x,
        float width,
        Func<UnitTypeBattleStatistics, long> read
    ) => new(label, x, width, Alignment.MiddleCenter, row => read(row).ToString(CultureInfo.InvariantCulture));
}
