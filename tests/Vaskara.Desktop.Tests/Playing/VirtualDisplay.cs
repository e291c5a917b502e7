using SkiaSharp;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.Playing;

/// <summary>An X server of the test's own, without a window manager, whose screen is a file that can be read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public static readonly SKSizeI Size = new(3840, 2160);

    private const int BytesPerPixel = 4;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaskara-");
    private readonly ChildProcess server;

    public VirtualDisplay()
    {
        // Without -noreset the server starts afresh, and refuses clients meanwhile, whenever its last client leaves.
        // Without -r a key would repeat when a busy machine is slow to let go of it.
        server = new ChildProcess(
            "Xvfb",
            [
                .. $"-displayfd 1 -screen 0 {Size.Width}x{Size.Height}x24 -nocursor -r -noreset -fbdir".Split(' '),
                folder.FullName,
            ]
        );
        SpinWait.SpinUntil(() => server.Output.Count > 0 || server.HasExited, Waiting.Patience);
        Assert.True(server.Output.Count > 0, $"Xvfb does not start: {string.Join(' ', server.Errors)}");
        Name = $":{server.Output[0]}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>What another program would paste.</summary>
    public string Clipboard => Ask("xclip", "-selection", "clipboard", "-out");

    /// <summary>Starts a program that has copied a text, and holds it out for as long as it runs.</summary>
    public ChildProcess OfferOnClipboard(string text)
    {
        var file = Path.Combine(folder.FullName, "copied.txt");
        File.WriteAllText(file, text);
        return Start("xclip", "-selection", "clipboard", "-quiet", file);
    }

    public void Xdotool(params string[] arguments)
    {
        using var run = Start("xdotool", arguments);
        Assert.True(run.WaitForExit() == 0, $"xdotool {arguments[0]} failed: {string.Join(' ', run.Errors)}");
    }

    /// <summary>The id of the shown window with that title, if there is one.</summary>
    public string? FindWindow(string title) =>
        Ask("xdotool", "search", "--onlyvisible", "--name", $"^{title}$") is { Length: > 0 } id ? id : null;

    /// <summary>What a part of the screen shows now. The caller disposes the picture.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        using var screen = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var firstRow = RandomAccess.GetLength(screen) - Size.Width * Size.Height * BytesPerPixel;
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < area.Height; y++)
        {
            var row = picture.GetPixelSpan().Slice(y * picture.RowBytes, picture.RowBytes);
            RandomAccess.Read(screen, row, firstRow + ((area.Top + y) * Size.Width + area.Left) * BytesPerPixel);
        }

        return picture;
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private ChildProcess Start(string program, params string[] arguments) =>
        new(program, arguments, new Dictionary<string, string?> { ["DISPLAY"] = Name });

    /// <summary>Runs a program to its end and returns what it printed, which is nothing if it failed.</summary>
    private string Ask(string program, params string[] arguments)
    {
        using var run = Start(program, arguments);
        return run.WaitForExit() == 0 ? string.Join('\n', run.Output) : "";
    }
}
