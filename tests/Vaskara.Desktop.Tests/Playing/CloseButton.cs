/*
 * Asks another program's window to close, over a short-lived X connection of its own. Press opens
 * the display, fills in the event word by word, sends it to the window and closes the connection;
 * how the window responds is left to its program.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vaskara.Desktop.Tests.Playing;

/// <summary>Sends the message that a window manager sends for a title bar's close button. xdotool cannot.</summary>
internal static class CloseButton
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int BitsPerValue = 32;
    /// <summary>
    /// Xlib pads its event union to 24 C longs, and on 64-bit Linux a nint is as wide as one, so
    /// each field starts at a whole index.
    /// </summary>
    private const int WordsPerEvent = 24;

    public static void Press(VirtualDisplay display, string windowId)
    {
        var connection = XOpenDisplay(display.Name);
        Assert.NotEqual(0, connection);

        var window = nint.Parse(windowId, CultureInfo.InvariantCulture);
        var message = new nint[WordsPerEvent];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerValue);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", 0);
        // With an empty mask the event goes to the client that created the window.
        Assert.NotEqual(0, XSendEvent(connection, window, 0, 0, message));
        // Xlib buffers requests; closing the connection also sends out what is still waiting.
        _ = XCloseDisplay(connection);
    }

    [DllImport(Library, BestFitMapping = false)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport(Library, BestFitMapping = false)]
    private static extern nint XInternAtom(
        nint connection,
        [MarshalAs(UnmanagedType.LPStr)] string name,
        int onlyKnown
    );

    [DllImport(Library)]
    private static extern int XSendEvent(nint connection, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint connection);
}
