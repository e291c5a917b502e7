/*
 * Wraps a canvas and a folder of baked PNGs in the drawing calls that the layouts need. Load reads
 * a picture by its Artwork name each time it is asked, so the files must be baked beforehand. The
 * canvas has to arrive already shifted so that x = 0 is its middle, since nothing here does that.
 */
using Vaskara.Art.Carving;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Interface;

/// <summary>
/// Puts baked pictures on a 1280 × 720 canvas by the game's own rules. The origin is the middle of the top edge.
/// </summary>
internal sealed class MockScreen(SKCanvas canvas, string assets)
{
    public static readonly SKRect Whole = new(-640, 0, 640, 720);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKCanvas Canvas { get; } = canvas;

    public void Cover(SKRect rect, SKColor color) => Canvas.Fill(Shapes.Box(rect), color);

    /// <summary>A picture fitted into a rectangle with its aspect kept.</summary>
    public void Picture(string name, SKRect rect)
    {
        using var image = Load(name);
        Canvas.DrawImage(image, rect.AspectFit(new SKSize(image.Width, image.Height)), Smooth);
    }

    /// <summary>The tinted menu background, tiled from <paramref name="corner"/>.</summary>
    public void MenuBackground(SKPoint corner)
    {
        using var image = Load("UI/gothic_menu_background");
        var tiles = image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            Smooth,
            SKMatrix.CreateTranslation(corner.X, corner.Y)
        );
        Canvas.Fill(Shapes.Box(Whole), new Brush(tiles));
        // Multiplies all that is on the canvas, so this must come before other drawing or that is
        // tinted too: a red of 200 becomes 200 × 112 / 255 ≈ 88.
        Canvas.DrawColor(new SKColor(112, 100, 101), SKBlendMode.Modulate);
    }

    public void Panel(SKRect rect)
    {
        Cover(rect, Palette.Panel.WithAlpha(248));
        Canvas.Stroke(Shapes.Box(SKRect.Inflate(rect, -3, -3)), Palette.Gold, 1.5f);
    }

    public void Button(string caption, float x, float y, float width, float height = 50)
    {
        using var image = Load("UI/gothic_button_frame");
        var rect = Motifs.Centred(x, y, width / 2, height / 2);
        // Below a width of 52 the end caps shrink: at 50 each takes 25 and no middle column is
        // left.
        var side = MathF.Min(26, width / 2);
        // The frame is cut into nine so that only its edges and middle stretch; corners of 260 ×
        // 100 image pixels become 26 × 10 units, matching the 10 pixels per unit it is baked at.
        float[] fromX = [0, 260, image.Width - 260, image.Width];
        float[] fromY = [0, 100, image.Height - 100, image.Height];
        float[] toX = [rect.Left, rect.Left + side, rect.Right - side, rect.Right];
        float[] toY = [rect.Top, rect.Top + 10, rect.Bottom - 10, rect.Bottom];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            SKRect Cell(float[] xs, float[] ys) => new(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            Canvas.DrawImage(image, Cell(fromX, fromY), Cell(toX, toY), Smooth);
        }
        Text(caption, x, y, MathF.Min(18, height * 0.45f), Palette.Ink, Lettering.TitleFont);
    }

    public void Text(string text, float x, float y, float size, SKColor color, string fontFile = Lettering.BodyFont)
    {
        using var face = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(face, size);
        // Taking off half the measured width centres the line on x; the baseline lies a third of
        // the size below y, which puts capitals roughly in the middle.
        Canvas.Fill(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * 0.33f)), color);
    }

    private SKImage Load(string name) => SKImage.FromEncodedData(Path.Combine(assets, name + ".png"));
}
