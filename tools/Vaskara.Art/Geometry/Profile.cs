namespace Vaskara.Art.Geometry;

/// <summary>
/// The section of an edge: within <paramref name="Width"/> of the outline it climbs by <paramref name="Rise"/>.
/// </summary>
internal readonly record struct Profile(float Width, float Rise, bool Rounded)
{
    public static Profile Flat => new(0.01f, 0, false);

    public static Profile Round(float radius) => new(radius, radius, true);

    public static Profile Round(float width, float rise) => new(width, rise, true);

    public static Profile Chamfer(float width, float rise) => new(width, rise, false);

    /// <summary>The height at <paramref name="depth"/> inside the outline.</summary>
    public float HeightAt(float depth)
    {
        var t = Math.Clamp(depth / Width, 0, 1);
        return Rise * (Rounded ? MathF.Sqrt(t * (2 - t)) : t);
    }
}
