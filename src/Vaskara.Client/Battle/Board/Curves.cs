using System.Numerics;

namespace Vaskara.Client.Battle.Board;

/// <summary>The curves that the board's drawings and animations follow.</summary>
internal static class Curves
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>From 0 to 1, fast at first.</summary>
    public static float EaseOut(float t) => Clamp01(1f - (1f - t) * (1f - t));

    /// <summary>From 0 to 1, slow at both ends, and level outside them.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>From 0 up to 1 at half time, and back.</summary>
    public static float Swell(float t) => Clamp01(MathF.Sin(MathF.PI * t));

    /// <summary>The point of the unit circle at an angle in radians.</summary>
    public static Vector2 OnCircle(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
