using System.Numerics;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Miniatures;

/// <summary>What a solid is made of, and so how it answers the light. Every amount runs from 0 to 1.</summary>
internal sealed record Substance(Ramp Colors)
{
    private static readonly Vector3 KeyLight = Vector3.Normalize(new(-0.52f, -0.62f, 0.6f));
    private static readonly Vector3 Highlight = Vector3.Normalize(KeyLight + Vector3.UnitZ);
    private static readonly Vector3 RimLight = new(0.85f, 0.5f, 0);

    /// <summary>The strength of the white highlight.</summary>
    public float Gloss { get; init; }

    /// <summary>The strength of the light and dark bands that metal mirrors.</summary>
    public float Polish { get; init; }

    /// <summary>How much light passes through and gathers on the far side, as in a gem.</summary>
    public float Clarity { get; init; }

    public float Mottling { get; init; } = 0.22f;

    /// <summary>The width of the dark line around the solid, in canvas units.</summary>
    public float Outline { get; init; } = 1.1f;

    /// <summary>The darkness of the shadow that the solid casts on what is behind it.</summary>
    public float Shadow { get; init; } = 0.6f;

    /// <summary>The colour of a point on the surface.</summary>
    /// <param name="remoteness">From -1 at the solid's corner nearest the light to 1 at the farthest.</param>
    /// <param name="recess">1 at the bottom of a cut.</param>
    public SKColor Shade(Vector3 normal, float remoteness, float recess)
    {
        var facing = (Vector3.Dot(normal, KeyLight) - KeyLight.Z) * 0.66f - remoteness * 0.2f;
        var gathered = remoteness * 0.5f - facing * 0.3f - (1 - normal.Z) * 0.75f + 0.08f;
        var bands = MathF.Sin(normal.X * 3.4f + normal.Y * 4.6f - remoteness * 4.5f + 3.4f) * 0.17f;
        var tone = 0.52f + float.Lerp(facing, gathered, Clarity) + bands * Polish - recess * 0.42f;

        var highlight = MathF.Pow(MathF.Max(Vector3.Dot(normal, Highlight), 0), 36 + 30 * Clarity) * Gloss;
        var rim = Math.Clamp((Vector3.Dot(normal, RimLight) - 0.62f) * 3.4f, 0, 1);
        var reflected = Colors.Middle.Mix(Palette.Moonlight, 0.5f);
        return Colors.At(tone).Mix(reflected, rim * 0.8f * (1 - recess)).Mix(SKColors.White, highlight * (1 - recess));
    }
}
