/*
 * Places the active children side by side within the padding, before they are laid out themselves.
 * UpdateLayout walks the children twice: the first pass totals fixed widths, gaps and flexibility,
 * and the second sizes and places each child from those totals. Both passes must skip the same
 * children and use the same two width helpers, or the row would not add up.
 */
using System.Numerics;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>Lines up the node's active children from left to right.</summary>
public sealed class HorizontalLayout : Component, ILayoutPart
{
    public Insets Padding { get; init; }

    public float Spacing { get; init; }

    public Alignment ChildAlignment { get; init; }

    /// <summary>
    /// Whether the children are sized to fill the row: each gets its <see cref="LayoutElement.MinWidth"/> and a share
    /// of the rest by its <see cref="LayoutElement.FlexibleWidth"/>. Otherwise they keep their own sizes.
    /// </summary>
    public bool ExpandsChildren { get; init; }

    LayoutPhase ILayoutPart.Phase => LayoutPhase.BeforeChildren;

    void ILayoutPart.UpdateLayout()
    {
        var room = Node.Rect.Size - new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        // Each child below takes off its width and one gap, but n children have n - 1 gaps, so one
        // gap is added first. Room 100, gap 10 and two children of 30 leave 110 - 40 - 40 = 30.
        var (spare, flexibility) = (room.X + Spacing, 0f);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true } child)
            {
                spare -= FixedWidthOf(child) + Spacing;
                flexibility += FlexibilityOf(child);
            }
        }

        var share = ChildAlignment.SpareShare();
        // Without room to spare the flexible share is 0, so children keep their minimum widths and
        // overflow the row.
        var widthPerFlexibility = flexibility > 0f ? MathF.Max(spare, 0f) / flexibility : 0f;
        var left = Padding.Left + (spare - widthPerFlexibility * flexibility) * share.X;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true } child)
            {
                var size = new Vector2(
                    FixedWidthOf(child) + FlexibilityOf(child) * widthPerFlexibility,
                    ExpandsChildren ? room.Y : child.SizeDelta.Y
                );
                var lowerLeft = new Vector2(left, -Padding.Top - (room.Y - size.Y) * share.Y - size.Y);
                // The anchors are at the parent's top left, so y runs negative downward; adding
                // size times pivot turns the corner into the pivot's position.
                child.Place(Vector2.UnitY, Vector2.UnitY, child.Pivot, lowerLeft + size * child.Pivot, size);
                left += size.X + Spacing;
            }
        }
    }

    private float FixedWidthOf(Node child) =>
        ExpandsChildren ? child.Get<LayoutElement>()?.MinWidth ?? 0f : child.SizeDelta.X;

    /// <summary>
    /// An expanding child without a LayoutElement has minimum 0 and flexibility 1, so such children
    /// share the room equally.
    /// </summary>
    private float FlexibilityOf(Node child) => ExpandsChildren ? child.Get<LayoutElement>()?.FlexibleWidth ?? 1f : 0f;
}
