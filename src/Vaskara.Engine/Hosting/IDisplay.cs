using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Hosting;

/// <summary>The window or screen that the game fills. Its pixels are real ones, counted from the bottom left.</summary>
public interface IDisplay
{
    ScreenSize Size { get; }

    /// <summary>The part that no cut-out or rounded corner hides.</summary>
    Rect SafeArea { get; }

    /// <summary>Dots per inch; 0 when unknown.</summary>
    float Density { get; }

    void SetWindowed(int width, int height);

    void SetFullScreenLandscape();
}

public readonly record struct ScreenSize(int Width, int Height)
{
    public Rect Bounds => new(0, 0, Width, Height);
}
