namespace Vaskara.Art.Painting;

/// <summary>One picture: its name as a path without extension, its size in pixels, and how to draw it.</summary>
internal sealed record Artwork(string Name, int Width, int Height, Action<SKCanvas> Draw)
{
    /// <summary>Draws the picture on a transparent ground and writes it as a PNG under <paramref name="folder"/>.</summary>
    public void Bake(string folder)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas);

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 9));
        var path = Path.Combine(folder, Name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png!.ToArray());
    }
}
