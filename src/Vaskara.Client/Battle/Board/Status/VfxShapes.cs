/*
 * Builds rings, fills, diamonds and beams out of the mesh's lines and polygons. The round shapes
 * walk around an Ellipse by angle, and the others are set out from the points they are given.
 * Opacity travels in the colour, for which Alpha clamps and rounds a computed value.
 */
using System.Numerics;
using Vaskara.Engine.Drawing;

namespace Vaskara.Client.Battle.Board.Status;

/// <summary>The shapes that the halo and the summoning circle are made of.</summary>
internal static class VfxShapes
{
    /// <summary>An opacity from 0 to 255 as a colour's byte.</summary>
    public static byte Alpha(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 255f));

    /// <summary>A ring of straight segments.</summary>
    /// <param name="dashShare">How much of its place on the ring each segment covers.</param>
    public static void AddEllipse(
        this Mesh mesh,
        Ellipse ellipse,
        int segments,
        float thickness,
        Color color,
        float rotation = 0f,
        float dashShare = 1f
    )
    {
        var step = MathF.Tau / segments;
        for (var i = 0; i < segments; i++)
        {
            var angle = step * i + rotation;
            // With 44 segments and a share of 0.62, each dash covers about 5.1 of its 8.2 degrees.
            // With a share of 1 each segment ends where the next begins, which closes the ring.
            mesh.AddLine(ellipse.PointAt(angle), ellipse.PointAt(angle + step * dashShare), thickness, color);
        }
    }

    public static void AddFilledEllipse(this Mesh mesh, Ellipse ellipse, Color color)
    {
        Span<Vector2> rim = stackalloc Vector2[40];
        for (var i = 0; i < rim.Length; i++)
        {
            rim[i] = ellipse.PointAt(MathF.Tau * i / rim.Length);
        }

        mesh.AddPolygon(rim, color);
    }

    public static void AddDiamond(this Mesh mesh, Vector2 center, float radius, Color color)
    {
        // A radius of 10 gives a diamond 20 high and 13 wide.
        var (up, right) = (Vector2.UnitY * radius, Vector2.UnitX * (0.65f * radius));
        mesh.AddPolygon([center + up, center + right, center - up, center - right], color);
    }

    public static void AddTaperedBeam(
        this Mesh mesh,
        Vector2 root,
        Vector2 tip,
        float rootWidth,
        float tipWidth,
        Color color
    )
    {
        // Root and tip must differ, since a vector of length zero has no direction and normalizes
        // to NaN.
        var direction = Vector2.Normalize(tip - root);
        // Half a unit long, so that the widths are full widths: 4 puts the corners 2 to either
        // side.
        var side = new Vector2(direction.Y, -direction.X) / 2f;
        mesh.AddPolygon(
            [root + side * rootWidth, root - side * rootWidth, tip - side * tipWidth, tip + side * tipWidth],
            color
        );
    }
}
