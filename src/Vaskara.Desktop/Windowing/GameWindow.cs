using System.Numerics;
using Microsoft.Extensions.Logging;
using SDL;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;
using static SDL.SDL3;

namespace Vaskara.Desktop.Windowing;

/// <summary>A resizable native window, drawn through OpenGL or, where there is none, on the CPU.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const float DotsPerInchAtFullSize = 96f;
    private const float UsualRefreshRate = 60f;

    private readonly SDL_Window* handle;
    private readonly ILogger log;

    private GameWindow(SDL_Window* handle, IWindowSurface surface, ILogger log)
    {
        this.handle = handle;
        this.log = log;
        Surface = surface;

        // A window manager that heeds it gives no larger window; one larger all the same is met in Measure.
        var largest = surface.LargestSize;
        SDL_SetWindowMaximumSize(handle, (int)(largest.Width / PixelsPerPoint), (int)(largest.Height / PixelsPerPoint));
        SDL_ShowWindow(handle);
        Measure();
    }

    public IWindowSurface Surface { get; }

    /// <summary>
    /// The part of the window that is drawn, from its upper left: all of it, unless it is larger than the surface can
    /// draw. Screen space spans this part alone.
    /// </summary>
    public ScreenSize Size { get; private set; }

    /// <summary>The whole window, in real pixels.</summary>
    internal ScreenSize PixelSize { get; private set; }

    public Rect SafeArea { get; private set; }

    public float Density => SDL_GetWindowDisplayScale(handle) * DotsPerInchAtFullSize;

    public TimeSpan RefreshInterval { get; private set; }

    /// <summary>
    /// Whether a frame drawn now would show: the window is not minimised, and not too large to draw in.
    /// </summary>
    public bool CanShowFrame =>
        (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0
        && (Size == PixelSize || Surface.DrawsInPartOfWindow);

    /// <summary>Real pixels to one of the points that the system counts windows and the mouse in.</summary>
    private float PixelsPerPoint => SDL_GetWindowPixelDensity(handle);

    /// <exception cref="WindowException">There is no display, or it refuses a window.</exception>
    public static GameWindow Open(string title, int width, int height, ILogger log)
    {
        VideoSystem.Start(title);

        GlSurface.RequestFormat();
        var handle = SDL_CreateWindow(title, width, height, CommonFlags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlSurface.TryCreate(handle) is { } accelerated)
        {
            log.LogInformation("Drawing through OpenGL.");
            return new GameWindow(handle, accelerated, log);
        }

        log.LogWarning("OpenGL is unavailable ({Reason}); drawing on the CPU.", SDL_GetError());
        SDL_DestroyWindow(handle);
        handle = SDL_CreateWindow(title, width, height, CommonFlags);
        return handle is not null
            ? new GameWindow(handle, new CpuSurface(handle), log)
            : throw new WindowException($"{SDL_GetError()}.");
    }

    public void SetIcon(Texture? icon)
    {
        if (icon is null)
        {
            return;
        }

        var pixels = icon.ToStraightRgba();
        fixed (byte* start = pixels)
        {
            var picture = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)start,
                pixels.Length / icon.Height
            );
            SDL_SetWindowIcon(handle, picture);
            SDL_DestroySurface(picture);
        }
    }

    public void SetWindowed(int width, int height)
    {
        SDL_SetWindowFullscreen(handle, false);
        SDL_RestoreWindow(handle);
        SDL_SetWindowSize(handle, width, height);
        var centered = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(handle));
        SDL_SetWindowPosition(handle, centered, centered);
    }

    public void SetFullScreenLandscape() => SDL_SetWindowFullscreen(handle, true);

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    internal void BeginTextEntry(Rect area)
    {
        var scale = PixelsPerPoint;
        var points = new SDL_Rect
        {
            x = (int)(area.X / scale),
            y = (int)((Size.Height - area.Top) / scale),
            w = (int)(area.Width / scale),
            h = (int)(area.Height / scale),
        };
        SDL_SetTextInputArea(handle, &points, cursor: 0);
        SDL_StartTextInput(handle);
    }

    internal void EndTextEntry() => SDL_StopTextInput(handle);

    /// <summary>Takes a point of the window, counted from its top left, into screen space.</summary>
    internal Vector2 ToScreen(float x, float y) => new(x * PixelsPerPoint, Size.Height - y * PixelsPerPoint);

    /// <summary>
    /// Reads size, safe area and refresh rate anew. Between calls they hold still, so a frame sees one size.
    /// </summary>
    internal void Measure()
    {
        var (width, height) = (0, 0);
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        var whole = new ScreenSize(Math.Max(width, 1), Math.Max(height, 1));
        var largest = Surface.LargestSize;
        var drawn = new ScreenSize(Math.Min(whole.Width, largest.Width), Math.Min(whole.Height, largest.Height));
        if (drawn != whole && whole != PixelSize)
        {
            ReportTooLarge(whole, drawn);
        }

        (PixelSize, Size) = (whole, drawn);

        SDL_Rect safe;
        SafeArea = SDL_GetWindowSafeArea(handle, &safe)
            ? Rect.FromCorners(ToScreen(safe.x, safe.y + safe.h), ToScreen(safe.x + safe.w, safe.y))
                .Intersect(Size.Bounds)
            : Size.Bounds;

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
        RefreshInterval = TimeSpan.FromSeconds(
            1f / (mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : UsualRefreshRate)
        );
    }

    private void ReportTooLarge(ScreenSize whole, ScreenSize drawn)
    {
        if (Surface.DrawsInPartOfWindow)
        {
            log.LogWarning(
                "The window is {Width} × {Height} pixels, more than can be drawn: the game fills {DrawnWidth} × "
                    + "{DrawnHeight} of it, in its upper left.",
                whole.Width,
                whole.Height,
                drawn.Width,
                drawn.Height
            );
            return;
        }

        log.LogWarning(
            "The window is {Width} × {Height} pixels, more than can be drawn: the game asks for {DrawnWidth} × "
                + "{DrawnHeight}, and draws nothing until it is no larger.",
            whole.Width,
            whole.Height,
            drawn.Width,
            drawn.Height
        );
        var scale = PixelsPerPoint;
        SDL_SetWindowSize(handle, (int)(drawn.Width / scale), (int)(drawn.Height / scale));
    }
}
