using SkiaSharp;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Drawing;

/// <summary>A part of a texture, as an image shows it.</summary>
/// <param name="rect">The part, in pixels from the texture's lower left.</param>
public sealed class Sprite(Texture texture, Rect rect)
{
    public const float ReferencePixelsPerUnit = 100f;

    /// <summary>A sprite over the whole texture.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Texture Texture => texture;

    public Rect Rect => rect;

    /// <summary>Sets the size of sliced borders and of tiles: a pixel covers 100 / this many units.</summary>
    public float PixelsPerUnit { get; init; } = ReferencePixelsPerUnit;

    /// <summary>The pixels on each side that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    internal static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    internal float UnitsPerPixel => ReferencePixelsPerUnit / PixelsPerUnit;

    /// <summary>The part in the image's own coordinates, which count from the top.</summary>
    internal SKRect Source => SKRect.Create(rect.X, texture.Height - rect.Top, rect.Width, rect.Height);

    /// <summary>The texture repeated without end, one unit to a pixel.</summary>
    internal SKShader Tiles =>
        field ??= texture.Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling);

    /// <summary>The sprite as a shader reads it: over the square from 0 to 1.</summary>
    internal SKShader UnitSquare =>
        field ??= texture.Image.ToShader(
            SKShaderTileMode.Decal,
            SKShaderTileMode.Decal,
            Sampling,
            SKMatrix
                .CreateTranslation(-Source.Left, -Source.Top)
                .PostConcat(SKMatrix.CreateScale(1f / rect.Width, 1f / rect.Height))
        );
}
