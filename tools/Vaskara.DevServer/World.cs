/*
 * Builds the server's state in order of dependency and passes each part the ones it works with.
 * Events, Replays and the catalogue are single instances shared between parts, and Gate is the one
 * lock around them all.
 */
using Vaskara.DevServer.Accounts;
using Vaskara.DevServer.Books;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;
using Vaskara.DevServer.Matches;
using Vaskara.DevServer.Replays;
using Vaskara.DevServer.Rooms;

namespace Vaskara.DevServer;

/// <summary>Creates and connects everything that the server remembers.</summary>
internal sealed class World : IDisposable
{
    public World(ServerOptions options)
    {
        // Property initializers have already run here, so Gate, Catalogue, Events and Replays are
        // ready. The rest must be assigned before being passed on: Log before Outbox, Logins
        // before Accounts, Room and Library before Arena, and Arena before Reception.
        Log = new Log(options.Output);
        Outbox = new Outbox(Log);
        Logins = new Logins(Events);
        Accounts = new AccountRegistry(
            new PasswordHasher(options.PasswordHashIterations),
            Outbox,
            Logins,
            options.Time,
            reservedName: SparringPartner.Username
        );
        Accounts.AddVerified(StandInServer.ReadyUsername, StandInServer.ReadyEmail, options.ReadyPassword);
        Library = new Library(Catalogue, Log);
        Room = new Room(SparringPartner.Player, Events, options.Time, Log);
        var context = new MatchContext(Catalogue, Events, Replays, options.Time, Log);
        // The arena receives the gate with the pace, so that sparring can take the same lock as
        // requests.
        Arena = new Arena(context, Room, Library, new SparringSettings(options.Pace, Gate), options.Seed);
        Reception = new Reception(Logins, Room, Arena, Catalogue, Log);
    }

    /// <summary>Held by every request and timer, so that nothing below needs to be safe for threads.</summary>
    public Lock Gate { get; } = new();

    public Catalogue Catalogue { get; } = Catalogue.Load();
    public EventHub Events { get; } = new();
    public ReplayArchive Replays { get; } = new();
    public Log Log { get; }
    public Outbox Outbox { get; }
    public Logins Logins { get; }
    public AccountRegistry Accounts { get; }
    public Library Library { get; }
    public Room Room { get; }
    public Arena Arena { get; }
    public Reception Reception { get; }

    public void Dispose()
    {
        // Waits for work under the gate to finish, so the arena is not disposed in the middle of
        // it.
        lock (Gate)
        {
            Arena.Dispose();
        }
    }
}
