using Vaskara.Art.Painting;

namespace Vaskara.Art.Units.Rendering;

/// <summary>What is done to a painted figure as a whole, to lift it off the backdrop.</summary>
internal static class Finish
{
    private const float ContourWidth = 0.55f;
    private const int ContourCopies = 12;

    private static readonly SKColor RimLight = new(150, 195, 255, 150);

    /// <summary>Draws the figure inside a dark contour, with a cool rim light down its back and a colour washed over it.</summary>
    public static void DrawFinished(this SKCanvas canvas, SKImage figure, float density, SKColor wash)
    {
        using var whole = canvas.Layer();
        using var ink = Silhouette(new SKColor(10, 7, 12));
        for (var copy = 0; copy < ContourCopies; copy++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * copy / ContourCopies);
            Stamp(cos * ContourWidth, sin * ContourWidth, ink);
        }

        using (canvas.Layer())
        {
            Stamp(0, 0, null);
            using var rim = canvas.Layer(blend: SKBlendMode.SrcATop);
            using var light = Silhouette(RimLight);
            using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
            Stamp(0.4f, 0.25f, light);
            Stamp(1.3f, 0.6f, eraser);
        }

        canvas.DrawColor(wash, SKBlendMode.SrcATop);

        void Stamp(float x, float y, SKPaint? paint) =>
            canvas.DrawImage(figure, x * density, y * density, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>Makes the figure shine in a colour, with a halo about it.</summary>
    public static void DrawBlaze(this SKCanvas canvas, SKImage figure, float density, SKColor color)
    {
        using var light = Silhouette(color.Fade(0.7f));
        light.BlendMode = SKBlendMode.Screen;
        canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default, light);

        light.BlendMode = SKBlendMode.Plus;
        light.Color = SKColors.White.Fade(0.7f);
        light.ImageFilter = SKImageFilter.CreateBlur(2 * density, 2 * density);
        canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default, light);
    }

    private static SKPaint Silhouette(SKColor color) =>
        new() { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn) };
}
