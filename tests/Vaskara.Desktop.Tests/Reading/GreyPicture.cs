/*
 * Reduces a colour picture to one byte per pixel, so that text can be compared by brightness
 * alone. Of converts a bitmap, FindInk finds the part that is drawn on, and Crop copies a box into
 * a new picture.
 */
using SkiaSharp;

namespace Vaskara.Desktop.Tests.Reading;

/// <summary>The brightness of a picture's pixels, row after row.</summary>
internal sealed record GreyPicture(int Width, int Height, byte[] Pixels)
{
    public static GreyPicture Of(SKBitmap picture)
    {
        var grey = new byte[picture.Width * picture.Height];
        // The loop counts straight through the pixels, so it needs four bytes for each and no gap
        // between rows.
        var colors = picture.GetPixelSpan();
        for (var i = 0; i < grey.Length; i++)
        {
            // Red and blue count alike, so their order does not matter.
            grey[i] = (byte)((colors[4 * i] + 2 * colors[4 * i + 1] + colors[4 * i + 2]) / 4);
        }

        return new GreyPicture(picture.Width, picture.Height, grey);
    }

    public byte this[int x, int y] => Pixels[y * Width + x];

    /// <summary>The box around all that is not black.</summary>
    public SKRectI FindInk()
    {
        // Right and bottom are exclusive: a lone pixel at (3, 2) gives 3, 2, 4, 3. An all-black
        // picture keeps these start values, an inverted box.
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            var row = Pixels.AsSpan(y * Width, Width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>
    /// The box has to lie within the picture, since rows are copied by their offset in one flat
    /// array.
    /// </summary>
    public GreyPicture Crop(SKRectI box)
    {
        var pixels = new byte[box.Width * box.Height];
        for (var y = 0; y < box.Height; y++)
        {
            Array.Copy(Pixels, (box.Top + y) * Width + box.Left, pixels, y * box.Width, box.Width);
        }

        return new GreyPicture(box.Width, box.Height, pixels);
    }
}
