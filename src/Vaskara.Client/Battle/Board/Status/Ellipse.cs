using System.Numerics;

namespace Vaskara.Client.Battle.Board.Status;

/// <summary>A level circle, seen at a slant.</summary>
internal readonly record struct Ellipse(Vector2 Center, Vector2 Radii)
{
    /// <param name="angle">In radians, counter-clockwise from the right.</param>
    public Vector2 PointAt(float angle) => Center + Radii * Curves.OnCircle(angle);

    public Ellipse Scaled(float x, float y) => this with { Radii = Radii * new Vector2(x, y) };

    public Ellipse Scaled(float factor) => Scaled(factor, factor);
}
