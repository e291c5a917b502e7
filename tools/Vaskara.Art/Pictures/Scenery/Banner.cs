/*
 * Adds a hanging banner to a relief, scaled from half the width of its extent. The cloth comes
 * first, then the border, eye and fleur are embossed on it, and the folds bend them together. The
 * pole and finials follow the bending, so they stay straight.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>A crimson hanging with a swallow tail and the book's eye in gold thread.</summary>
internal static class Banner
{
    /// <param name="emblem">How far down the cloth the eye is stitched.</param>
    public static void Hang(this Relief relief, SKRect extent, float emblem, float level)
    {
        var (x, half) = (extent.MidX, extent.Width / 2);
        SKPath Outline(float inset) =>
            Shapes.Polygon(
                new(extent.Left + inset, extent.Top),
                new(extent.Right - inset, extent.Top),
                new(extent.Right - inset, extent.Bottom - inset * 2.4f),
                new(x, extent.Bottom - half - inset * 1.4f),
                new(extent.Left + inset, extent.Bottom - inset * 2.4f)
            );

        var thread = Material.Gold with { Metal = 0.3f, Gloss = 0.1f };
        var stitch = Profile.Round(0.8f, 0.5f);
        var y = extent.Top + emblem;
        relief.Lay(Outline(0), Material.Cloth, level, Profile.Round(1.5f));
        relief.Emboss(Outline(half * 0.13f).Thickened(half * 0.05f), thread, stitch);
        relief.Emboss(Motifs.Sigil(x, y, half * 0.7f), thread, stitch);
        relief.Emboss(Motifs.Fleur(x, y - half * 0.9f, half * 0.6f), thread, stitch);
        // The noise changes about fifteen times faster across than down, which makes long upright
        // folds. At a half width of 20 the bend is scaled by 5.2.
        relief.Bend(Outline(0), (u, v) => half * 0.26f * Noise.Fractal(u / half * 3.2f, v / half * 0.22f, 2, 0.3f));

        relief.Rod(
            Shapes.Line(new(x - half * 1.15f, extent.Top), new(x + half * 1.15f, extent.Top)),
            Material.Iron,
            level + 4,
            half * 0.13f
        );
        // Mirrored about x = 0 and only then moved to the banner's middle.
        var finials = Motifs.Fleur(half * 1.1f, extent.Top, half * 0.36f, 90).Paired().Moved(x, 0);
        relief.Lay(finials, Material.Gold, level + 4, Profile.Round(2));
    }
}
