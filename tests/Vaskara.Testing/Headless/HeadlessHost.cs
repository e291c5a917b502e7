using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Testing.Headless;

/// <summary>A host without a window: its clock is stepped by hand, its input injected, its screen a picture.</summary>
public sealed class HeadlessHost(ILogger log, Platform platform = Platform.Linux) : IHost
{
    private readonly Queue<InputEvent> inputs = new();
    private string clipboard = "";

    public Platform Platform => platform;

    public ManualClock Clock { get; } = new();

    public HeadlessDisplay Display { get; } = new();

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    public ILogger Log => log;

    public Random Random { get; } = new(Seed: 1);

    public string Clipboard
    {
        get
        {
            ClipboardReads++;
            return clipboard;
        }
        set => clipboard = value;
    }

    /// <summary>How often the clipboard's text has been read whole, by the game or by a test.</summary>
    public int ClipboardReads { get; private set; }

    public bool HasPendingInput => inputs.Count > 0;

    public bool IsEnteringText { get; private set; }

    public bool HasQuit { get; private set; }

    TimeProvider IHost.Clock => Clock;

    IDisplay IHost.Display => Display;

    public void Inject(InputEvent input) => inputs.Enqueue(input);

    public bool TryTakeInput([NotNullWhen(true)] out InputEvent? input) => inputs.TryDequeue(out input);

    public void BeginTextEntry(Rect area) => IsEnteringText = true;

    public void EndTextEntry() => IsEnteringText = false;

    public void Quit() => HasQuit = true;
}
