using System.Numerics;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>
/// Keeps a node filling the span of its anchors, but scaled down where that span is too small, so that its children
/// always have at least <paramref name="minimumSize"/> of their own units.
/// </summary>
public sealed class ShrinkToFit(Vector2 minimumSize) : Component, ILayoutPart
{
    LayoutPhase ILayoutPart.Phase => LayoutPhase.BeforeChildren;

    void ILayoutPart.UpdateLayout()
    {
        var span = (Node.Parent?.Rect.Size ?? Vector2.Zero) * (Node.AnchorMax - Node.AnchorMin);
        var ratio = span / minimumSize;
        var scale = MathF.Min(MathF.Min(ratio.X, ratio.Y), 1f);
        if (scale > 0f)
        {
            Node.Scale = new Vector2(scale);
            Node.SizeDelta = span / scale - span;
        }
    }
}
