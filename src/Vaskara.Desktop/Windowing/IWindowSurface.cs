using SkiaSharp;
using Vaskara.Engine.Hosting;

namespace Vaskara.Desktop.Windowing;

/// <summary>How a frame reaches the window.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>The canvas to draw the next frame on. It holds nothing of the last one.</summary>
    SKCanvas BeginFrame(ScreenSize size);

    /// <summary>Sends what is drawn of the frame so far on to be painted, while the rest is drawn.</summary>
    void Submit();

    void Present();
}
