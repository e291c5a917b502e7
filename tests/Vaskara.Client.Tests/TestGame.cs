using Vaskara.Client.Scenes;
using Vaskara.Client.Shell;
using Vaskara.Core.Contracts;
using Vaskara.DevServer;
using Vaskara.Engine.Objects;
using Vaskara.Testing;

namespace Vaskara.Client.Tests;

/// <summary>
/// The whole client on the headless host, with folders and a keyring of its own, against a loopback server.
/// </summary>
internal sealed class TestGame : ScreenDriver
{
    public const string RoomUsersPath = "/api/rooms/current/users";

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vaskara-");
    private readonly StandInServer? standIn;
    private int receivedEvents;

    private TestGame(GameSetup setup)
        : base(setup.Platform, setup.Assets, setup.Preferences)
    {
        standIn = setup.StandIn;
        setup.Script?.Invoke(Server);
        Secrets = setup.Secrets ?? new MemorySecretStore();
        Settings = new ClientSettings
        {
            LocalServerUrl = setup.LocalServerUrl,
            ZurichServerUrl = standIn?.Url ?? Server.Url,
            ReplayFolder = Path.Combine(home.FullName, "Replays"),
            LegacyReplayCacheDirectory = Path.Combine(home.FullName, "Old", "Replays"),
            Secrets = Secrets,
        };

        ShippedScenes.Register(Stage.Scenes);
        Author(VaskaraSceneRouter.FrontendSceneName, setup.FrontendScene);
        Author(VaskaraSceneRouter.BattleSceneName, setup.BattleScene);
        App = VaskaraApp.Bootstrap(Stage, Settings);
        App.Services.Events.Received += _ => receivedEvents++;
        WaitUntil(() => App.Screens is not null, "the screens");

        // The saved login and the first requests come a frame later.
        Step();
    }

    /// <summary>The live server, unless the setup names a stand-in.</summary>
    public ScriptedServer Server { get; } = new();

    public MemorySecretStore Secrets { get; }

    public ClientSettings Settings { get; }

    public VaskaraApp App { get; }

    public ClientScreens Screens => App.Screens!;

    public static TestGame AtLogin(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>Where the login's answer leads: the main menu, unless scripted otherwise.</summary>
    public static TestGame LoggedIn(GameSetup? setup = null)
    {
        var game = AtLogin(setup);
        game.LogIn();
        return game;
    }

    /// <param name="others">Whom the scripted server lists, each with the name as id.</param>
    public static TestGame InRoom(GameSetup? setup = null, params string[] others)
    {
        var game = LoggedIn(setup);
        ConnectedUserDto[] users = [.. others.Select(name => new ConnectedUserDto { id = name, username = name })];
        game.Server.Answer(
            RoomUsersPath,
            new LobbyUsersResponse { users = users, onlinePlayerCount = users.Length + 1 }
        );
        game.Click("Fighting room");
        game.Sees("player(s) online");
        return game;
    }

    /// <summary>Logs in with the account that the server has ready, and closes the stand-in's release notes.</summary>
    public void LogIn()
    {
        if (standIn is null)
        {
            LogIn(ScriptedServer.Player.username, "secret");
            return;
        }

        LogIn(StandInServer.ReadyUsername, standIn.Options.ReadyPassword);
        if (Shows("RELEASE NOTES"))
        {
            Click("Continue");
        }
    }

    /// <summary>Logs in, and waits until the server can push events.</summary>
    public void LogIn(string username, string password)
    {
        Server.DropEventStream();
        SubmitLogin(username, password);
        WaitForEventStream();
    }

    public void SubmitLogin(string username, string password)
    {
        Fill("Username or email", username);
        Fill("Password", password);
        Click("Login");
    }

    public void WaitForEventStream() =>
        WaitUntil(
            () =>
                App.Services.Account is { IsLoggedIn: true } account
                && (standIn?.IsListening(account.CurrentUsername) ?? Server.HasEventStream),
            "the event stream"
        );

    /// <summary>Has the scripted server push events, and waits until the game has handled them.</summary>
    public void Push(params ServerEvent[] events) => PushRaw([.. events.Select(WireJson.Write)]);

    /// <inheritdoc cref="Push"/>
    public void PushRaw(params string[] events)
    {
        var expected = receivedEvents + events.Length;
        Array.ForEach(events, Server.PushRaw);
        WaitUntil(() => receivedEvents >= expected, "the pushed events");
    }

    /// <summary>
    /// Pushes more events than the connection holds from another thread, as a server that floods the stream does, and
    /// steps frames until the game has taken all of them in.
    /// </summary>
    public void PushFlood(int count, Func<int, string> eventAt)
    {
        const int EventsPerWrite = 10_000;
        var expected = receivedEvents + count;
        var writer = Task.Run(() =>
        {
            for (var first = 0; first < count; first += EventsPerWrite)
            {
                var events = Enumerable.Range(first, Math.Min(EventsPerWrite, count - first)).Select(eventAt);
                Server.PushRaw(string.Join("\n\ndata: ", events));
            }
        });
        WaitUntil(() => receivedEvents >= expected || writer.IsFaulted, "the flood of events");
        writer.GetAwaiter().GetResult();
    }

    /// <summary>Waits for the scripted server's first request for a path, or a later one.</summary>
    public Exchange Request(string path, int number = 1)
    {
        WaitUntil(() => Server.RequestsTo(path).Count >= number, $"request {number} for {path}");
        return Server.RequestsTo(path)[number - 1];
    }

    /// <summary>Answers a request that the scripted server holds, and waits until the game has handled that.</summary>
    public void Answer<T>(string path, T record)
        where T : class
    {
        Request(path).Answer(WireJson.Write(record));
        WaitForReplies();
    }

    /// <summary>All the requests for a path that the game has made, once none is on its way any more.</summary>
    public IReadOnlyList<Exchange> Sent(string path)
    {
        WaitForReplies();
        return Server.RequestsTo(path);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        Server.Dispose();
        home.Delete(recursive: true);
    }

    private void Author(string sceneName, Action<Scene>? author)
    {
        if (author is not null)
        {
            Stage.Scenes.Register(sceneName, author);
        }
    }
}
