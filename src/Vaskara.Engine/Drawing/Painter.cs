using System.Numerics;
using SkiaSharp;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Drawing;

/// <summary>
/// Draws in a graphic's local space, where y grows upward, onto a Skia canvas, where it grows downward.
/// </summary>
internal sealed class Painter : IDisposable
{
    private const int MostCachedTints = 256;
    private const float SmallestScaleWithoutMipmaps = 0.75f;
    private const float MostSqueeze = 2f;

    /// <summary>
    /// The CPU shades about a pixel in a microsecond, so there a larger effect is drawn this small and enlarged.
    /// </summary>
    private const int CoarseEffectSide = 176;

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKCanvas canvas = null!;
    private Matrix3x2 screenToPixels;
    private bool isOnGpu;

    /// <summary>From the local space being drawn to the canvas's pixels.</summary>
    public Matrix3x2 ToPixels { get; private set; }

    /// <summary>The part of the local space that the clip lets through.</summary>
    public Rect Visible
    {
        get
        {
            var clip = canvas.LocalClipBounds;
            return new Rect(clip.Left, -clip.Bottom, clip.Width, clip.Height);
        }
    }

    /// <summary>
    /// A colour to lay over the next sprites, as if it were filled over them afterwards. Clear for none.
    /// </summary>
    public Color Veil { get; set; }

    private bool IsUpright => ToPixels is { M12: 0f, M21: 0f };

    public void Begin(SKCanvas target, float screenHeight)
    {
        canvas = target;
        isOnGpu = target.Context is not null;
        screenToPixels = new Matrix3x2(1f, 0f, 0f, -1f, 0f, screenHeight);
    }

