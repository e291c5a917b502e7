using System.Text;
using static SDL.SDL3;

namespace Vaskara.Desktop.Windowing;

internal static unsafe class SystemClipboard
{
    /// <summary>
    /// Far more than any field holds: what another program put on the clipboard beyond it is never read.
    /// </summary>
    private const int MostBytesRead = 1024 * 1024;

    /// <summary>
    /// The start of the text on the clipboard, up to <see cref="MostBytesRead"/>, never half of a character.
    /// </summary>
    public static string Text
    {
        get
        {
            var text = Unsafe_SDL_GetClipboardText();
            try
            {
                return text is null
                    ? ""
                    : Encoding.UTF8.GetString(new ReadOnlySpan<byte>(text, LengthWithin(text, MostBytesRead)));
            }
            finally
            {
                SDL_free(text);
            }
        }
        set => SDL_SetClipboardText(value);
    }

    public static bool HasText => SDL_HasClipboardText();

    private static int LengthWithin(byte* text, int most)
    {
        var length = 0;
        while (length <= most && text[length] != 0)
        {
            length++;
        }

        // Cut before a character that the limit would split: its lead byte and all that follow it.
        if (length > most)
        {
            length = most;
            while (length > 0 && (text[length] & 0xC0) == 0x80)
            {
                length--;
            }
        }

        return length;
    }
}
