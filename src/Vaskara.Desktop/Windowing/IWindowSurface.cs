using SkiaSharp;
using Vaskara.Engine.Hosting;

namespace Vaskara.Desktop.Windowing;

/// <summary>How a frame reaches the window.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>The canvas to draw the next frame on. It holds nothing of the last one.</summary>
    SKCanvas BeginFrame(ScreenSize size);

    void Present();
}
