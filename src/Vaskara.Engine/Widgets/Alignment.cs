using System.Numerics;

namespace Vaskara.Engine.Widgets;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

internal static class AlignmentExtensions
{
    /// <summary>How much of the spare room lies to the left of the content, and how much above it.</summary>
    public static Vector2 SpareShare(this Alignment alignment) =>
        new Vector2((int)alignment % 3, (int)alignment / 3) / 2f;
}
