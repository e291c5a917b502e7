/*
 * Holds the scene references for one book level and lays out its unit rows in a grid. Configure
 * has to run before the rest is used. To refill the grid, call ClearRows and then CreateRow for
 * each index from 0, with the same total each time.
 */
using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>
/// The authored editor of one book level: its entries as a grid of rows, and the button that adds one.
/// </summary>
public sealed class BookConstructorLevelView : AuthoredView
{
    public const float RowHeight = 42f;
    private const float ColumnGap = 16f;

    public int Level { get; private set; }

    public Text TotalText { get; private set; } = null!;

    public Node Viewport { get; private set; } = null!;

    public Node RowsContent { get; private set; } = null!;

    public RowTemplate<BookConstructorUnitRowView> RowTemplate { get; private set; } = null!;

    public Button AddButton { get; private set; } = null!;

    public int ColumnCount { get; private set; } = 1;

    public override bool IsConfigured =>
        Level is >= 1 and <= 3
        && AreSet(Viewport, RowsContent)
        && RowTemplate is { IsConfigured: true }
        && AreSet(TotalText, AddButton);

    public void Configure(
        int bookLevel,
        Text total,
        Node rowsViewport,
        Node content,
        RowTemplate<BookConstructorUnitRowView> template,
        Button add,
        int columns
    )
    {
        Level = bookLevel;
        TotalText = total;
        Viewport = rowsViewport;
        RowsContent = content;
        RowTemplate = template;
        AddButton = add;
        // At least one column, since CreateRow divides by this.
        ColumnCount = Math.Max(columns, 1);
    }

    public void ClearRows() => RowsContent.DestroyChildren();

    public BookConstructorUnitRowView CreateRow(int index, int rowCount)
    {
        // The columns share the viewport's width less the gaps between them, but none is narrower
        // than 280, even if they then overrun the viewport.
        var width = MathF.Max(280f, (Viewport.Rect.Width - (ColumnCount - 1) * ColumnGap) / ColumnCount);
        var (line, column) = Math.DivRem(index, ColumnCount);
        // The columns are centred on x = 0: two of width 300 sit at -158 and 158.
        var x = (column - (ColumnCount - 1) / 2f) * (width + ColumnGap);
        var row = RowTemplate.Clone(RowsContent, $"Unit Row {index + 1}");
        row.Node.SetRect(x, -(line + 0.5f) * RowHeight, width, 36f);

        // Rounds up, so 7 rows in 2 columns take 4 lines, or 168 units; the content is never
        // shorter than the viewport.
        var lineCount = (rowCount + ColumnCount - 1) / ColumnCount;
        RowsContent.SizeDelta = new Vector2(0f, MathF.Max(Viewport.Rect.Height, lineCount * RowHeight));
        return row;
    }
}
