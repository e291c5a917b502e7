using SDL;
using SkiaSharp;
using Vaskara.Engine.Hosting;
using static SDL.SDL3;

namespace Vaskara.Desktop.Windowing;

/// <summary>Draws into memory and copies that to the window.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    /// <summary>Room for the mipmaps of all the art; with less, Skia would build some anew in every frame.</summary>
    private const long MipmapCacheBytes = 192L * 1024 * 1024;

    /// <summary>
    /// Beyond the widest screens that there are, and a frame of 256 MB at most: a larger one would cost more memory
    /// than the CPU could fill in a frame's time.
    /// </summary>
    private const int LargestSide = 8192;

    private readonly SDL_Window* window;
    private SDL_Surface* pixels;
    private SKSurface? drawing;

    public CpuSurface(SDL_Window* window)
    {
        this.window = window;
        SKGraphics.SetResourceCacheTotalByteLimit(MipmapCacheBytes);
    }

    public ScreenSize LargestSize => new(LargestSide, LargestSide);

    public bool DrawsInPartOfWindow => true;

    public SKCanvas BeginFrame(ScreenSize size)
    {
        if (drawing is null || size != new ScreenSize(pixels->w, pixels->h))
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            drawing = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }

        return drawing.Canvas;
    }

    /// <summary>Nothing to send: the frame is painted as it is drawn.</summary>
    public void Submit() { }

    /// <summary>Shows the frame in the upper left of the window, where a window larger than the frame has it.</summary>
    public void Present()
    {
        // The system may have no memory left for a window's pixels, and then has none to show.
        var shown = SDL_GetWindowSurface(window);
        if (shown is not null)
        {
            SDL_BlitSurface(pixels, null, shown, null);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        drawing?.Dispose();
        drawing = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
