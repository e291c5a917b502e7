using System.Numerics;
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>The nave's flagstones, laid and lit as a plan and then tipped into perspective.</summary>
internal static class NaveFloor
{
    /// <summary>How far to the right the moonlight drifts between a window and the floor.</summary>
    public const float MoonSlant = 110;

    private const float Horizon = -430;

    /// <summary>The row of the screen where the plan's origin lies and its units are true to size.</summary>
    private const float Middle = 392;

    private const float EyeDistance = 1250;

    private static readonly SKRect Plan = new(-860, -430, 860, 364);
    private static readonly SKMatrix ToScreen = new(1, 0, 0, 0, -Horizon / EyeDistance, Middle, 0, -1 / EyeDistance, 1);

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
        var random = new Random(23);
        var relief = new Relief(Plan, density: 2);
        Pave(relief, random);
        Carpet.Unroll(relief, random);
        FloorRose.Inlay(relief, Flagstone, random);
        for (var crack = 0; crack < 26; crack++)
        {
            relief.Crack(Anywhere(random), random.Between(0, 360), random.Between(30, 110), random);
        }
        relief.Stain(stain => Soil(stain, random));

        var toPlan = ToScreen.Invert();
        Lamp[] lamps =
        [
            Lamp.Distant(-0.45f, -1, 0.55f, Palette.Moonlight, 0.72f),
            .. Points.Sides(290).Select(x => Lamp.Near(x, -20, 240, new SKColor(214, 214, 224), 0.8f, 470)),
            .. fires
                .Select(toPlan.MapPoint)
                .Select(at => Lamp.Near(at.X, at.Y + 20, 85, Palette.Candlelight, 3.4f, 210)),
            .. candles.Select(toPlan.MapPoint).Select(at => Lamp.Near(at.X, at.Y, 50, Palette.Candlelight, 1.9f, 170)),
        ];
        using var scope = new SKAutoCanvasRestore(canvas);
        canvas.Concat(ToScreen);
        new Lighting(new SKColor(58, 62, 80), ShadowLength: 9, lamps).Draw(canvas, relief);
        foreach (var x in Points.Sides(NaveWall.WindowX))
        {
            MoonPool(canvas, toPlan.MapPoint(x + MoonSlant * 0.5f, 236), toPlan.MapPoint(x + MoonSlant * 0.9f, 350));
        }
    }

    private static SKPoint Anywhere(Random random) =>
        new(random.Between(Plan.Left, Plan.Right), random.Between(Plan.Top, Plan.Bottom));

    private static void Pave(Relief relief, Random random)
    {
        const float Aisle = 72;
        relief.Lay(Shapes.Box(Plan), Material.Mortar.Toward(Palette.Iron, 0.2f), -1.2f, Profile.Flat);
        for (var left = -12 * Aisle; left < Plan.Right; left += Aisle)
        {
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
        float Gap() => random.Between(0, 2);
        var slab = Shapes.Polygon(
            new(bed.Left + Gap(), bed.Top + Gap()),
            new(bed.Right - Gap(), bed.Top + Gap()),
            new(bed.Right - Gap(), bed.Bottom - Gap()),
            new(bed.Left + Gap(), bed.Bottom - Gap())
        );
        if (random.Next(5) == 0)
        {
            var (x, y) = (random.Next(2) == 0 ? bed.Left : bed.Right, random.Next(2) == 0 ? bed.Top : bed.Bottom);
            slab = slab.Minus(Motifs.Lozenge(x, y, random.Between(8, 34), random.Between(8, 34)).Thickened(2));
        }
        relief.Lay(slab, Flagstone.Varied(random), random.Between(-0.4f, 0.4f), Profile.Round(4.2f, 2));
        var (tiltX, tiltY) = (random.Between(-0.025f, 0.025f), random.Between(-0.025f, 0.025f));
        relief.Bend(slab, (x, y) => (x - bed.MidX) * tiltX + (y - bed.MidY) * tiltY);
    }

    private static void Soil(SKCanvas stain, Random random)
    {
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
        var panes = Shapes.Gathered([Motifs.Arch(24, -170, 0, 20, 36).Paired(), Motifs.Foil(0, -196, 30, 8)]);
        var along = (Vector2)(sill - apex) / panes.TightBounds.Height;
        var pool = panes.Transformed(new SKMatrix(1, along.X, sill.X, 0, along.Y, sill.Y, 0, 0, 1));
        canvas.Fill(pool, Brush.Soft(new SKColor(62, 84, 104), 3.4f) with { Blend = SKBlendMode.ColorDodge });
    }
}
