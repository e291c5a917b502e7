/*
 * Holds one level's summary list and builds its rows. Configure supplies the parts first;
 * ClearRows then empties the list, and one CreateRow call per entry clones the template and places
 * the result. The empty text follows along: on after clearing, off once a row is made.
 */
using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>The list of one level's entries in the authored overview of a book.</summary>
public sealed class BookConstructorSummaryLevelView : AuthoredView
{
    public const float RowHeight = 40f;

    public int Level { get; private set; }

    public Text TotalText { get; private set; } = null!;

    public Node Viewport { get; private set; } = null!;

    public Node RowsContent { get; private set; } = null!;

    public RowTemplate<BookConstructorSummaryRowView> RowTemplate { get; private set; } = null!;

    /// <summary>Shown while the list has no rows.</summary>
    public Text EmptyText { get; private set; } = null!;

    public Button EditButton { get; private set; } = null!;

    /// <summary>
    /// The range check also rejects the Level of 0 that stands before Configure.
    /// </summary>
    public override bool IsConfigured =>
        Level is >= 1 and <= 3
        && AreSet(Viewport, RowsContent)
        && RowTemplate is { IsConfigured: true }
        && AreSet(TotalText, EmptyText, EditButton);

    public void Configure(
        int bookLevel,
        Text total,
        Node rowsViewport,
        Node content,
        RowTemplate<BookConstructorSummaryRowView> template,
        Text empty,
        Button edit
    )
    {
        Level = bookLevel;
        TotalText = total;
        Viewport = rowsViewport;
        RowsContent = content;
        RowTemplate = template;
        EmptyText = empty;
        EditButton = edit;
    }

    public void ClearRows()
    {
        RowsContent.DestroyChildren();
        EmptyText.Node.IsActive = true;
    }

    public BookConstructorSummaryRowView CreateRow(int index, int rowCount)
    {
        EmptyText.Node.IsActive = false;
        var row = RowTemplate.Clone(RowsContent, $"Unit {index + 1}");
        // Rows sit 40 apart and are 34 high: index 0 gets -20, index 1 gets -60. A viewport 300
        // wide gives a width of 288, one 200 wide the minimum of 260.
        row.Node.SetRect(0f, -(index + 0.5f) * RowHeight, MathF.Max(260f, Viewport.Rect.Width - 12f), 34f);
        // Sized from rowCount, not index: five rows need 200, unless the viewport is taller.
        RowsContent.SizeDelta = new Vector2(0f, MathF.Max(Viewport.Rect.Height, rowCount * RowHeight));
        return row;
    }
}
