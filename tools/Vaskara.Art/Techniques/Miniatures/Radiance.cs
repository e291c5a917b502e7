using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Miniatures;

/// <summary>Things that shine instead of being lit.</summary>
internal static class Radiance
{
    /// <summary>A glowing shape that reaches its core colour <paramref name="depth"/> inside its edge.</summary>
    public static void Blaze(this SKCanvas canvas, SKPath shape, Ramp energy, float depth)
    {
        var patch = new Patch(canvas, shape);
        var reach = depth * patch.PixelsPerUnit;
        var inside = patch.Depth(reach).Blurred(reach * 0.3f);
        canvas.Fill(shape, Brush.Soft(energy.Dark, 2.4f));
        canvas.Fill(shape, patch.ToBrush((x, y) => energy.At(0.12f + 0.95f * MathF.Pow(inside[x, y] / reach, 0.8f))));
    }

    /// <summary>A bright line along a path.</summary>
    public static void Filament(this SKCanvas canvas, SKPath course, Ramp energy, float width)
    {
        canvas.Stroke(course, Brush.Soft(energy.Dark, width * 1.4f), width * 3);
        canvas.Stroke(course, energy.Middle, width * 1.5f);
        canvas.Stroke(course, energy.Bright, width * 0.75f);
    }

    /// <summary>A haze behind an icon's subject, which colours its socket.</summary>
    public static void Aura(this SKCanvas canvas, Ramp energy, float strength = 0.8f)
    {
        var haze = energy.Dark.Fade(strength);
        var brush = Brush.Radial(
            0,
            0,
            50,
            energy.Middle.Fade(strength),
            haze,
            haze.Fade(0.72f),
            haze.Fade(0.3f),
            haze.Fade(0)
        );
        canvas.Fill(Shapes.Circle(0, 0, 50), brush);
    }

    /// <summary>Long and short rays about the origin that fade towards <paramref name="radius"/>.</summary>
    public static void Rays(this SKCanvas canvas, int count, float radius, Ramp energy) =>
        canvas.Fill(
            Motifs.Star(count, radius * 1.1f, radius * 0.3f, radius * 0.8f, radius * 0.3f),
            Brush.Radial(0, 0, radius, energy.Bright, energy.Bright, energy.Middle, energy.Middle.Fade(0.2f))
        );

    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius, Ramp energy)
    {
        canvas.Glow(x, y, radius * 1.3f, energy.Middle);
        canvas.Fill(Motifs.Star(4, radius, radius * 0.19f).Moved(x, y), energy.Bright);
    }

    /// <summary>Specks of light strewn over an area, the same on every bake.</summary>
    public static void Motes(this SKCanvas canvas, SKRect area, int count, Ramp energy)
    {
        var chance = new Random(count);
        for (var mote = 0; mote < count; mote++)
        {
            var x = chance.Between(area.Left, area.Right);
            var y = chance.Between(area.Top, area.Bottom);
            canvas.Sparkle(x, y, 1.2f + 2.6f * chance.NextSingle() * chance.NextSingle(), energy);
        }
    }

    /// <summary>
    /// Until disposed, what is drawn is torn about by up to <paramref name="amount"/>, as flame and smoke are.
    /// </summary>
    public static IDisposable Turbulent(this SKCanvas canvas, float eddySize, float amount, int seed = 0)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.5f / eddySize, 0.5f / eddySize, 3, seed);
        using var eddies = SKImageFilter.CreateShader(noise);
        using var filter = SKImageFilter.CreateDisplacementMapEffect(
            SKColorChannel.R,
            SKColorChannel.G,
            amount * 2,
            eddies
        );
        return canvas.Layer(filter: filter);
    }
}
