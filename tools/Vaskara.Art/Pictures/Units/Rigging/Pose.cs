namespace Vaskara.Art.Pictures.Units.Rigging;

/// <summary>
/// One frame of a figure that faces right. Lengths are in interface units with y running down, and angles are
/// degrees clockwise. The near side is the one turned to the viewer, on the picture's left.
/// </summary>
internal sealed record Pose
{
    /// <summary>How far the hips are from their place at rest.</summary>
    public SKPoint Shift { get; init; }

    public float Lean { get; init; }

    public float Nod { get; init; }

    public Reach Near { get; init; }

    public Reach Far { get; init; }

    /// <summary>The ankle, measured from the ground under the figure's middle.</summary>
    public SKPoint NearFoot { get; init; } = new(-9, -4);

    public SKPoint FarFoot { get; init; } = new(8, -5);

    /// <summary>How far loose cloth and hair are blown backward.</summary>
    public float Sway { get; init; }

    public Mood Mood { get; init; }

    /// <summary>The strength of the figure's magic, or the draw of its bow, from 0 to 1.</summary>
    public float Power { get; init; }

    /// <summary>The flash of a blow, spell or arrow let go, from 0 to 1.</summary>
    public float Release { get; init; }

    /// <summary>How far the wheel of runes behind a caster has opened, from 0 to 1.</summary>
    public float Channel { get; init; }

    /// <summary>The degrees of arc that a swung weapon trails behind it.</summary>
    public float Smear { get; init; }

    /// <summary>From 0 on its feet to 1 flat on its back.</summary>
    public float Fallen { get; init; }

    /// <summary>How much of the summoning is still to come, from 1 to 0.</summary>
    public float Arriving { get; init; }

    /// <summary>How deep the figure stands in the ground.</summary>
    public float Buried { get; init; }

    /// <summary>The frame's place in its strip, which keeps flames and sparks moving.</summary>
    public int Beat { get; init; }
}
