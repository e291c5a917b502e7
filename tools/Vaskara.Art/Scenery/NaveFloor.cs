/*
 * Paints the church floor in two stages. Draw first builds a flat relief in plan coordinates, with
 * paving, carpet, rose, cracks and dirt in that order, then sets a perspective matrix on the
 * canvas and draws the lit relief through it. Lamps and pools of moonlight are given in screen
 * positions and mapped back to the plan. One seeded random source passes through all the steps, so
 * adding, removing or moving a draw changes whatever is drawn after it.
 */
using System.Numerics;
using Vaskara.Art.Carving;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Scenery;

/// <summary>The nave's flagstones, laid and lit as a plan and then tipped into perspective.</summary>
internal static class NaveFloor
{
    /// <summary>How far to the right the moonlight drifts between a window and the floor.</summary>
    public const float MoonSlant = 110;

    /// <summary>
    /// The screen row that the plan's far distance approaches but does not reach.
    /// </summary>
    private const float Horizon = -430;

    /// <summary>The row of the screen where the plan's origin lies and its units are true to size.</summary>
    private const float Middle = 392;

    /// <summary>
    /// Sizes are divided by 1 - y / EyeDistance, so plan rows must stay below y = 1250.
    /// </summary>
    private const float EyeDistance = 1250;
    /// <summary>
    /// The outer edge of the ring of stones; the carpet's torn ends are placed beyond it.
    /// </summary>
    private const float RoseRadius = 128;

    /// <summary>
    /// In plan units, with the origin at the rose's centre. The far edge shrinks by 1.344, so its
    /// half width of 860 becomes about 640 on the screen.
    /// </summary>
    private static readonly SKRect Plan = new(-860, -430, 860, 364);
    /// <summary>
    /// Maps y to (0.344y + 392) / (1 - y / 1250). The origin lands on row 392, the far edge at -430
    /// on about row 182 and the near edge at 364 on about row 730.
    /// </summary>
    private static readonly SKMatrix ToScreen = new(1, 0, 0, 0, -Horizon / EyeDistance, Middle, 0, -1 / EyeDistance, 1);

    /// <summary>
    /// Also the base of the rose's slate and red stone, so a change here alters those too.
    /// </summary>
    private static readonly Material Flagstone = Material.Stone with
    {
        Color = new(140, 136, 132),
        Patina = new(108, 106, 106),
        Grain = 44,
        Roughness = 0.62f,
        Chipping = 6,
        Gloss = 0.02f,
    };

    /// <param name="fires">Where braziers stand, on the screen.</param>
    /// <param name="candles">Where candles stand, on the screen.</param>
    public static void Draw(SKCanvas canvas, IEnumerable<SKPoint> fires, IEnumerable<SKPoint> candles)
    {
        // The fixed seed gives the same floor on every run.
        var random = new Random(23);
        var relief = new Relief(Plan, density: 2);
        Pave(relief, random);
        Runner(relief, random);
        Rose(relief, random);
        // Cracks come after the paving, carpet and rose, and may start anywhere on the plan.
        for (var crack = 0; crack < 26; crack++)
        {
            relief.Crack(Anywhere(random), random.Between(0, 360), random.Between(30, 110), random);
        }
        relief.Stain(stain => Soil(stain, random));

        // The relief is lit before it is tipped, so screen positions must go back to plan
        // coordinates first.
        var toPlan = ToScreen.Invert();
        // A brazier at the screen point (0, 392) maps to the plan's origin, and its lamp then goes
        // 20 units nearer the viewer.
        Lamp[] lamps =
        [
            Lamp.Distant(-0.45f, -1, 0.55f, Palette.Moonlight, 0.72f),
            .. Motifs.Sides(290).Select(x => Lamp.Near(x, -20, 240, new SKColor(214, 214, 224), 0.8f, 470)),
            .. fires
                .Select(toPlan.MapPoint)
                .Select(at => Lamp.Near(at.X, at.Y + 20, 85, Palette.Candlelight, 3.4f, 210)),
            .. candles.Select(toPlan.MapPoint).Select(at => Lamp.Near(at.X, at.Y, 50, Palette.Candlelight, 1.9f, 170)),
        ];
        // Puts the caller's matrix back when the method ends.
        using var scope = new SKAutoCanvasRestore(canvas);
        canvas.Concat(ToScreen);
        new Lighting(new SKColor(58, 62, 80), ShadowLength: 9, lamps).Draw(canvas, relief);
        // Must follow the lighting, whose colours the pools brighten, and needs the perspective
        // matrix still in place. The drift grows from 55 at the sill to 99 at the apex, which lies
        // nearer the viewer.
        foreach (var x in Motifs.Sides(NaveWall.WindowX))
        {
            MoonPool(canvas, toPlan.MapPoint(x + MoonSlant * 0.5f, 236), toPlan.MapPoint(x + MoonSlant * 0.9f, 350));
        }
    }

