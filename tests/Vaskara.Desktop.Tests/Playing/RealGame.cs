using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Vaskara.Desktop.Tests.Reading;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.Playing;

/// <summary>
/// The real executable on a display of its own, played as a player does: by what its window shows, with mouse and
/// keys. A wait that fails leaves a picture of the window in artifacts/screenshots.
/// </summary>
internal sealed class RealGame : IDisposable
{
    private const string DiagnosticsCaption = "FPS:";
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(50);

    private readonly ScreenReader reader = new();
    private readonly ChildProcess process;
    private readonly string testName;
    private string? windowId;
    private SKSizeI windowSize = new(1280, 720);

    public RealGame(Installation installation, bool hasOpenGl = true, [CallerMemberName] string testName = "")
    {
        (Installation, this.testName) = (installation, testName);
        process = installation.Start(Display.Name, hasOpenGl);
    }

    public VirtualDisplay Display { get; } = new();

    public Installation Installation { get; }

    /// <summary>
    /// Waits for the window, and puts it in the screen's corner, so that its pixels count as the screen's.
    /// </summary>
    private string Window
    {
        get
        {
            if (windowId is null)
            {
                WaitUntil(() => (windowId = Display.FindWindow("Vaskara")) is not null, "the window");
                Display.Xdotool("windowmove", windowId!, "0", "0", "mousemove", "0", "0");
            }

            return windowId!;
        }
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(BetweenLooks))
        {
            if (process.HasExited || waited.Elapsed > Waiting.Patience)
            {
                var picture = Screenshot($"failed-{testName}");
                Assert.Fail(
                    $"Waited in vain for {what}; see {picture}.\n"
                        + $"{string.Join('\n', process.Errors)}\n{Installation.Log}"
                );
            }
        }
    }

    public bool Shows(string text) => Look(text) is not null;

    /// <summary>Waits until the window shows the words, and tells where.</summary>
    public SKPointI Sees(string text)
    {
        SKPointI? place = null;
        WaitUntil(() => (place = Look(text)) is not null, $"\"{text}\"");
        return place!.Value;
    }

    public void Click(string caption) => Click(Sees(caption));

    public void Click(SKPointI point) => Click(point, button: "1");

    public void RightClick(SKPointI point) => Click(point, button: "3");

    /// <param name="keys">In xdotool's names, such as "space" or "ctrl+a".</param>
    public void Press(params string[] keys) => Display.Xdotool(["key", .. keys]);

    public void PressUntilItShows(string text, params string[] keys) =>
        WaitUntil(
            () =>
            {
                Press(keys);
                return Shows(text);
            },
            $"\"{text}\""
        );

    /// <summary>Clicks the field that shows <paramref name="shown"/> and types over what it holds.</summary>
    public void Fill(string shown, string text)
    {
        Click(shown);
        Press("ctrl+a");
        Type(text);
    }

    public void Type(string text)
    {
        // The system makes text of keys only once the game has asked it to, for a field that has taken the focus.
        CatchUp();
        Display.Xdotool("type", text);
    }

    /// <summary>
    /// Waits until the game has handled all input so far and drawn a frame. Input is handled in order, so it has when
    /// F1 has hidden or shown the diagnostics box. Not for the battle screen, which covers the box.
    /// </summary>
    public void CatchUp()
    {
        var wasShown = Shows(DiagnosticsCaption);
        Press("F1");
        WaitUntil(() => Shows(DiagnosticsCaption) != wasShown, "the game to take its input");
    }

    public void Resize(int width, int height)
    {
        Display.Xdotool("windowsize", Window, $"{width}", $"{height}");
        windowSize = new SKSizeI(width, height);
    }

    public void CloseWindow() => CloseButton.Press(Display, Window);

    public void Terminate() => process.Terminate();

    /// <summary>Waits for the game to end, which it has to without an error, printed or logged.</summary>
    public void EndsInGoodOrder()
    {
        Assert.Equal(0, process.WaitForExit());
        Assert.DoesNotContain(process.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
        Assert.False(Installation.Log.Contains(" Error: ", StringComparison.Ordinal), Installation.Log);
    }

    /// <summary>The window's pixels. The caller disposes the picture.</summary>
    public SKBitmap Capture() => Display.Capture(SKRectI.Create(windowSize));

    /// <summary>Saves a picture of the window, and tells where.</summary>
    public string Screenshot(string name)
    {
        using var picture = Capture();
        return Repository.SaveScreenshot(picture, $"window-{name}");
    }

    public void Dispose()
    {
        process.Dispose();
        Display.Dispose();
        reader.Dispose();
    }

    /// <summary>The pointer goes back to the corner, where it opens no tooltip over what is read next.</summary>
    private void Click(SKPointI point, string button) =>
        Display.Xdotool("mousemove", $"{point.X}", $"{point.Y}", "click", button, "mousemove", "0", "0");

    private SKPointI? Look(string text)
    {
        _ = Window;
        using var picture = Capture();
        return reader.Find(text, picture);
    }
}
