namespace Vaskara.Art.Painting;

/// <summary>What a shape is painted with: a colour (which converts by itself), a gradient or any shader.</summary>
internal sealed record Brush(SKShader Shader, SKBlendMode Blend = SKBlendMode.SrcOver, float Blur = 0)
{
    public static implicit operator Brush(SKColor color) => new(SKShader.CreateColor(color));

    /// <summary>Evenly spaced colours from one point to another.</summary>
    public static Brush Linear(float x0, float y0, float x1, float y1, params SKColor[] colors) =>
        new(SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), colors, SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from a centre outward.</summary>
    public static Brush Radial(float x, float y, float radius, params SKColor[] colors) =>
        new(SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from the top of a shape to its bottom.</summary>
    public static Brush Down(SKPath shape, params SKColor[] colors) =>
        Linear(0, shape.TightBounds.Top, 0, shape.TightBounds.Bottom, colors);

    /// <summary>A colour whose edges are blurred.</summary>
    public static Brush Soft(SKColor color, float blur) => new(SKShader.CreateColor(color), Blur: blur);

    /// <summary>Rubs out what is already drawn.</summary>
    public static Brush Eraser(float blur = 0, float strength = 1) =>
        Soft(SKColors.Black.Fade(strength), blur) with
        {
            Blend = SKBlendMode.DstOut,
        };

    public SKPaint ToPaint() =>
        new()
        {
            IsAntialias = true,
            Shader = Shader,
            BlendMode = Blend,
            MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
        };
}