    private static SKPoint Anywhere(Random random) =>
        new(random.Between(Plan.Left, Plan.Right), random.Between(Plan.Top, Plan.Bottom));

    /// <summary>
    /// Lays mortar over the whole plan, then columns of slabs whose gaps let it show.
    /// </summary>
    private static void Pave(Relief relief, Random random)
    {
        const float Aisle = 72;
        relief.Lay(Shapes.Box(Plan), Material.Mortar.Toward(Palette.Iron, 0.2f), -1.2f, Profile.Flat);
        // Runs from -864 to 792, which makes 24 columns that overlap the plan by 4 at either side.
        for (var left = -12 * Aisle; left < Plan.Right; left += Aisle)
        {
            // Each column starts up to 72 above the plan, so that cross joints do not line up
            // between columns. The random length moves the loop on.
            for (var top = Plan.Top - random.Between(0, Aisle); top < Plan.Bottom; )
            {
                var length = random.Between(52, 104);
                Slab(relief, SKRect.Create(left, top, Aisle, length), random);
                top += length;
            }
        }
    }

    private static void Slab(Relief relief, SKRect bed, Random random)
    {
        // Each call draws a new number, so every corner is uneven and a joint between two slabs is
        // at most 4 wide.
        float Gap() => random.Between(0, 2);
        var slab = Shapes.Polygon(
            new(bed.Left + Gap(), bed.Top + Gap()),
            new(bed.Right - Gap(), bed.Top + Gap()),
            new(bed.Right - Gap(), bed.Bottom - Gap()),
            new(bed.Left + Gap(), bed.Bottom - Gap())
        );
        // About one slab in five has a corner knocked off.
        if (random.Next(5) == 0)
        {
            var (x, y) = (random.Next(2) == 0 ? bed.Left : bed.Right, random.Next(2) == 0 ? bed.Top : bed.Bottom);
            slab = slab.Minus(Motifs.Lozenge(x, y, random.Between(8, 34), random.Between(8, 34)).Thickened(2));
        }
        relief.Lay(slab, Flagstone.Varied(random), random.Between(-0.4f, 0.4f), Profile.Round(4.2f, 2));
        var (tiltX, tiltY) = (random.Between(-0.025f, 0.025f), random.Between(-0.025f, 0.025f));
        // Tilts the slab about its centre, which keeps its height. A slab 72 by 104 shifts by at
        // most 36 * 0.025 + 52 * 0.025 = 2.2 at a corner.
        relief.Bend(slab, (x, y) => (x - bed.MidX) * tiltX + (y - bed.MidY) * tiltY);
    }

    /// <summary>What is left of the carpet that ran from the portal down the aisle.</summary>
    private static void Runner(Relief relief, Random random)
    {
        const float Half = 60;
        // Gives 25 points, 5 apart, from x = -60 to 60. The polygons below then run back from
        // right to left, so their outlines do not cross themselves.
        IEnumerable<SKPoint> Tear(float y) =>
            Enumerable
                .Range(0, 25)
                .Select(i => new SKPoint(
                    i * Half / 12 - Half,
                    y + 22 * Noise.Fractal(i / 5f, y, 2) + random.Between(-5, 5)
                ));
        var carpet = Motifs.Gathered([
            Shapes.Polygon([.. Tear(-166), new(Half, Plan.Top), new(-Half, Plan.Top)]),
            Shapes.Polygon([.. Tear(160), new(Half, Plan.Bottom), new(-Half, Plan.Bottom)]),
        ]);
        relief.Lay(carpet, Material.Cloth.Toward(Palette.Ink, 0.3f), 2.4f, Profile.Round(1.2f));
        relief.Stain(thread =>
        {
            // The pattern is drawn along the whole plan, and this clip drops what falls in the gap
            // between the two torn pieces.
            using var clip = thread.Inside(carpet);
            var gold = Palette.Gold.Fade(0.7f);
            thread.Fill(Shapes.Box(Half - 8, Plan.Top, 3, Plan.Height).Paired(), gold);
            thread.Fill(Shapes.Box(Half - 21, Plan.Top, 1.4f, Plan.Height).Paired(), gold);
            for (var y = Plan.Top; y < Plan.Bottom; y += 14)
            {
                thread.Fill(Motifs.Lozenge(Half - 14, y, 3.4f, 6).Paired(), gold);
            }
            // A step of 70 is five steps of the lozenges, so each large motif lines up with one.
            for (var y = Plan.Top; y < Plan.Bottom; y += 70)
            {
                thread.Stroke(Motifs.Foil(0, y, 31, 4), gold.Fade(0.45f), 1.8f);
                thread.Fill(Motifs.Fleur(0, y + 16, 34), gold.Fade(0.45f));
            }
            thread.InnerShadow(carpet, Palette.Ink.Fade(0.6f), 4);
        });
        // The absolute value keeps the offset from going below zero, and the noise changes faster
        // along y, so folds run mostly across the carpet.
        relief.Bend(carpet, (x, y) => 6 * MathF.Abs(Noise.Fractal(x / 120, y / 30 + x / 90, 2)));
    }

