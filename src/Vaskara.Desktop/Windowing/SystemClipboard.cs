using System.Text;
using static SDL.SDL3;

namespace Vaskara.Desktop.Windowing;

/// <remarks>
/// The window library hands over the clipboard only whole: it fetches all that the other program offers before it
/// returns, and on X11 it does so even to tell whether there is any text. So the game never asks that, and reads the
/// clipboard only when the player pastes. That one paste costs, for a moment, memory and time for all that is on the
/// clipboard (hundreds of megabytes, if another program put that much there); only the field's copy is bounded.
/// </remarks>
internal static unsafe class SystemClipboard
{
    /// <summary>
    /// Far more than any field holds: what another program put on the clipboard beyond it is fetched, then dropped.
    /// </summary>
    private const int MostBytesRead = 1024 * 1024;

    /// <summary>
    /// The start of the text on the clipboard, up to <see cref="MostBytesRead"/>, never half of a character. It costs
    /// all of the clipboard's text, fetched and freed again.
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
