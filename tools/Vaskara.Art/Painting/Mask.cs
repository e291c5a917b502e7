namespace Vaskara.Art.Painting;

/// <summary>A shape as one byte for each pixel, row by row: how much of the pixel it covers.</summary>
internal static class Mask
{
    public static byte[] Of(SKPath shape, SKMatrix toPixels, int width, int height)
    {
        using var mask = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8), rowBytes: width);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.SetMatrix(toPixels);
        canvas.Fill(shape, SKColors.White);
        return mask.Bytes;
    }
}
