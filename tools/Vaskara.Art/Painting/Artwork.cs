namespace Vaskara.Art.Painting;

/// <summary>One picture: its name as a path without extension, its size in pixels, and how to draw it.</summary>
internal sealed record Artwork(string Name, int Width, int Height, Action<SKCanvas> Draw)
{
    /// <summary>A picture that is drawn in the interface's units, within <paramref name="area"/>.</summary>
    public static Artwork Of(string name, SKRect area, float pixelsPerUnit, Action<SKCanvas> draw) =>
        new(
            name,
            (int)MathF.Round(area.Width * pixelsPerUnit),
            (int)MathF.Round(area.Height * pixelsPerUnit),
            canvas =>
            {
                canvas.Scale(pixelsPerUnit);
                canvas.Translate(-area.Left, -area.Top);
                draw(canvas);
            }
        );

    /// <summary>
    /// The picture with every <paramref name="step"/>th shade of each colour only; alpha stays exact.
    /// </summary>
    public Artwork Coarsened(int step) =>
        this with
        {
            Draw = canvas =>
            {
                var coarse = Shades.Every(step);
                using var shades = SKColorFilter.CreateTable(Shades.Every(1), coarse, coarse, coarse);
                using var layer = canvas.Layer(filter: SKImageFilter.CreateColorFilter(shades));
                Draw(canvas);
            },
        };

    /// <summary>
    /// Draws the picture on a transparent ground and writes it as a PNG under <paramref name="folder"/>.
    /// </summary>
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
