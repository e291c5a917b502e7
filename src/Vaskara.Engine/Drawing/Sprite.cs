using SkiaSharp;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Drawing;

/// <summary>A part of a texture, as an image shows it.</summary>
/// <param name="rect">The part, in pixels from the texture's lower left.</param>
public sealed class Sprite(Texture texture, Rect rect)
{
    private const float ReferencePixelsPerUnit = 100f;

    private TintedTiles? tiles;
    private VeiledPicture? veiled;

    /// <summary>A sprite over the whole texture.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Texture Texture => texture;

    public Rect Rect => rect;

    /// <summary>Sets the size of sliced borders and of tiles: a pixel covers 100 / this many units.</summary>
    public float PixelsPerUnit { get; init; } = ReferencePixelsPerUnit;

    /// <summary>The pixels on each side that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>From the nearest mipmap alone: blending two is softer, and forty times slower on the CPU.</summary>
    internal static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    internal float UnitsPerPixel => ReferencePixelsPerUnit / PixelsPerUnit;

    /// <summary>The part in the image's own coordinates, which count from the top.</summary>
    internal SKRect Source => SKRect.Create(rect.X, texture.Height - rect.Top, rect.Width, rect.Height);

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

    /// <summary>The texture as it is, repeated without end, one unit to a pixel. It has no mipmaps.</summary>
    internal SKShader PlainTiles =>
        field ??= texture.Image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear)
        );

    /// <summary>
    /// The texture multiplied by a hue and repeated without end, one unit to a pixel. Tiles cover whole screens, where
    /// multiplying anew in every frame would be most of the CPU's work.
    /// </summary>
    internal SKShader Tiles(SKColor hue)
    {
        if (tiles is not { } tinted || tinted.Hue != hue)
        {
            using var surface = DrawMultiplied(hue);
            using var image = surface.Snapshot();
            tiles = tinted = new TintedTiles(
                hue,
                image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Sampling)
            );
        }

        return tinted.Shader;
    }

    /// <summary>
    /// The texture multiplied by a hue, with a colour laid over it. A backdrop under a veil is drawn so, where laying
    /// the veil on in every frame would be a pass over the whole screen.
    /// </summary>
    internal SKImage Veiled(SKColor hue, SKColor veil)
    {
        if (veiled is not { } kept || (kept.Hue, kept.Veil) != (hue, veil))
        {
            veiled?.Image.Dispose();
            using var surface = DrawMultiplied(hue);
            surface.Canvas.DrawColor(veil, SKBlendMode.SrcOver);
            veiled = kept = new VeiledPicture(hue, veil, surface.Snapshot());
        }

        return kept.Image;
    }

    /// <summary>The texture multiplied by a hue, on a surface of its own. The caller disposes it.</summary>
    private SKSurface DrawMultiplied(SKColor hue)
    {
        var surface = SKSurface.Create(texture.Image.Info);
        surface.Canvas.Clear(hue);
        using var multiply = new SKPaint { BlendMode = SKBlendMode.Modulate };
        surface.Canvas.DrawImage(texture.Image, 0f, 0f, SKSamplingOptions.Default, multiply);
        return surface;
    }

    private sealed record TintedTiles(SKColor Hue, SKShader Shader);

    private sealed record VeiledPicture(SKColor Hue, SKColor Veil, SKImage Image);
}
