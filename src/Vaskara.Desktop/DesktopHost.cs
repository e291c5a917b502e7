using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Vaskara.Desktop.Windowing;
using Vaskara.Engine;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Desktop;

/// <summary>Runs a stage in a window.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly PosixSignalRegistration[] signals;
    private readonly Action submitFrame;
    private volatile bool isQuitting;

    public DesktopHost(GameWindow window, IPreferences preferences, ILogger log)
    {
        this.window = window;
        events = new WindowEvents(window);
        Preferences = preferences;
        Log = log;
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM)];
        submitFrame = () => window.Surface.Submit();
    }

    /// <summary>Raised by <see cref="Run"/>, once.</summary>
    public event Action? FirstFramePresented;

    public Platform Platform =>
        OperatingSystem.IsWindows() ? Platform.Windows
        : OperatingSystem.IsMacOS() ? Platform.MacOS
        : Platform.Linux;

    public TimeProvider Clock => TimeProvider.System;

    public IDisplay Display => window;

    public IPreferences Preferences { get; }

    public ILogger Log { get; }

    public Random Random => Random.Shared;

    public string Clipboard
    {
        get => SystemClipboard.Text;
        set => SystemClipboard.Text = value;
    }

    /// <summary>
    /// Runs frames, at most one for each refresh of the screen, until the game quits or the window closes.
    /// </summary>
    public void Run(Stage stage)
    {
        var startedAt = Clock.GetTimestamp();
        var nextFrame = TimeSpan.Zero;
        var hasDrawn = false;
        while (!isQuitting)
        {
            if (RunFrame(stage) && !hasDrawn)
            {
                hasDrawn = true;
                FirstFramePresented?.Invoke();
            }

            // Counted from when this frame was due, so that coarse sleeps even out; lost time is not made up.
            nextFrame += window.RefreshInterval;
            var now = Clock.GetElapsedTime(startedAt);
            if (nextFrame > now)
            {
                Thread.Sleep(nextFrame - now);
            }
            else
            {
                nextFrame = now;
            }
        }
    }

    /// <summary>Runs one frame, and draws it if it differs from what the window shows.</summary>
    /// <returns>Whether it was drawn.</returns>
    public bool RunFrame(Stage stage)
    {
        var news = events.Poll();
        isQuitting |= news.HasFlag(WindowNews.Closed);
        stage.Step();
        var isDrawn = (stage.NeedsRedraw || news.HasFlag(WindowNews.Exposed)) && window.CanShowFrame;
        if (isDrawn)
        {
            stage.Draw(window.Surface.BeginFrame(window.Size), submitFrame);
            window.Surface.Present();
        }

        return isDrawn;
    }

    public bool TryTakeInput([NotNullWhen(true)] out InputEvent? input) => events.Inputs.TryDequeue(out input);

    public void BeginTextEntry(Rect area) => window.BeginTextEntry(area);

    public void EndTextEntry() => window.EndTextEntry();

    public void Quit() => isQuitting = true;

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    /// <summary>
    /// Turns a request to end the process into an orderly shutdown, so that the player is logged out.
    /// </summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Asking a second time ends a game that hangs.
                context.Cancel = !isQuitting;
                Quit();
            }
        );
}
