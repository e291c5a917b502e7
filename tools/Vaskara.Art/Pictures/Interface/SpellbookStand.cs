/*
 * Draws the book on its lectern with the eye floating above. Draw first builds the solid parts in
 * one relief: Lectern, then Book, then the sun and eye. It then paints from back to front: the
 * ground shadow, Halo behind the figure, the lit relief with its dark outline, and PaintHalo's
 * light and motes in front. One random source serves the script and the motes.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>
/// The spellbook as a unit: open on a lectern, its eye risen from the pages. The origin is its cell's centre.
/// </summary>
internal static class SpellbookStand
{
    private const float EyeHeight = 122;

    public static SKRect Area => new(-59, -152, 59, 38);

    public static void Draw(SKCanvas canvas)
    {
        // Seeded so that the letters and motes repeat from run to run. The generator is shared, so
        // an extra draw in one place changes whatever is drawn from it later.
        var random = new Random(2);
        var relief = new Relief(Area, density: 6);
        Lectern(relief);
        Book(relief, random);
        var sun = Motifs.Star(12, 19, 11).Moved(0, -EyeHeight);
        relief.Lay(sun, Material.Gold with { Glow = 0.3f }, 0, Profile.Chamfer(3, 2));
        // The eye can sit at level 3 although the book reaches 40, because they do not overlap:
        // the sun ends near y = -103 and the pages start below -98.
        LivingEye.Carve(relief, 0, -EyeHeight, 16, 3);

        canvas.DropShadow(Shapes.Oval(0, 19, 42, 11), 2, 0, 3.4f, 0.75f);
        Halo(canvas, random);
        // The merge puts the outline down first and the picture over it; the zero offset simply
        // passes the picture through. The braces close the layer before PaintHalo, so the motes
        // get no outline.
        using (canvas.Layer(filter: SKImageFilter.CreateMerge(Outline(), SKImageFilter.CreateOffset(0, 0))))
        {
            Lighting.Studio.Draw(canvas, relief);
        }
        PaintHalo(canvas, random);
    }

    /// <summary>
    /// Grows the silhouette by 1 and keeps only its ink-coloured shadow, without the picture
    /// itself.
    /// </summary>
    private static SKImageFilter Outline() =>
        SKImageFilter.CreateDropShadowOnly(0, 0, 0.2f, 0.2f, Palette.Ink, SKImageFilter.CreateDilate(1, 1));

    private static void Lectern(Relief relief)
    {
        var stone = Material.Stone.Toward(new SKColor(150, 150, 170), 0.3f) with { Grain = 12, Chipping = 0.6f };
        void Drum(float y, float radius, float height, float level)
        {
            var side = Shapes
                .Oval(0, y + height, radius, radius * 0.34f)
                .Plus(Shapes.Box(-radius, y, radius * 2, height));
            relief.Lay(side, stone.Toward(Palette.Black, 0.25f), level, Profile.Round(1));
            // Rounds the flat side into a cylinder: the profile is read at the distance from the
            // edge, which is 0 at the rim and the full radius in the middle. The lid lies at level
            // + radius / 2 to meet that height, so the wide drum tops out at 17.5 and the narrow
            // one at 20, under the column's 21.
            relief.Bend(side, (x, _) => Profile.Round(radius, radius / 2).HeightAt(radius - MathF.Abs(x)));
            relief.Lay(Shapes.Oval(0, y, radius, radius * 0.34f), stone, level + radius / 2, Profile.Round(1.4f));
        }
        Drum(8, 35, 8, 0);
        Drum(1, 24, 6, 8);

        var bracket = Motifs.Tendril().Transformed(SKMatrix.CreateScale(1, -1)).Placed(5, -14, 0.42f, -62);
        relief.Gild(bracket.Paired(), 18, 1.4f);
        // The half outline reaches 1 past the axis, so the mirrored halves overlap and leave no
        // seam; the boards of the book do the same.
        var column = Shapes.Svg("M-1 -50 L16 -50 C9 -44 7 -38 7 -30 L7 -14 C7 -6 11 -3 15 0 Q9 5 -1 5 Z").Symmetric();
        relief.Lay(column, Material.Iron.Toward(Palette.Ivory, 0.12f), 21, Profile.Round(7));
        relief.Rod(Shapes.Svg("M-14 0 Q0 8 14 0 M-7.5 -11 Q0 -8 7.5 -11"), Material.Gold, 27, 2.6f);
        var stole = Shapes.Svg("M-10 -50 L10 -50 L10 -24 L0 -15 L-10 -24 Z");
        relief.Lay(stole, Material.Cloth, 30, Profile.Round(2));
        relief.Rod(stole, Material.Gold, 31, 1.3f);
        relief.Gild(Motifs.Fleur(0, -37, 14, 180), 32, 1);
    }

    private static void Book(Relief relief, Random random)
    {
        var boards = Shapes.Svg("M-1 -85 L46 -91 L56 -46 L8 -42 Q5 -38 -1 -38 Z").Symmetric();
        relief.Lay(boards, Material.Leather.Toward(Metalwork.Ruby, 0.2f), 34, Profile.Round(2));
        relief.Gild(Shapes.Svg("M57 -45 L43 -44 L53.6 -59 Z M46.4 -92 L36 -90.6 L48.6 -82 Z").Paired(), 36, 1.4f);

        var page = Shapes.Svg("M0 -86 C10 -98 28 -93 41 -95 L49 -56 C34 -54 14 -61 0 -48 Z").Paired();
        for (var leaf = 3; leaf > 0; leaf--)
        {
            var edge = page.Transformed(SKMatrix.CreateScaleTranslation(1 + leaf * 0.016f, 1, 0, leaf * 1.7f));
            var paper = Material.Parchment.Toward(Palette.GoldDark, 0.25f + leaf % 2 * 0.2f);
            relief.Lay(edge, paper, 40 - leaf, Profile.Round(0.6f));
        }
        relief.Lay(page, Material.Parchment with { Grain = 14 }, 40, Profile.Round(0.8f));
        // The gutter stays down at x = 0 and the pages swell to about 6 near 13 on either side.
        relief.Bend(page, (x, _) => 12 * (MathF.Exp(-MathF.Abs(x) / 30) - MathF.Exp(-MathF.Abs(x) / 7)));
        relief.Stain(ink =>
        {
            ink.InnerShadow(page, Palette.GoldDark.Fade(0.6f), 2.4f);
            ink.Stroke(Shapes.Svg("M0 -86 V-48"), Palette.GoldDark, 1);
            for (var line = 0; line < 5; line++)
            {
                // Later rows start further left and grow, following the page as it widens towards
                // the reader: the first starts at x = -37 at full size, the fifth at -41.8 and
                // 1.16 times as large.
                var row = Runes
                    .Row(1.9f, 8, random)
                    .Placed(-37 - line * 1.2f, -87.5f + line * 6.1f, 1 + line * 0.04f, 1.5f);
                ink.Stroke(row, line == 0 ? Palette.Blood : Palette.Ink.Fade(0.75f), 0.75f);
            }
            var figure = Shapes.Gathered([
                Shapes.Circle(0, 0, 13.5f),
                Shapes.Polygon(Points.Around(0, 0, 13.5f, 3)),
                Shapes.Circle(0, 0, 6),
            ]);
            ink.Stroke(figure.Moved(25, -75), Palette.Blood, 1.2f);
        });
    }

    private static void Halo(SKCanvas canvas, Random random)
    {
        using var scope = canvas.At(0, -EyeHeight);
        canvas.Glow(0, 4, 34, LivingEye.Fire.Fade(0.9f));
        // The letters circle at 23.4, outside the sun's radius of 19, so the figure drawn later
        // does not hide them.
        var ring = Shapes.Gathered([Shapes.Circle(0, 0, 27), Runes.Ring(23.4f, 2, 22, random)]);
        // A broad soft stroke gives the fire's glow, and the thin bright one goes over it.
        canvas.Stroke(ring, Brush.Soft(LivingEye.Fire.Fade(0.7f), 0.9f), 1.8f);
        canvas.Stroke(ring, Palette.GoldLight, 0.7f);
    }

    private static void PaintHalo(SKCanvas canvas, Random random)
    {
        var shaft = Shapes.Svg("M-3 -62 L-18 -110 L18 -110 L3 -62 Z");
        // The light is clear at the top, strongest midway and weak at the page, so the shaft has
        // no hard upper end.
        var light = Brush.Down(shaft, LivingEye.Fire.Fade(0), LivingEye.Fire.Fade(0.5f), LivingEye.Fire.Fade(0.2f));
        canvas.Fill(shaft, light with { Blend = SKBlendMode.Plus, Blur = 2 });
        for (var mote = 0; mote < 14; mote++)
        {
            canvas.Glow(
                random.Between(-42, 42),
                random.Between(-128, -94),
                random.Between(1.6f, 3.4f),
                Palette.GoldLight
            );
        }
    }
}
