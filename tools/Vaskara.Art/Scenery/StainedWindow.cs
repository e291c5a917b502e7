/*
 * Makes glowing stained glass in an arched opening, and the shafts of light that fall from it.
 * Glaze lays one glowing sheet, paints small panes and then medallions on it, and sets stone
 * tracery in front. Its measures come from half the opening's width, so the design scales with the
 * window. Moonbeams works separately on a canvas. Both take their variation from the caller's
 * random source, so the order of draws affects the result.
 */
using Vaskara.Art.Carving;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Scenery;

/// <summary>A traceried window: two lancets of leaded glass under a rose, with the moon behind them.</summary>
internal static class StainedWindow
{
    private static readonly SKColor Sapphire = new(84, 140, 250);
    private static readonly SKColor Frost = new(196, 228, 255);
    private static readonly SKColor Crimson = new(255, 62, 66);
    private static readonly SKColor Amber = new(255, 208, 104);

    /// <summary>Glazes an arched opening.</summary>
    public static void Glaze(this Relief relief, SKPath opening, float level, Random random)
    {
        // For an opening 100 wide, half is 50: the rose's centre is 49 below the top, the lancets
        // start 71 below it, and their centres are 25 to either side of the middle.
        var bounds = opening.TightBounds;
        var half = bounds.Width / 2;
        var rose = new SKPoint(bounds.MidX, bounds.Top + half * 0.98f);
        var lancets = new[] { bounds.MidX - half / 2, bounds.MidX + half / 2 };
        var lancetTop = bounds.Top + half * 1.42f;

        relief.Lay(opening, Material.Plain(Sapphire) with { Glow = 1.25f }, level, Profile.Flat);
        // Later paint covers earlier paint, so the medallions must follow the quarries, and the
        // grain and shading must follow both.
        relief.Stain(glass =>
        {
            using var clip = glass.Inside(opening);
            Quarries(glass, bounds, half / 8, random);
            foreach (var x in lancets)
            {
                // Medallions repeat down to the foot of the opening, where the clip may cut the
                // last one.
                for (var y = lancetTop + half * 0.8f; y < bounds.Bottom; y += half * 0.92f)
                {
                    Medallion(glass, x, y, half * 0.33f, 4, random);
                }
            }
            Medallion(glass, rose.X, rose.Y, half * 0.56f, 8, random);
            glass.Grain(opening, half / 10, 0.6f);
            // The shade stays slight at first and deepens towards the foot.
            glass.Fill(
                opening,
                Brush.Down(opening, Palette.Black.Fade(0), Palette.Black.Fade(0.05f), Palette.Black.Fade(0.4f))
            );
        });

        var bar = half * 0.11f;
        foreach (var x in lancets)
        {
            var lancet = Motifs.Arch(x, lancetTop, bounds.Bottom, half / 2, half * 0.72f);
            var cusped = Motifs.Foil(x, lancetTop + half * 0.62f, half * 0.48f, 3);
            // Only the top of the lancet is filled with stone, and the three-lobed hole leaves
            // cusps around the glass.
            var head = lancet.Within(Shapes.Box(x - half, lancetTop, half * 2, half * 0.7f)).Minus(cusped);
            // Lies 2 below the rods, so that the bars stand out in front of it.
            relief.Lay(head, Masonry.Dressed, level + 1, Profile.Round(bar / 2));
            relief.Rod(lancet, Masonry.Dressed, level + 3, bar);
        }
        var ring = Shapes.Circle(rose.X, rose.Y, half * 0.58f);
        // The foil is a little smaller than the ring, so stone fills the corners between its eight
        // lobes.
        relief.Lay(
            ring.Minus(Motifs.Foil(rose.X, rose.Y, half * 0.55f, 8)),
            Masonry.Dressed,
            level + 1,
            Profile.Round(bar / 2)
        );
        relief.Rod(ring, Masonry.Dressed, level + 3, bar);
        relief.Rod(opening, Masonry.Dressed, level + 3, bar);
    }

    /// <summary>Slanting shafts of moonlit dust, from an opening along (x, y).</summary>
    public static void Moonbeams(this SKCanvas canvas, SKRect opening, float x, float y, float strength, Random random)
    {
        for (var ray = 0; ray < 26; ray++)
        {
            var from = new SKPoint(
                random.Between(opening.Left, opening.Right),
                random.Between(opening.Top, opening.Bottom)
            );
            // Adds half the distance from the opening's centre, so the shafts spread: one starting
            // 40 to the right ends 60 to the right of the middle shaft.
            var to = from + new SKPoint(x + (from.X - opening.MidX) * 0.5f, y);
            var light = Palette.Moonlight.Fade(strength * random.Between(0.4f, 1));
            // Clear at both ends, so no shaft starts or stops with a hard edge.
            var brush = Brush.Linear(
                from.X,
                from.Y,
                to.X,
                to.Y,
                light.Fade(0),
                light,
                light.Fade(0.6f),
                light.Fade(0.3f),
                light.Fade(0)
            );
            // Screen blending only lightens, so crossing shafts grow brighter.
            canvas.Stroke(
                Shapes.Line(from, to),
                brush with
                {
                    Blend = SKBlendMode.Screen,
                    Blur = 3,
                },
                opening.Width * random.Between(0.04f, 0.24f)
            );
        }
    }

    private static void Quarries(SKCanvas glass, SKRect bounds, float size, Random random)
    {
        // Rows are half a lozenge apart and odd rows move sideways by half a width, so the panes
        // fit together. They run past the bounds, and the caller's clip trims them.
        for (var row = 0; row * size * 1.5f < bounds.Height + size; row++)
        {
            for (var x = bounds.Left + row % 2 * size; x < bounds.Right + size; x += size * 2)
            {
                // Squaring favours small numbers, so most panes stay near sapphire: 0.5 becomes
                // 0.25.
                var color = Sapphire.Mix(Frost, MathF.Pow(random.NextSingle(), 2));
                Pane(
                    glass,
                    Motifs.Lozenge(x, bounds.Top + row * size * 1.5f, size, size * 1.5f),
                    color,
                    size / 8,
                    random
                );
            }
        }
    }

    private static void Medallion(SKCanvas glass, float x, float y, float radius, int petals, Random random)
    {
        // More petals need thinner lead: a twentieth of the radius for four, a thirty-second for
        // eight.
        var lead = radius / (petals * 3 + 8);
        Pane(glass, Motifs.Foil(x, y, radius, petals), Crimson, lead * 1.5f, random);
        for (var petal = 0; petal < petals; petal++)
        {
            // The leaf is drawn 92 long for a radius of 100, then scaled and turned about the
            // centre, so its tip stays inside the rim.
            var leaf = Shapes
                .Svg("M0 0 Q-42 -55 0 -92 Q42 -55 0 0 Z")
                .Placed(x, y, radius / 100, petal * 360f / petals);
            Pane(glass, leaf, Amber, lead, random);
        }
        // Comes last to cover the point where the petals meet.
        Pane(glass, Shapes.Circle(x, y, radius * 0.22f), Frost, lead, random);
    }

    /// <summary>
    /// Each pane darkens by its own random amount, and the lead goes on after the glass to cover
    /// its edge.
    /// </summary>
    private static void Pane(SKCanvas glass, SKPath pane, SKColor color, float lead, Random random)
    {
        glass.Fill(pane, color.Darker(random.Between(0, 0.22f)));
        glass.Stroke(pane, Palette.Black, lead * 1.3f);
    }
}
