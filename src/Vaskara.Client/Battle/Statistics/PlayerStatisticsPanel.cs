/*
 * Fills one player's half of the battle result with a name, two resource lines and a striped table
 * of unit types. PostCombatStatistics owns one panel per player: it clears both before each
 * showing, then sets the names, and renders the numbers once the replay has been counted. The
 * widgets hold all the state, so rendering replaces what an earlier call left there.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.UI;
using Vaskara.Core.Contracts;
using Vaskara.Core.Statistics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Statistics;

/// <summary>Writes one player's name, resources and unit types into that player's widgets.</summary>
internal sealed class PlayerStatisticsPanel(UiFactory ui, PlayerStatisticsWidgets widgets)
{
    private const float RowHeight = 25f;
    /// <summary>
    /// Measured from top to top, so rows 25 high stand 2 apart.
    /// </summary>
    private const float RowPitch = 27f;

    private static readonly Color StripeColor = Color.FromBytes(213, 166, 80, 14);

    /// <summary>
    /// Run before a new showing, so that the last battle's numbers do not stand beside new names
    /// while the replay loads.
    /// </summary>
    public void Clear()
    {
        widgets.Name.Value = "";
        widgets.Resources.SetLines();
        widgets.UnitContent.DestroyChildren();
    }

    /// <summary>
    /// An empty username gets a fixed text, so the heading is not left blank.
    /// </summary>
    public void ShowName(BattleParticipantDto player) =>
        widgets.Name.Value = player.username.Length > 0 ? ShownNames.PlayerName(player.username) : "Unknown player";

    public void RenderPostCombatResources(PlayerBattleStatistics statistics) =>
        widgets.Resources.SetLines(
            CreateResourceLine("Resources gained", statistics.ResourcesGained),
            CreateResourceLine("Resources spent", statistics.ResourcesSpent)
        );

    public void RenderPostCombatUnitTypes(PlayerBattleStatistics statistics)
    {
        // Rows are placed by index from the top, so old ones left in place would lie under the
        // new.
        widgets.UnitContent.DestroyChildren();
        // Sorted by the name the player reads, not by the type code, and without regard to case.
        var byName = statistics.UnitTypes.OrderBy(
            row => ShownNames.UnitDisplayName(row.UnitType),
            StringComparer.OrdinalIgnoreCase
        );
        // The index is taken after sorting, so it gives the row's place on screen.
        foreach (var (rowIndex, row) in byName.Index())
        {
            CreatePostCombatUnitRow(row, rowIndex);
        }
    }

    private ResourceAmountLine CreateResourceLine(string label, ResourceStatistics totals) =>
        new(
            label,
            ui.Resources.HealthAmount(totals.Health),
            ui.Resources.ManaAmount(totals.Mana),
            ui.Resources.AetherAmount(totals.Aether)
        );

    private void CreatePostCombatUnitRow(UnitTypeBattleStatistics statistics, int rowIndex)
    {
        var row = widgets.UnitContent.CreateChild($"Unit Type {statistics.UnitType}");
        // Offsets run downwards as negatives: row 0 lies at 0, row 2 at -54.
        row.SetTopStrip(-RowPitch * rowIndex, 0f, RowHeight);
        // Indices count from 0, so the second, fourth and further even places get the stripe.
        if (int.IsOddInteger(rowIndex))
        {
            row.Add(new Image { Color = StripeColor, RaycastTarget = false });
        }

        // The column supplies text, position, width and alignment alike, which keeps the cells of
        // all rows in line.
        foreach (var column in StatisticsColumn.All)
        {
            CreatePostCombatCell(row, column.Format(statistics), column);
        }
    }

    private void CreatePostCombatCell(Node row, string value, StatisticsColumn column)
    {
        var cell = ui.CreateText(row, value, 14, column.Alignment, GothicPalette.GothicIvory);
        // Like the stripe, the text takes no pointer hits, leaving them to whatever lies behind
        // the table.
        cell.RaycastTarget = false;
        cell.Node.SetChildRect(column.X, 0f, column.Width, RowHeight);
    }
}
