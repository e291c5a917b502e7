using System.Numerics;

namespace Vaskara.Engine.Widgets;

/// <summary>
/// A shadow toward all four corners. It is never thinner than a pixel, or some of its sides would vanish.
/// </summary>
public sealed class Outline : Shadow
{
    internal override int CopyCount => 4;

    internal override Vector2 OffsetOf(int copy, float pixelSize) =>
        Vector2.Max(Vector2.Abs(Distance), new Vector2(pixelSize))
        * new Vector2(copy < 2 ? 1f : -1f, copy % 2 == 0 ? 1f : -1f);
}
