/*
 * Lays two torn strips of cloth along x = 0, one from the top of the relief to about y = -166 and
 * one from about y = 160 to the bottom, with bare floor between them. The gold pattern is then
 * stained on through a clip of the same outline, and finally the surface is bent into creases.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>What is left of the carpet that ran from the portal down the aisle.</summary>
internal static class Carpet
{
    public static void Unroll(Relief relief, Random random)
    {
        const float Half = 60;
        // Gives 25 points, 5 units apart, from x = -60 to 60. They run left to right, so the
        // corners added after them must go right, then left, or the outline would cross itself.
        IEnumerable<SKPoint> Tear(float y) =>
            Enumerable
                .Range(0, 25)
                .Select(i => new SKPoint(
                    i * Half / 12 - Half,
                    y + 22 * Noise.Fractal(i / 5f, y, 2) + random.Between(-5, 5)
                ));
        var carpet = Shapes.Gathered([
            Shapes.Polygon([.. Tear(-166), new(Half, relief.Area.Top), new(-Half, relief.Area.Top)]),
            Shapes.Polygon([.. Tear(160), new(Half, relief.Area.Bottom), new(-Half, relief.Area.Bottom)]),
        ]);
        relief.Lay(carpet, Material.Cloth.Toward(Palette.Ink, 0.3f), 2.4f, Profile.Round(1.2f));
        relief.Stain(thread =>
        {
            // The pattern is drawn over the full height and cut by this clip, so its rhythm runs
            // on across the gap as if the cloth had once been whole.
            using var clip = thread.Inside(carpet);
            var gold = Palette.Gold.Fade(0.7f);
            thread.Fill(Shapes.Box(Half - 8, relief.Area.Top, 3, relief.Area.Height).Paired(), gold);
            thread.Fill(Shapes.Box(Half - 21, relief.Area.Top, 1.4f, relief.Area.Height).Paired(), gold);
            for (var y = relief.Area.Top; y < relief.Area.Bottom; y += 14)
            {
                thread.Fill(Motifs.Lozenge(Half - 14, y, 3.4f, 6).Paired(), gold);
            }
            for (var y = relief.Area.Top; y < relief.Area.Bottom; y += 70)
            {
                thread.Stroke(Motifs.Foil(0, y, 31, 4), gold.Fade(0.45f), 1.8f);
                thread.Fill(Motifs.Fleur(0, y + 16, 34), gold.Fade(0.45f));
            }
            thread.InnerShadow(carpet, Palette.Ink.Fade(0.6f), 4);
        });
        // Taking the absolute value folds the noise at zero, which turns smooth waves into sharp
        // creases.
        relief.Bend(carpet, (x, y) => 6 * MathF.Abs(Noise.Fractal(x / 120, y / 30 + x / 90, 2)));
    }
}
