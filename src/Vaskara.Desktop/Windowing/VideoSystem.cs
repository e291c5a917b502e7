using SDL;
using static SDL.SDL3;

namespace Vaskara.Desktop.Windowing;

/// <summary>Connects the process to the system's display.</summary>
internal static class VideoSystem
{
    /// <exception cref="WindowException">There is no display to connect to.</exception>
    public static void Start(string applicationName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, applicationName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux())
        {
            ChooseLinuxDrivers();
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new WindowException($"no display answers ({SDL_GetError()}).");
        }
    }

    /// <summary>Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.</summary>
    private static void ChooseLinuxDrivers()
    {
        if (IsSet("WAYLAND_DISPLAY"))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "wayland,x11");
        }
        else if (IsSet("DISPLAY"))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

            // The CPU surface is for when OpenGL has failed, so it must not go through OpenGL.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
        else
        {
            throw new WindowException("there is no display; neither DISPLAY nor WAYLAND_DISPLAY is set.");
        }

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }
}
