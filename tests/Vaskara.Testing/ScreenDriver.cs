using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using Vaskara.Engine;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using Vaskara.Testing.Headless;

namespace Vaskara.Testing;

/// <summary>
/// Plays a stage on the headless host as a player does: it reads what is on the screen and acts only through input.
/// Game time passes only in <see cref="Advance"/>. An exception that the stage logged fails the test on disposal.
/// </summary>
public class ScreenDriver : IDisposable
{
    private const double FrameSeconds = 1.0 / 60.0;

    public ScreenDriver(
        Platform platform = Platform.Linux,
        AssetLibrary? assets = null,
        IPreferences? preferences = null
    )
    {
        Host = new HeadlessHost(Log, platform) { Preferences = preferences ?? new MemoryPreferences() };
        Stage = new Stage(Host, assets ?? Repository.Assets);
    }

    public RecordingLog Log { get; } = new();

    public HeadlessHost Host { get; }

    public Stage Stage { get; }

    /// <summary>Every text on the screen, back to front, without its markup.</summary>
    public IReadOnlyList<string> VisibleTexts =>
        [.. Visible<Text>().Select(text => text.PlainValue).Where(text => text != "")];

    /// <summary>The graphics of a type that are on the screen and not clipped away, back to front.</summary>
    public IEnumerable<T> Visible<T>()
        where T : Graphic =>
        Stage.Graphics.Items.Where(item => !item.VisibleRect.IsEmpty).Select(item => item.Graphic).OfType<T>().ToList();

    /// <summary>Runs frames, with no time passing, until all injected input has been taken.</summary>
    public void Step()
    {
        do
        {
            Stage.Step();
        } while (Host.HasPendingInput);
    }

    /// <summary>Lets game time pass, in frames of at most <paramref name="frameSeconds"/>.</summary>
    public void Advance(double seconds, double frameSeconds = FrameSeconds)
    {
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; )
        {
            var frame = TimeSpan.FromSeconds(Math.Min(frameSeconds, left.TotalSeconds + 1e-7));
            Host.Clock.Advance(frame);
            left -= frame;
            Step();
        }
    }

    /// <summary>
    /// Runs frames until something outside the game, such as a server, has brought a condition about.
    /// </summary>
    public void WaitUntil(Func<bool> condition, string what = "the condition")
    {
        var waited = Stopwatch.StartNew();
        for (Step(); !condition(); Step())
        {
            FailOnLoggedException();
            if (waited.Elapsed > Waiting.Patience)
            {
                Assert.Fail($"Waited in vain for {what}. The screen shows:\n{string.Join("\n", VisibleTexts)}");
            }

            Thread.Sleep(1);
        }
    }

    public void WaitForReplies() => WaitUntil(() => !Stage.Routines.IsAwaitingTask, "the replies");

    /// <summary>Whether some text on the screen contains <paramref name="text"/> now.</summary>
    public bool Shows(string text) => VisibleTexts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits until some text on the screen contains <paramref name="text"/>.</summary>
    public void Sees(string text) => WaitUntil(() => Shows(text), $"\"{text}\"");

    public void DoesNotSee(string text) => Assert.False(Shows(text), $"The screen shows \"{text}\".");

    /// <summary>The shown nodes of that name, in the order of the tree.</summary>
    public IReadOnlyList<Node> FindAll(string name) =>
        [.. Stage.FindAll<Canvas>().SelectMany(canvas => ActiveUnder(canvas.Node)).Where(node => node.Name == name)];

    /// <summary>Waits for a shown node of that name; the last, if there are several.</summary>
    public Node Find(string name)
    {
        WaitUntil(() => FindAll(name).Count > 0, $"an object named \"{name}\"");
        return FindAll(name)[^1];
    }

    /// <summary>Waits for the frontmost text that reads <paramref name="caption"/> in any letter case.</summary>
    public Text FindText(string caption)
    {
        WaitUntil(() => Match() is not null, $"the caption \"{caption}\"");
        return Match()!;

        Text? Match() =>
            Visible<Text>().LastOrDefault(text => text.PlainValue.Equals(caption, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>The shown input field with that placeholder.</summary>
    public InputField Field(string placeholder)
    {
        WaitUntil(() => Match() is not null, $"the field \"{placeholder}\"");
        return Match()!;

        InputField? Match() =>
            Stage.FindAll<InputField>().LastOrDefault(input => (input.Placeholder as Text)?.Value == placeholder);
    }

    /// <summary>Clicks where a caption is; whatever lies on top there gets the click.</summary>
    public void Click(string caption) => Click(FindText(caption).Node);

    public void Click(Node node, PointerButton button = PointerButton.Left) => Click(node.ScreenRect.Center, button);

    public void Click(Vector2 point, PointerButton button = PointerButton.Left)
    {
        PointerDown(point, button);
        PointerUp(point, button);
    }

    public void Hover(Node node) => Hover(node.ScreenRect.Center);

    public void Hover(Vector2 point) => Send(new PointerMoved(point));

    public void PointerDown(
        Vector2 point,
        PointerButton button = PointerButton.Left,
        int pointerId = PointerEvent.MouseId
    ) => Send(new PointerButtonChanged(point, button, IsDown: true, pointerId));

    public void PointerUp(
        Vector2 point,
        PointerButton button = PointerButton.Left,
        int pointerId = PointerEvent.MouseId
    ) => Send(new PointerButtonChanged(point, button, IsDown: false, pointerId));

    public void Drag(Vector2 from, Vector2 to)
    {
        PointerDown(from);
        Hover(to);
        PointerUp(to);
    }

    /// <summary>Turns the wheel over a node; negative notches scroll down.</summary>
    public void Scroll(Node node, float notches) =>
        Send(new PointerMoved(node.ScreenRect.Center), new WheelTurned(notches));

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Send(new ModifiersChanged(modifiers), new KeyPressed(key));
        Send(new ModifiersChanged(KeyModifiers.None));
    }

    public void Type(string text) => Send(new TextTyped(text));

    /// <summary>Clicks the field with that placeholder and types over what it holds.</summary>
    public void Fill(string placeholder, string text)
    {
        Click(Field(placeholder).Node);
        Press(Key.A, Host.Platform == Platform.MacOS ? KeyModifiers.Command : KeyModifiers.Control);
        Press(Key.Backspace);
        Type(text);
    }

    public void Send(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, Host.Inject);
        Step();
    }

    public void Resize(int width, int height)
    {
        Host.Display.SetWindowed(width, height);
        Step();
    }

    /// <summary>Draws the screen. The caller disposes the picture.</summary>
    public SKBitmap Capture() => Host.Display.Capture(Stage);

    /// <summary>Saves a picture of the screen under artifacts/screenshots.</summary>
    public void Screenshot(string name)
    {
        using var picture = Capture();
        Repository.SaveScreenshot(picture, name);
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
        FailOnLoggedException();
    }

    protected virtual void Dispose(bool disposing) => Stage.Dispose();

    private static IEnumerable<Node> ActiveUnder(Node node) =>
        node.Children.Where(child => child.IsActive).SelectMany(ActiveUnder).Prepend(node);

    private void FailOnLoggedException()
    {
        if (Log.TakeExceptions() is [var first, ..])
        {
            Assert.Fail($"The game logged an exception: {first}");
        }
    }
}
