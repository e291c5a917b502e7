using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>Draws a displaced copy behind the node's image or text. It fades with what casts it.</summary>
public class Shadow : Component
{
    public Color Color
    {
        get;
        set => Set(ref field, value);
    } = Color.Black.WithAlpha(0.5f);

    public Vector2 Distance
    {
        get;
        set => Set(ref field, value);
    } = new(1f, -1f);

    internal virtual int CopyCount => 1;

    /// <param name="pixelSize">How many of the node's units one pixel measures.</param>
    internal virtual Vector2 OffsetOf(int copy, float pixelSize) => Distance;
}
