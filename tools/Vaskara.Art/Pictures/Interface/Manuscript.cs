/*
 * Paints the ageing, slot frames, headings and margin vines onto the open pages. Write clips to
 * the outline it is given, stains the parchment first, then draws the ornaments over the stains.
 * Positions are fixed in the book's own coordinates, with the spine at x = 0, so they must move
 * together with the page shape and with the slots.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>
/// What is written and painted on the open spellbook: pale enough that the summons and their counts stand out.
/// </summary>
internal static class Manuscript
{
    /// <summary>
    /// A relative path, resolved against the working directory, so the program has to be started
    /// where assets lies.
    /// </summary>
    private const string HeadingFont = "assets/Fonts/Cinzel-VariableFont_wght/Bold.ttf";
    private static readonly SKColor Sepia = new(96, 60, 30);
    private static readonly SKColor Rubric = new(140, 32, 28);

    /// <summary>The rectangles of the twelve summon slots.</summary>
    private static IEnumerable<SKRect> Slots =>
        from x in Points.Sides(84, 232)
        from y in (float[])[-132, -18, 98]
        select Points.Centred(x, y, 63, 53);

    public static void Write(SKCanvas ink, SKPath spread)
    {
        using var clip = ink.Inside(spread);
        Age(ink, spread);
        foreach (var slot in Slots)
        {
            Niche(ink, slot);
        }
        Heading(ink, "Liber Evocationis", -158);
        Heading(ink, "Surgite et Servite", 158);
        Vines(ink);
    }

    private static void Age(SKCanvas ink, SKPath spread)
    {
        // The fixed seed gives the same spots on every run; adding or reordering draws below
        // rearranges them.
        var random = new Random(3);
        var tan = new SKColor(140, 92, 40);
        ink.InnerShadow(spread, tan.Fade(0.7f), 20);
        ink.InnerShadow(spread, Sepia.Fade(0.6f), 3);
        ink.Fill(Shapes.Box(-7, -260, 14, 460), Brush.Soft(Sepia.Fade(0.6f), 9));
        ink.Fill(Shapes.Box(-1, -260, 2, 460), Brush.Soft(Palette.Ink, 1.2f));
        for (var spot = 0; spot < 170; spot++)
        {
            // The seventh power keeps most spots tiny: a draw of 0.5 gives a radius of about 0.7,
            // 0.9 gives 7.3, and the limit is 14.6.
            var size = 0.6f + 14 * MathF.Pow(random.NextSingle(), 7);
            var fox = Shapes.Circle(random.Between(-345, 345), random.Between(-250, 170), size);
            ink.Fill(fox, Brush.Soft(tan.Fade(random.Between(0.06f, 0.24f)), size * 0.4f));
        }
    }

    private static void Niche(SKCanvas ink, SKRect slot)
    {
        using var scope = ink.At(slot.MidX, slot.MidY);
        // The frame steps aside where the game writes the count.
        SKPath Frame(float inset) =>
            Motifs.Cartouche(Points.Centred(0, 0, 58 - inset, 51 - inset), 9).Minus(Shapes.Circle(66, 43, 22 + inset));
        ink.Fill(Frame(0), Sepia.Fade(0.05f));
        ink.InnerShadow(Frame(0), Sepia.Fade(0.22f), 6);
        ink.Stroke(Frame(0), Sepia.Fade(0.8f), 1.2f);
        // The inset shrinks the frame but widens the bite for the count, from 22 to 25 here, so
        // the inner line keeps its distance there too.
        ink.Stroke(Frame(3), Rubric.Fade(0.45f), 0.6f);
        ink.Fill(
            Shapes.Gathered([Motifs.Lozenge(56, -49, 3, 3).Paired(), Motifs.Lozenge(-56, 49, 3, 3)]),
            Rubric.Fade(0.8f)
        );

        var faint = Sepia.Fade(0.24f);
        ink.Stroke(Shapes.Circle(0, 0, 41), faint, 0.9f);
        ink.Stroke(Shapes.Circle(0, 0, 33), faint, 0.7f);
        // Stepping by three sevenths of a turn reaches all seven points before closing, because 3
        // and 7 share no factor; the result is a star in one line.
        ink.Stroke(
            Shapes.Polygon(Enumerable.Range(0, 7).Select(point => Points.Polar(0, 0, 33, point * 3 * 360f / 7))),
            faint,
            0.7f
        );
        // Seeding from the slot's corner gives the twelve slots different letters that stay the
        // same between runs.
        ink.Stroke(Runes.Ring(37, 2.3f, 28, new Random((int)(slot.Left * 7 + slot.Top))), faint, 0.7f);
    }

    private static void Heading(SKCanvas ink, string words, float x)
    {
        using var face = SKTypeface.FromFile(HeadingFont);
        using var font = new SKFont(face, 19);
        ink.Fill(font.GetTextPath(words, new SKPoint(x - font.MeasureText(words) / 2, -209)), Rubric);
        using var scope = ink.At(x, -197);
        ink.Fill(Shapes.Svg("M8 -0.9 L120 0 L8 0.9 Z").Paired(), Sepia);
        ink.Fill(Motifs.Foil(0, 0, 4.4f, 4), Rubric);
    }

    /// <summary>The illuminated border of each outer margin.</summary>
    private static void Vines(SKCanvas ink)
    {
        SKColor[] pigments = [Rubric, new(46, 72, 128), new(176, 126, 40)];
        ink.Stroke(Shapes.Svg("M322 -186 L322 148").Paired(), Sepia.Fade(0.85f), 1.3f);
        for (var sprig = 0; sprig < 14; sprig++)
        {
            // Climbs from y = 146 to -147.8. Even sprigs get side -1 and odd ones 1, which flips
            // the tendril and puts its flower at x = 332 or 312.
            var (y, side) = (146 - sprig * 22.6f, sprig % 2 * 2 - 1);
            var tendril = Motifs
                .Tendril()
                .Transformed(SKMatrix.CreateScale(1, -side))
                .Placed(322, y, 0.3f, side * 9 - 90);
            ink.Fill(tendril.Paired(), (sprig % 2 == 0 ? Sepia : new SKColor(78, 88, 48)).Fade(0.8f));
            ink.Fill(
                Motifs.Foil(322 - side * 10, y - 32, 3.4f, 5).Paired(),
                pigments[sprig % pigments.Length].Fade(0.85f)
            );
        }
        ink.Fill(Motifs.Fleur(322, -182, 24).Paired(), Rubric.Fade(0.85f));
    }
}
