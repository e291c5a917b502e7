using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Puppets;

/// <summary>What is done to a painted figure as a whole, to lift it off the backdrop.</summary>
internal static class Finishing
{
    private const float ContourWidth = 0.55f;
    private const int ContourCopies = 12;

    private static readonly SKColor CoolRim = new(150, 195, 255, 140);
    private static readonly SKColor WarmRim = new(255, 206, 130, 100);

    /// <summary>Draws the figure inside a dark contour, rimmed with light, and washes a colour over it.</summary>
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
            Rim(CoolRim, 1.2f, 0.3f);
            Rim(WarmRim, -0.8f, 0.9f);
        }

        canvas.DrawColor(wash, SKBlendMode.SrcATop);

        // Lights the band that the figure, moved by (x, y), leaves uncovered, but not its outline.
        void Rim(SKColor color, float x, float y)
        {
            using var rim = canvas.Layer(blend: SKBlendMode.SrcATop);
            using var light = Silhouette(color);
            using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
            Stamp(0.3f * x, 0.3f * y, light);
            Stamp(x, y, eraser);
        }

        void Stamp(float x, float y, SKPaint? paint) =>
            canvas.DrawImage(figure, x * density, y * density, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>Lets what is painted sink into shadow away from the face, which draws the eye there.</summary>
    public static void Vignette(Pen head)
    {
        const float Reach = 72;
        var face = head.At(8, -4).Origin;
        var dusk = new SKColor(22, 12, 38);
        var falloff = Brush.Radial(
            face.X,
            face.Y,
            Reach,
            dusk.Fade(0),
            dusk.Fade(0),
            dusk.Fade(0.08f),
            dusk.Fade(0.2f)
        );
        head.Canvas.Fill(Shapes.Circle(face.X, face.Y, 2 * Reach), falloff with { Blend = SKBlendMode.SrcATop });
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
