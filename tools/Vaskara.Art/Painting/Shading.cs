using Vaskara.Art.Geometry;

namespace Vaskara.Art.Painting;

/// <summary>Light, depth and texture for shapes that are already filled.</summary>
internal static class Shading
{
    /// <summary>Adds a round pool of light that dies away at <paramref name="radius"/>.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        var falloff = Enumerable.Range(0, 9).Select(step => color.Fade(MathF.Pow(1 - step / 8f, 2.4f)));
        var light = Brush.Radial(x, y, radius, [.. falloff]) with { Blend = SKBlendMode.Plus };
        canvas.Fill(Shapes.Circle(x, y, radius), light);
    }

    /// <summary>Adds a halo of light in the form of a shape.</summary>
    public static void Glow(this SKCanvas canvas, SKPath shape, SKColor color, float blur) =>
        canvas.Fill(shape, Brush.Soft(color, blur) with { Blend = SKBlendMode.Plus });

    /// <summary>The shadow that a shape casts; drawn before the shape.</summary>
    public static void DropShadow(this SKCanvas canvas, SKPath shape, float x, float y, float blur, float opacity) =>
        canvas.Fill(shape.Moved(x, y), Brush.Soft(SKColors.Black.Fade(opacity), blur));

    /// <summary>
    /// Colours a shape's inner edge as if its surroundings were pushed in by (x, y): a positive y colours the top.
    /// With a light colour this is a rim light.
    /// </summary>
    public static void InnerShadow(
        this SKCanvas canvas,
        SKPath shape,
        SKColor color,
        float blur,
        float x = 0,
        float y = 0
    )
    {
        using var clip = canvas.Inside(shape);
        using var layer = canvas.Layer();
        canvas.DrawColor(color, SKBlendMode.SrcOver);
        canvas.Fill(shape.Moved(x, y), Brush.Eraser(blur));
    }

    /// <summary>Mottles a shape with lighter and darker flecks about <paramref name="size"/> across.</summary>
    public static void Grain(this SKCanvas canvas, SKPath shape, float size, float strength, int seed = 0)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.5f / size, 0.5f / size, 4, seed);
        // The noise's alpha becomes a grey of doubled contrast: its colour channels are premultiplied and coarser.
        using var grey = SKColorFilter.CreateColorMatrix([
            0,
            0,
            0,
            2,
            -0.5f,
            0,
            0,
            0,
            2,
            -0.5f,
            0,
            0,
            0,
            2,
            -0.5f,
            0,
            0,
            0,
            0,
            strength,
        ]);
        canvas.Fill(shape, new Brush(noise.WithColorFilter(grey), SKBlendMode.Overlay));
    }
}
