/*
 * Adds moonlight, mist and darkened corners to a canvas that already holds the picture. The three
 * methods are independent, but they paint over what is there, so their order in the caller decides
 * what veils what.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>What hangs between the eye and the stone, painted over the lit picture.</summary>
internal static class Air
{
    /// <summary>Shafts of moonlit dust that fall from an opening along <paramref name="fall"/>.</summary>
    public static void Moonbeams(this SKCanvas canvas, SKRect opening, SKPoint fall, float strength, Random random)
    {
        // One call to Moonbeams takes 218 numbers from the caller's generator, 4 for each of 22
        // rays and 5 for each of 26 motes, which shifts later draws from it.
        SKPoint Source() =>
            new(random.Between(opening.Left, opening.Right), random.Between(opening.Top, opening.Bottom));
        for (var ray = 0; ray < 22; ray++)
        {
            var from = Source();
            // Fans the rays out: one that starts 50 right of the opening's middle lands 20 further
            // right than fall alone would take it.
            var to = from + fall + new SKPoint((from.X - opening.MidX) * 0.4f, 0);
            var light = Palette.Moonlight.Fade(strength * random.Between(0.4f, 1));
            SKColor[] fading = [light.Fade(0), light, light.Fade(0.8f), light.Fade(0.45f), light.Fade(0)];
            var beam = Brush.Linear(from.X, from.Y, to.X, to.Y, fading) with { Blend = SKBlendMode.Screen, Blur = 2 };
            canvas.Stroke(Shapes.Line(from, to), beam, opening.Width * random.Between(0.04f, 0.22f));
        }
        for (var mote = 0; mote < 26; mote++)
        {
            var (from, along) = (Source(), random.Between(0.2f, 0.8f));
            var glint = Glass.Frost.Fade(random.Between(0.2f, 0.6f));
            canvas.Glow(from.X + fall.X * along, from.Y + fall.Y * along, random.Between(1.2f, 2.4f), glint);
        }
    }

    /// <summary>A bank of ground mist, thickest near its top.</summary>
    public static void Mist(this SKCanvas canvas, SKRect extent, float strength)
    {
        var bank = Shapes.Box(extent);
        var haze = Palette.Moonlight.Fade(strength);
        // The layer is needed for DstIn below, which would otherwise cut the noise into the
        // picture instead of the haze.
        using var layer = canvas.Layer(blend: SKBlendMode.Screen);
        canvas.Fill(bank, Brush.Down(bank, haze.Fade(0), haze, haze.Fade(0.55f), haze.Fade(0.2f), haze.Fade(0)));
        // The noise varies 5.5 times faster down than across, which draws the wisps out sideways.
        var wisps = SKShader.CreatePerlinNoiseTurbulence(0.004f, 0.022f, 4, seed: extent.Top);
        canvas.Fill(bank, new Brush(wisps, SKBlendMode.DstIn));
    }

    /// <summary>Darkens the corners of a picture, its lower ones most.</summary>
    public static void Vignette(this SKCanvas canvas, SKRect picture)
    {
        var dark = new SKColor(5, 4, 10);
        var reach = picture.Width * 0.74f;
        using var scope = canvas.At(picture.MidX, picture.Top + picture.Height * 0.43f);
        // Squeezes the circle to the picture's proportions. With the centre at 0.43 of the height,
        // the lower corners lie about 0.76 widths away, past the reach of 0.74, and the upper ones
        // only 0.66.
        canvas.Scale(1, picture.Height / picture.Width);
        SKColor[] falloff = [dark.Fade(0), dark.Fade(0), dark.Fade(0.02f), dark.Fade(0.28f), dark.Fade(0.78f)];
        canvas.Fill(Shapes.Circle(0, 0, picture.Width), Brush.Radial(0, 0, reach, falloff));
    }
}