    public void SetSpace(Matrix3x2 localToScreen)
    {
        var m = ToPixels = localToScreen * screenToPixels;

        // Skia's space is the local one with y negated, so that pictures and glyphs stand upright.
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0f, 0f, 1f));
    }

    /// <summary>Confines drawing to a local rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        canvas.Save();
        canvas.ClipRect(Flip(Snap(rect)));
    }

    public void PopClip() => canvas.Restore();

    public void FillRect(Rect rect, Color color)
    {
        Use(color);
        paint.IsAntialias = !IsUpright;
        canvas.DrawRect(Flip(Snap(rect)), paint);
    }

    public void DrawSprite(Sprite sprite, Rect rect, Color color)
    {
        if (Veil.A > 0f)
        {
            // Laid into a copy of the picture, which is then drawn as cheaply as the picture itself.
            Use(Color.White.WithAlpha(color.A));
            var veiled = sprite.Veiled(color.WithAlpha(1f).ToSkia(), Veil.ToSkia());
            canvas.DrawImage(veiled, sprite.Source, Flip(rect), Sprite.Sampling, paint);
            return;
        }

        UseTint(color);
        canvas.DrawImage(sprite.Texture.Image, sprite.Source, Flip(rect), Sprite.Sampling, paint);
    }

    /// <summary>
    /// Stretches the middle of a sprite and keeps its borders, which shrink only when they do not fit.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color)
    {
        var (from, border) = (sprite.Source, sprite.Border);
        var unitsX = MathF.Min(sprite.UnitsPerPixel, rect.Width / (border.Left + border.Right));
        var unitsY = MathF.Min(sprite.UnitsPerPixel, rect.Height / (border.Top + border.Bottom));
        var middle = Rect.FromCorners(
            rect.Min + new Vector2(border.Left * unitsX, border.Bottom * unitsY),
            rect.Max - new Vector2(border.Right * unitsX, border.Top * unitsY)
        );
        var (outer, inner) = (Flip(Snap(rect)), Flip(Snap(middle)));

        ReadOnlySpan<float> fromX = [from.Left, from.Left + border.Left, from.Right - border.Right, from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + border.Top, from.Bottom - border.Bottom, from.Bottom];
        ReadOnlySpan<float> toX = [outer.Left, inner.Left, inner.Right, outer.Right];
        ReadOnlySpan<float> toY = [outer.Top, inner.Top, inner.Bottom, outer.Bottom];

        UseTint(color);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                var target = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
                source.Inflate(
                    x == 1 ? -Surplus(source.Width, target.Width / unitsX) / 2f : 0f,
                    y == 1 ? -Surplus(source.Height, target.Height / unitsY) / 2f : 0f
                );
                canvas.DrawImage(sprite.Texture.Image, source, target, Sprite.Sampling, paint);
            }
        }
    }

    /// <summary>Repeats a sprite outward from one tile in the middle.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, Color color)
    {
        var tile = sprite.Rect.Size * sprite.UnitsPerPixel;
        var topLeft = rect.Center + new Vector2(-tile.X, tile.Y) / 2f;

        // A GPU tints for nothing, and making a tinted copy and its mipmaps would be half of the first frame.
        var (tiles, tint) =
            isOnGpu && ToPixels.M11 * sprite.UnitsPerPixel >= SmallestScaleWithoutMipmaps
                ? (sprite.PlainTiles, color)
                : (sprite.Tiles(color.WithAlpha(1f).ToSkia()), Color.White.WithAlpha(color.A));
        FillWith(tiles, Snap(rect), topLeft, new Vector2(sprite.UnitsPerPixel), tint);
    }

    /// <summary>Fills a rectangle with a shader whose coordinates run from 0 to 1 across it.</summary>
    public void DrawEffect(SKShader effect, Rect rect, Color color)
    {
        var pixels = rect.Width * rect.Height * MathF.Abs(ToPixels.GetDeterminant());
        if (isOnGpu || pixels <= CoarseEffectSide * CoarseEffectSide)
        {
            FillWith(effect, rect, new Vector2(rect.X, rect.Top), rect.Size, color);
            return;
        }

        using var coarse = DrawCoarsely(effect);
        UseTint(color);
        canvas.DrawImage(coarse, Flip(rect), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void DrawGlyphs(SKTextBlob glyphs, Vector2 baselineStart, Color color)
    {
        Use(color);
        canvas.DrawText(glyphs, baselineStart.X, -baselineStart.Y, paint);
    }

    /// <summary>Draws triangles that are already in the canvas's pixels and carry their own colours.</summary>
    public void DrawTriangles(SKVertices triangles)
    {
        Use(Color.White);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawVertices(triangles, SKBlendMode.Dst, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        ForgetTints();
        paint.Dispose();
    }

    /// <summary>
    /// How many pixels of a sliced sprite's middle to leave out where there is little room for them. Squeezed further,
    /// it would be drawn from a coarser mipmap than the corners and blur the border that it carries.
    /// </summary>
    private static float Surplus(float pixels, float room) => MathF.Max(pixels - MostSqueeze * room, 0f);

    private static SKRect Flip(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    /// <summary>
    /// Moves a rectangle's edges onto whole pixels, so that they are sharp and neighbours leave no seam.
    /// </summary>
    private Rect Snap(Rect rect)
    {
        if (!IsUpright)
        {
            return rect;
        }

        var scale = new Vector2(ToPixels.M11, ToPixels.M22);
        var origin = ToPixels.Translation;
        return Rect.FromCorners(
            (Vector2.Round(rect.Min * scale + origin, MidpointRounding.AwayFromZero) - origin) / scale,
            (Vector2.Round(rect.Max * scale + origin, MidpointRounding.AwayFromZero) - origin) / scale
        );
    }

    /// <param name="origin">Where the shader's coordinates are zero. They grow rightward and downward.</param>
    private void FillWith(SKShader shader, Rect rect, Vector2 origin, Vector2 unitsPerStep, Color color)
    {
        UseTint(color);
        paint.Shader = shader;
        canvas.Save();
        canvas.Translate(origin.X, -origin.Y);
        canvas.Scale(unitsPerStep.X, unitsPerStep.Y);
        canvas.DrawRect(
            Flip(Rect.FromCorners((rect.Min - origin) / unitsPerStep, (rect.Max - origin) / unitsPerStep)),
            paint
        );
        canvas.Restore();
        paint.Shader = null;
    }

    private SKImage DrawCoarsely(SKShader effect)
    {
        using var surface = SKSurface.Create(new SKImageInfo(CoarseEffectSide, CoarseEffectSide));
        Use(Color.White);
        paint.Shader = effect;
        surface.Canvas.Scale(CoarseEffectSide);
        surface.Canvas.DrawPaint(paint);
        paint.Shader = null;
        return surface.Snapshot();
    }

    private void Use(Color color)
    {
        paint.Color = color.ToSkia();
        paint.ColorFilter = null;
        paint.IsAntialias = false;
    }

    /// <summary>Multiplies a picture by a colour. The paint carries the alpha; only the hue needs a filter.</summary>
    private void UseTint(Color color)
    {
        Use(Color.White.WithAlpha(color.A));
        var hue = color.WithAlpha(1f).ToSkia();
        if (hue == SKColors.White)
        {
            return;
        }

        if (!tints.TryGetValue(hue, out var filter))
        {
            if (tints.Count == MostCachedTints)
            {
                ForgetTints();
            }

            filter = tints[hue] = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
        }

        paint.ColorFilter = filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}
