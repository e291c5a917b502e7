using SDL;
using SkiaSharp;
using Vaskara.Engine.Hosting;
using static SDL.SDL3;

namespace Vaskara.Desktop.Windowing;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
public sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext skiaContext;
    private readonly delegate* unmanaged<void> glFlush;
    private SKSurface? backBuffer;
    private ScreenSize backBufferSize;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext skiaContext)
    {
        this.window = window;
        this.glContext = glContext;
        this.skiaContext = skiaContext;
        glFlush = (delegate* unmanaged<void>)FindFunction("glFlush");
        LargestSize = new ScreenSize(skiaContext.MaxRenderTargetSize, skiaContext.MaxRenderTargetSize);
        SetVerticalSync(true);
    }

    public ScreenSize LargestSize { get; }

    /// <summary>
    /// False: a driver that is handed a window larger than it can draw may count past the end of the window's pixels,
    /// wherever in the window the frame goes, and crash.
    /// </summary>
    public bool DrawsInPartOfWindow => false;

    public static void SetVerticalSync(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    public SKCanvas BeginFrame(ScreenSize size)
    {
        if (backBuffer is null || size != backBufferSize)
        {
            backBuffer?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                sampleCount: 0,
                StencilBits,
                framebuffer
            );
            backBuffer = SKSurface.Create(skiaContext, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            backBufferSize = size;
        }

        return backBuffer.Canvas;
    }

    public void Submit()
    {
        skiaContext.Flush();

        // Skia leaves its commands queued in the driver, and a software renderer paints none of them until told to.
        if (glFlush is not null)
        {
            glFlush();
        }
    }

    public void Present()
    {
        skiaContext.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        backBuffer?.Dispose();
        skiaContext.AbandonContext(releaseResources: true);
        skiaContext.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    /// <summary>To be called before the window is created.</summary>
    internal static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    internal static GlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skiaContext)
        {
            return new GlSurface(window, glContext, skiaContext);
        }

        SDL_GL_DestroyContext(glContext);
        return null;
    }

    /// <summary>
    /// GLX hands out an address for any name at all, and Skia would crash calling a made-up EGL function.
    /// </summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
