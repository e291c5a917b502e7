using static SDL.SDL3;

namespace Vaskara.Desktop.Windowing;

internal static class SystemClipboard
{
    public static string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public static bool HasText => SDL_HasClipboardText();
}
