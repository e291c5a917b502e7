using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Hosting;

/// <summary>All that a game takes from the machine that it runs on.</summary>
public interface IHost
{
    Platform Platform { get; }

    TimeProvider Clock { get; }

    IDisplay Display { get; }

    IPreferences Preferences { get; }

    ILogger Log { get; }

    Random Random { get; }

    /// <summary>
    /// The text on the system clipboard; empty when it holds none. Reading it may fetch all that another program put
    /// there, so it is read only when the player pastes.
    /// </summary>
    string Clipboard { get; set; }

    /// <summary>Hands over the oldest input event that has not been taken yet.</summary>
    bool TryTakeInput([NotNullWhen(true)] out InputEvent? input);

    /// <summary>Asks for typed text. <paramref name="area"/> is where it will appear, in screen pixels.</summary>
    void BeginTextEntry(Rect area);

    void EndTextEntry();

    /// <summary>Ends the application after this frame.</summary>
    void Quit();
}
