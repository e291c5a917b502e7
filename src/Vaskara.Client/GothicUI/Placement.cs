using System.Numerics;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.GothicUI;

/// <summary>The ways in which screens place a rectangle in its parent. Each returns the node.</summary>
public static class Placement
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);
    private static readonly Vector2 TopCenter = new(0.5f, 1f);

    /// <summary>Places the centre at (x, y) from the middle of the parent's top edge; y is negative downward.</summary>
    public static Node SetRect(this Node rect, float x, float y, float width, float height) =>
        rect.Pin(TopCenter, Center, new(x, y), new(width, height));

    /// <summary>Places the centre at (x, y) from the parent's centre.</summary>
    public static Node SetChildRect(this Node rect, float x, float y, float width, float height) =>
        rect.Pin(Center, Center, new(x, y), new(width, height));

    public static Node SetTopLeftRect(this Node rect, float left, float top, float width, float height) =>
        rect.Pin(Vector2.UnitY, Vector2.UnitY, new(left, -top), new(width, height));

    public static Node SetBottomLeftRect(this Node rect, float left, float bottom, float width, float height) =>
        rect.Pin(Vector2.Zero, Vector2.Zero, new(left, bottom), new(width, height));

    public static Node SetBottomRightRect(this Node rect, float right, float bottom, float width, float height) =>
        rect.Pin(Vector2.UnitX, Vector2.UnitX, new(-right, bottom), new(width, height));

    /// <summary>
    /// Hangs the rectangle across the parent's top edge, its own top at y, wider than it by the delta.
    /// </summary>
    public static Node SetTopStrip(this Node rect, float y, float widthDelta, float height)
    {
        rect.Place(Vector2.UnitY, Vector2.One, TopCenter, new(0f, y), new(widthDelta, height));
        return rect;
    }

    public static Node Stretch(this Node rect, float inset = 0f) => rect.Stretch(inset, inset, inset, inset);

    public static Node Stretch(this Node rect, float left, float top, float right, float bottom) =>
        rect.Span(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>Anchors the rectangle to one point of its parent.</summary>
    public static Node Pin(this Node rect, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        rect.Place(anchor, anchor, pivot, position, size);
        return rect;
    }

    /// <summary>Anchors the lower left and the upper right corner apart, each with its own offset.</summary>
    public static Node Span(this Node rect, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SetOffsets(offsetMin, offsetMax);
        return rect;
    }
}