    /// <summary>The round of marble and brass between the two boards.</summary>
    private static void Rose(Relief relief, Random random)
    {
        const int Voussoirs = 24;
        var brass = Material.Gold.Toward(Palette.Iron, 0.2f) with { Metal = 0.5f, Gloss = 0.1f, Grain = 24 };
        var slate = Flagstone.Toward(new SKColor(30, 34, 48), 0.55f) with { Chipping = 1 };
        var inlay = Profile.Round(1.2f, 0.8f);

        relief.Lay(Shapes.Circle(0, 0, RoseRadius + 1), Material.Mortar, -1, Profile.Flat);
        // Each wedge spans 14.4 of its 15 degrees, which leaves a joint about 1.3 wide at the rim.
        // It reaches to 200 so that the circle below cuts its outer edge round.
        var wedge = Shapes.Polygon(new(0, 0), Motifs.Polar(0, 0, 200, -7.2f), Motifs.Polar(0, 0, 200, 7.2f));
        for (var i = 0; i < Voussoirs; i++)
        {
            var stone = wedge.Within(Shapes.Circle(0, 0, RoseRadius)).Placed(0, 0, 1, i * 360f / Voussoirs);
            relief.Lay(stone, Masonry.Dressed.Varied(random), 0.6f, Profile.Round(2.6f, 1.5f));
        }
        // Covers the wedges' inner ends, leaving a ring of stone from radius 110 to 128.
        relief.Lay(Shapes.Circle(0, 0, 110), slate, 1, Profile.Flat);
        var red = Flagstone.Toward(new SKColor(84, 22, 26), 0.7f) with { Chipping = 1 };
        relief.Emboss(Shapes.Circle(0, 0, 92), red, inlay);
        // The slate star goes first, turned by half the 45 degrees between points, so that its
        // points show between those of the larger pale star laid over it.
        foreach (var (degrees, reach) in (ReadOnlySpan<(float, float)>)[(22.5f, 90), (0, 108)])
        {
            var star = Motifs.Star(0, 0, reach, 56, 8).Placed(0, 0, 1, degrees);
            relief.Lay(
                star,
                degrees == 0 ? Masonry.Dressed.Toward(Palette.Black, 0.2f) : slate,
                1.8f,
                Profile.Chamfer(12, 2)
            );
            relief.Emboss(star.Thickened(1.8f), brass, inlay);
        }
        // Skipping every fourth of 32 places leaves 24 foils and eight gaps, spaced 45 degrees
        // apart like the star's points.
        foreach (var at in Motifs.Around(0, 0, 101, 32).Where((_, index) => index % 4 != 0))
        {
            relief.Emboss(Motifs.Foil(at.X, at.Y, 5, 4), brass, inlay);
        }
        // Hides the middle of both stars and makes a plain bed for the sigil.
        relief.Lay(Shapes.Circle(0, 0, 52), slate, 3.6f, Profile.Flat);
        relief.Emboss(Shapes.Circle(0, 0, 110).Thickened(3.4f), brass, inlay);
        relief.Emboss(Shapes.Circle(0, 0, 52).Thickened(3.4f), brass, inlay);
        relief.Emboss(Motifs.Sigil(0, 0, 49), brass, inlay);
    }

    private static void Soil(SKCanvas stain, Random random)
    {
        // Every third patch is greenish, 30 of the 90; each is faint, and overlaps build up darker
        // dirt.
        for (var patch = 0; patch < 90; patch++)
        {
            var at = Anywhere(random);
            var dirt = patch % 3 == 0 ? new SKColor(52, 66, 40) : Palette.Ink;
            var blot = Shapes.Oval(at.X, at.Y, random.Between(14, 70), random.Between(14, 50));
            stain.Fill(blot, Brush.Soft(dirt.Fade(random.Between(0.08f, 0.26f)), 14));
        }
        
    }

    /// <summary>A window's two lights and rose, thrown upside down on the stones.</summary>
    private static void MoonPool(SKCanvas canvas, SKPoint sill, SKPoint apex)
    {
        var panes = Motifs.Gathered([Motifs.Arch(24, -170, 0, 20, 36).Paired(), Motifs.Foil(0, -196, 30, 8)]);
        // How far to move for each unit of the window's height.
        var along = (Vector2)(sill - apex) / panes.TightBounds.Height;
        // Keeps widths and shears the shape: its foot at y = 0 lands on the sill and its top lands
        // on the apex.
        var pool = panes.Transformed(new SKMatrix(1, along.X, sill.X, 0, along.Y, sill.Y, 0, 0, 1));
        // Colour dodge brightens what is already there, so the stones' joints and relief still
        // show.
        canvas.Fill(pool, Brush.Soft(new SKColor(62, 84, 104), 3.4f) with { Blend = SKBlendMode.ColorDodge });
    }
}
