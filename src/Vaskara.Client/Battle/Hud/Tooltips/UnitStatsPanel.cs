/*
 * Lays out and places the panel that describes a unit on the board. ShowUnitStats works in a fixed
 * order: fill the panel, measure the text and resource lines, build the buff rows, size and
 * arrange everything, then place it beside the cell. Each step uses what the one before it set.
 * The buff rows are kept between calls only so that the next call can remove them.
 */
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Hud.Tooltips;

/// <summary>The full state of a unit on the battlefield, with a row for each of its buffs.</summary>
internal sealed class UnitStatsPanel(
    UiFactory ui,
    BattleAssets assets,
    UnitStatsWidgets widgets,
    Node screen,
    UnitCatalogue catalogue
)
{
    private const float SmallestTextHeight = 180f;
    private const float BuffRowHeight = 40f;
    private const float DetailedBuffRowHeight = 76f;
    private const float CellGap = 24f;
    private static readonly Color BuffTextColor = new(0.84f, 0.9f, 1f);

    private readonly FloatingPanel panel = new(widgets.Panel, widgets.Text, widgets.Resources, screen, ui.Resources);
    /// <summary>
    /// The rows of the last unit shown. They stay when the panel is hidden, and are destroyed when
    /// the next unit's rows are made.
    /// </summary>
    private readonly List<Node> unitBuffRows = [];

    /// <summary>Opens above the cell, on the side of it that faces the middle of the screen.</summary>
    public void ShowUnitStats(HexBattleGrid grid, int cellIndex, BattleUnitDto unit)
    {
        // Has to come before the measuring, as it sets both the text and the width that the text
        // wraps in.
        panel.Fill(UnitTexts.FormatUnitStats(catalogue, unit));
        var text = MathF.Max(widgets.Text.PreferredHeight + 8f, SmallestTextHeight);
        var resources = widgets.Resources.PreferredHeight;
        // Rounded up to whole plain rows: a plain and a detailed row make 40 + 76 = 116, which
        // becomes 120.
        var buffs = MathF.Ceiling(RenderUnitBuffs(unit.activeBuffs) / BuffRowHeight) * BuffRowHeight;

        var size = panel.Resize(text + resources + buffs + 40f);
        // The text gets its full height unless the screen has cut the panel short. Then it is
        // limited to the panel's height less 32, but never below 1.
        panel.Arrange(MathF.Max(MathF.Min(text, size.Y - 32f), 1f), blockTop: text + 12f);
        widgets.Buffs.Position = new Vector2(0f, -text - resources - 20f);

        var cell = grid.Node.ToLocalOf(screen, grid.GetCellCenter(cellIndex));
        // For a panel of 600 by 400 the offset is 324 by 224. A cell at (100, 0) lies right of the
        // middle, so the centre goes to (-224, 224). ShowAt then pulls it back inside the screen
        // if needed.
        panel.ShowAt(cell + (size / 2f + new Vector2(CellGap)) * new Vector2(cell.X > 0f ? -1f : 1f, 1f));
    }

    public void HideUnitStats() => widgets.Panel.IsActive = false;

    /// <summary>Replaces the rows, and returns their height.</summary>
    private float RenderUnitBuffs(ActiveBuffDto[] activeBuffs)
    {
        unitBuffRows.ForEach(row => row.Destroy());
        unitBuffRows.Clear();

        var top = 0f;
        foreach (var entry in activeBuffs)
        {
            // An entry without a buff takes up neither a row nor any height.
            if (entry.buff is { } buff)
            {
                var height = BuffTexts.HasDetailedTurnEffects(buff) ? DetailedBuffRowHeight : BuffRowHeight;
                unitBuffRows.Add(CreateBuffRow(buff, BuffTexts.FormatBuffEffect(entry), top, height));
                top += height;
            }
        }

        widgets.Buffs.SizeDelta = new Vector2(0f, top);
        return top;
    }

    private Node CreateBuffRow(BuffDto buff, string effect, float top, float height)
    {
        var topCenter = new Vector2(0.5f, 1f);
        var row = widgets.Buffs.CreateChild("Buff " + buff.code);
        // Two units less than the row's share, which leaves a gap before the next row.
        row.Pin(topCenter, topCenter, new Vector2(0f, -top), new Vector2(540f, height - 2f));
        row.CreateIcon(PartNames.Icon, assets.LoadSpriteByKey(buff.spriteKey)).Node.SetChildRect(-250f, 0f, 30f, 30f);

        var text = ui.CreateText(row, effect, 16, Alignment.MiddleLeft, BuffTextColor);
        text.RaycastTarget = false;
        text.OverflowsVertically = true;
        text.Node.SetChildRect(26f, 0f, 470f, height - 6f);
        return row;
    }
}
