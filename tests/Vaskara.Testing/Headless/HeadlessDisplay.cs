using SkiaSharp;
using Vaskara.Engine;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;

namespace Vaskara.Testing.Headless;

/// <summary>A screen of any size and shape that exists only as pictures drawn on the CPU.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public ScreenSize Size { get; set; } = new(1280, 720);

    /// <summary>What a phone's cut-outs leave of the screen; all of it when null.</summary>
    public Rect? Uncovered { get; set; }

    public Rect SafeArea => Uncovered ?? Size.Bounds;

    public float Density { get; set; }

    public bool IsFullScreenLandscape { get; private set; }

    public void SetWindowed(int width, int height)
    {
        Size = new ScreenSize(width, height);
        IsFullScreenLandscape = false;
    }

    public void SetFullScreenLandscape() => IsFullScreenLandscape = true;

    /// <summary>Draws the stage as it stands. The caller disposes the picture.</summary>
    public SKBitmap Capture(Stage stage)
    {
        var picture = new SKBitmap(Size.Width, Size.Height, isOpaque: true);
        using var canvas = new SKCanvas(picture);
        stage.Draw(canvas);
        return picture;
    }
}
