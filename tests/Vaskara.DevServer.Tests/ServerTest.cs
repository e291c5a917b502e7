using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Vaskara.DevServer.Tests;

/// <summary>Gives each test a server of its own, on a clock that stands still.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly List<TestPlayer> players = [];

    /// <summary>
    /// Property initializers run before this body, so Time and Output already exist here.
    /// </summary>
    protected ServerTest() =>
        Server = StandInServer.Start(
            ServerOptions.ForTests() with
            {
                Time = Time,
                Output = Output,
                Pace = TimeSpan.FromSeconds(2),
            }
        );

    protected FakeTimeProvider Time { get; } = new();
    protected StringWriter Output { get; } = new(CultureInfo.InvariantCulture);
    protected StandInServer Server { get; }

    public void Dispose()
    {
        Server.Dispose();
        players.ForEach(player => player.Dispose());
        Output.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Makes a player without account or stream, and keeps it for Dispose.
    /// </summary>
    private protected TestPlayer Stranger()
    {
        players.Add(new TestPlayer(Server));
        return players[^1];
    }

    private protected Task<TestPlayer> JoinAsync(string username) => Stranger().JoinAsync(username);
}
