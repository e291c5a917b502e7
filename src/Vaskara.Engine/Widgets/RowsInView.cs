using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>
/// A column of rows, one every <paramref name="pitch"/> units down a scroll view's content, of which only those in its
/// viewport exist. A row is built as it comes into view and destroyed as it leaves; one that stays in view is kept,
/// and only moved when the items before it change. The content is as tall as all of the rows, and at least
/// <paramref name="smallestHeight"/>.
/// </summary>
/// <remarks>It belongs on the content, whose parent is the viewport.</remarks>
public sealed class RowsInView(IListedRows items, float pitch, float smallestHeight) : Component, ILayoutPart
{
    private Dictionary<object, Node> shown = [];
    private Dictionary<object, Node> stillShown = [];

    LayoutPhase ILayoutPart.Phase => LayoutPhase.BeforeChildren;

    /// <summary>The row of an item, while it is in view.</summary>
    public Node? FindShown(object key) => shown.GetValueOrDefault(key);

    /// <summary>To be called when items have come, gone or moved.</summary>
    public void Refresh() => Invalidate();

    /// <summary>To be called when what the items show has changed: the rows in view are built anew.</summary>
    public void Rebuild()
    {
        foreach (var row in shown.Values)
        {
            row.Destroy();
        }

        shown.Clear();
        Refresh();
    }

    void ILayoutPart.UpdateLayout()
    {
        var content = Node;
        var count = items.Count;
        content.SizeDelta = content.SizeDelta with { Y = MathF.Max(smallestHeight, pitch * count) };

        // Where the scroll view holds the content once it has pulled it back within its ends, later in this layout.
        var view = content.Parent?.Rect.Height ?? 0f;
        var offset = Math.Clamp(content.Position.Y, 0f, MathF.Max(content.Rect.Height - view, 0f));
        var first = Math.Clamp((int)MathF.Floor(offset / pitch), 0, count);
        var end = Math.Clamp((int)MathF.Ceiling((offset + view) / pitch), first, count);

        for (var index = first; index < end; index++)
        {
            var key = items.KeyAt(index);
            if (!shown.Remove(key, out var row))
            {
                row = items.CreateRow(content, index);
            }

            items.PlaceRow(row, index);
            if (!stillShown.TryAdd(key, row))
            {
                row.Destroy();
            }
        }

        foreach (var gone in shown.Values)
        {
            gone.Destroy();
        }

        shown.Clear();
        (shown, stillShown) = (stillShown, shown);
    }
}
