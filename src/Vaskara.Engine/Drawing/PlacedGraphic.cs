using System.Numerics;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Drawing;

/// <summary>
/// A graphic with its place on the screen, and the part of the screen that the masks above it leave open.
/// </summary>
public readonly record struct PlacedGraphic(Graphic Graphic, Matrix3x2 LocalToScreen, Rect Clip)
{
    /// <summary>What shows of the graphic's rectangle, in screen space.</summary>
    public Rect VisibleRect => Graphic.Node.Rect.Transform(LocalToScreen).Intersect(Clip);

    internal bool Contains(Vector2 screenPoint) =>
        Clip.Contains(screenPoint)
        && Matrix3x2.Invert(LocalToScreen, out var toLocal)
        && Graphic.Node.Rect.Contains(Vector2.Transform(screenPoint, toLocal));
}
