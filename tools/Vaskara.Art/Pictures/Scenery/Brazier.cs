/*
 * Builds a fire basket in two passes that share one position. Forge adds the iron, brass and coals
 * to a relief, and Burn paints the glow, flames and sparks straight onto a canvas once that relief
 * has been lit. The shapes are written around an origin at the foot, with negative y going up, and
 * are then moved to Foot. Light places a lamp just above the rim, so that the wall is lit from
 * where the fire is painted.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>An iron fire basket on a tripod that stands on (x, y).</summary>
internal sealed class Brazier(float x, float y)
{
    /// <summary>
    /// Height of the basket's edge above the foot. The bowl's path in Forge spells out the same 58
    /// by hand, so the two must change together.
    /// </summary>
    private const float Rim = 58;

    public SKPoint Foot { get; } = new(x, y);

    /// <summary>Its light on a wall, from <paramref name="level"/> in front of it.</summary>
    public Lamp Light(float level, float power, float reach) =>
        Lamp.Near(Foot.X, Foot.Y - Rim - 14, level, Palette.Candlelight, power, reach);

    public void Forge(Relief relief)
    {
        SKPath Here(SKPath shape) => shape.Moved(Foot.X, Foot.Y);
        relief.Rod(Here(Shapes.Svg("M5 -42 C2 -26 6 -16 14 -9 C20 -4 20 1 15 0").Paired()), Material.Iron, 2, 3.2f);
        relief.Rod(Here(Shapes.Svg("M0 -42 L0 5")), Material.Iron, 4, 3.6f);
        relief.Lay(Here(Shapes.Oval(0, -26, 7, 2.6f)), Material.Gold, 6, Profile.Round(2));
        var coals = new Material(new(255, 150, 40), new(110, 20, 8), 3, 1) { Glow = 1.6f };
        var bowl = Shapes.Svg("M-21 -58 C-19 -44 -8 -39 0 -39 C8 -39 19 -44 21 -58 Z");
        relief.Lay(Here(bowl), Material.Iron, 5, Profile.Round(9));
        relief.Lay(Here(Shapes.Oval(0, -Rim, 20, 6.5f)), coals, 6, Profile.Flat);
        relief.Rod(Here(Shapes.Oval(0, -Rim, 21, 7)), Material.Gold, 12, 2.2f);
        relief.Rod(Here(Shapes.Svg("M3 -40 Q8 -44 8 -56 M7 -41 Q22 -46 23 -66").Paired()), Material.Iron, 14, 2);
    }

    /// <summary>Draws the fire, over the lit picture.</summary>
    public void Burn(SKCanvas canvas, Random random)
    {
        // Puts the origin two units below the rim, so the fire's negative y values rise out of the
        // coals.
        using var scope = canvas.At(Foot.X, Foot.Y - Rim + 2);
        canvas.Glow(0, -14, 110, new SKColor(255, 110, 30).Fade(0.5f));
        Flames(canvas, random);
        for (var spark = 0; spark < 14; spark++)
        {
            var size = random.Between(1.2f, 2.8f);
            canvas.Glow(random.Between(-22, 26), random.Between(-90, -30), size, Palette.Candlelight);
        }
    }

    private void Flames(SKCanvas canvas, Random random)
    {
        // The noise is seeded with the foot's x, so braziers at different places waver differently
        // while one place repeats. A scale of 14 shifts a pixel by at most 7 either way.
        var draught = SKImageFilter.CreateShader(SKShader.CreatePerlinNoiseFractalNoise(0.11f, 0.06f, 2, Foot.X));
        var flicker = SKImageFilter.CreateDisplacementMapEffect(SKColorChannel.R, SKColorChannel.G, 14, draught);
        // The tongues share one layer so that the displacement bends them together when it closes.
        // Plus adds overlapping tongues up, which makes the crowded middle brightest.
        using var layer = canvas.Layer(blend: SKBlendMode.Plus, filter: flicker);
        for (var tongue = 0; tongue < 20; tongue++)
        {
            var across = random.Between(-14, 14);
            // Tongues shorten toward the sides: 34 to 62 units at the centre, but about 14 to 26
            // at 14 units across.
            var height = random.Between(0.55f, 1) * (62 - MathF.Abs(across) * 2.6f);
            var flame = Shapes.Build(path =>
            {
                path.MoveTo(across * 0.6f, -height);
                path.CubicTo(across - 14, 6, across + 14, 6, across * 0.6f, -height);
            });
            var heat = Brush.Down(flame, new SKColor(200, 40, 6).Fade(0.7f), new(190, 76, 14), new(170, 100, 36));
            canvas.Fill(flame, heat with { Blend = SKBlendMode.Plus, Blur = 0.6f });
        }
    }
}
