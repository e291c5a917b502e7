/*
 * Sets an eye into a relief that the caller is still building, at the caller's position, size and
 * level. Carve lays a jewelled ball, paints iris and pupil on it, then rings it with a gold lid.
 * Its proportions follow halfWidth: 20 gives an iris of 10.8.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>The eye that makes a spellbook a living thing: amber, with a slit pupil, between gold lids.</summary>
internal static class LivingEye
{
    public static readonly SKColor Fire = new(255, 168, 48);

    public static void Carve(Relief relief, float x, float y, float halfWidth, float level)
    {
        var almond = Motifs.Eye(x, y, halfWidth);
        var iris = halfWidth * 0.54f;
        var ball = Material.Jewel(new SKColor(70, 12, 14)) with { Glow = 0.8f };
        // Squashed about the origin first, then turned upright and moved; scaling after the move
        // would displace the centre as well.
        var pupil = Motifs.Eye(0, 0, iris * 0.88f).Transformed(SKMatrix.CreateScale(1, 0.46f)).Placed(x, y, 1, 90);
        SKColor[] amber = [new(255, 250, 190), new(255, 214, 90), Fire, new(200, 70, 14)];
        relief.Lay(almond, ball, level, Profile.Round(iris, iris * 0.55f));
        relief.Stain(paint =>
        {
            using var clip = paint.Inside(almond);
            paint.Fill(Shapes.Circle(x, y, iris * 1.3f), Brush.Soft(new SKColor(190, 40, 16), iris * 0.3f));
            paint.Inked(Shapes.Circle(x, y, iris), Brush.Radial(x, y + iris * 0.2f, iris * 1.1f, amber), iris * 0.08f);
            paint.Fill(Motifs.Star(22, iris * 0.95f, iris * 0.4f).Moved(x, y), new SKColor(190, 80, 10).Fade(0.3f));
            paint.Fill(pupil, Palette.Black);
            paint.InnerShadow(almond, Palette.Black.Fade(0.7f), iris * 0.14f, 0, iris * 0.2f);
        });
        // Follows the paint so that the lid hides its edge.
        relief.Rod(almond, Material.Gold, level + iris * 0.3f, halfWidth * 0.15f);
    }
}
