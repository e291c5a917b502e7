using SkiaSharp;
using Vaskara.Engine.Hosting;

namespace Vaskara.Desktop.Windowing;

/// <summary>How a frame reaches the window.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>The largest frame that it can draw.</summary>
    ScreenSize LargestSize { get; }

    /// <summary>
    /// Whether a window larger than <see cref="LargestSize"/> can show a frame of that size in its upper left.
    /// </summary>
    bool DrawsInPartOfWindow { get; }

    /// <summary>The canvas to draw the next frame on. It holds nothing of the last one.</summary>
    SKCanvas BeginFrame(ScreenSize size);

    /// <summary>Sends what is drawn of the frame so far on to be painted, while the rest is drawn.</summary>
    void Submit();

    void Present();
}
