using SkiaSharp;

namespace Vaskara.Engine.Drawing;

/// <summary>A decoded picture. Its pixels are counted from the lower left.</summary>
public sealed class Texture
{
    private const int BytesPerPixel = 4;
    private const int AlphaOffset = 3;

    private readonly SKBitmap pixels;

    private Texture(SKBitmap pixels)
    {
        this.pixels = pixels;
        pixels.SetImmutable();
        Width = pixels.Width;
        Height = pixels.Height;
        Image = SKImage.FromBitmap(pixels);
        IsOpaque = HasOnlyOpaquePixels(pixels.GetPixelSpan());
    }

    public int Width { get; }

    public int Height { get; }

    internal SKImage Image { get; }

    internal bool IsOpaque { get; }

    /// <summary>The picture in an encoded file; null when the file is not whole.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        var info = new SKImageInfo(
            codec.Info.Width,
            codec.Info.Height,
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        var bitmap = new SKBitmap();
        if (bitmap.TryAllocPixels(info) && codec.GetPixels(info, bitmap.GetPixels()) == SKCodecResult.Success)
        {
            return new Texture(bitmap);
        }

        bitmap.Dispose();
        return null;
    }

    /// <summary>Fills <paramref name="alphas"/> with the opacity of the pixels from (x, y) rightward.</summary>
    public void ReadAlpha(int x, int y, Span<byte> alphas)
    {
        var row = pixels.GetPixelSpan()[((Height - 1 - y) * pixels.RowBytes + x * BytesPerPixel)..];
        for (var i = 0; i < alphas.Length; i++)
        {
            alphas[i] = row[i * BytesPerPixel + AlphaOffset];
        }
    }

    /// <summary>A copy of the pixels, top row first, as red, green, blue and straight alpha.</summary>
    public byte[] ToStraightRgba()
    {
        using var copy = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Image.ReadPixels(copy.Info, copy.GetPixels());
        return copy.Bytes;
    }

    private static bool HasOnlyOpaquePixels(ReadOnlySpan<byte> bytes)
    {
        for (var i = AlphaOffset; i < bytes.Length; i += BytesPerPixel)
        {
            if (bytes[i] != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }
}
