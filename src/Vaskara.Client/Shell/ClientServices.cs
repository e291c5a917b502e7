using Vaskara.Client.Account;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Player;
using Vaskara.Client.Replays.Listing;
using Vaskara.Client.Replays.Playback;
using Vaskara.Client.Scenes;
using Vaskara.Core.Networking;
using Vaskara.Core.Replays;
using Vaskara.Core.Security;
using Vaskara.Engine;

namespace Vaskara.Client.Shell;

/// <summary>
/// Creates all that needs no screen. Only the shell sees this class; a screen is given the few it uses.
/// </summary>
public sealed class ClientServices : IDisposable
{
    internal ClientServices(Stage stage, ClientSettings settings)
    {
        var host = stage.Host;
        var knownServers = new KnownServers(settings.LocalServerUrl, settings.ZurichServerUrl);
        var serverUrl = knownServers.ResolvePreferredServerUrl(host.Preferences);
        Api = new ApiClient(serverUrl, ClientVersion.Current, stage.Dispatcher, stage.Log, time: host.Clock);
        Servers = new ServerSelection(stage, Api, knownServers, serverUrl);
        LoginAttempts = new LoginAttempts(stage.Routines, Api, Servers);
        Credentials = new SecureCredentialStore(settings.Secrets, stage.Log);
        Events = new EventFeed(stage.Routines, Api, Account);
        Connection = new PlayerConnection(stage.Routines, Api, Account, Catalogue, Events);
        SceneRouter = new VaskaraSceneRouter(stage.Scenes, stage.Log);
        BattleAssets = new BattleAssets(stage.Assets);

        var replayFolder = new ReplayFolder(settings.ReplayFolder);
        ReplayQuota = new ReplayQuota(replayFolder, new ReplayPreferences(host.Preferences));
        var replayCache = new ReplayCache(replayFolder, ReplayQuota, host.Clock);
        ReplaySources = new ReplaySources(
            Api,
            new ReplayDownloader(Api, replayCache),
            new LocalReplays(replayFolder, host.Clock, stage.Log),
            new LegacyReplayMigration(new ReplayFolder(settings.LegacyReplayCacheDirectory), replayFolder, replayCache)
        );
    }

    public ApiClient Api { get; }

    public ServerSelection Servers { get; }

    internal LoginAttempts LoginAttempts { get; }

    public SecureCredentialStore Credentials { get; }

    public PlayerAccount Account { get; } = new();

    public UnitCatalogue Catalogue { get; } = new();

    public BookShelf Shelf { get; } = new();

    public EventFeed Events { get; }

    public PlayerConnection Connection { get; }

    public VaskaraSceneRouter SceneRouter { get; }

    public BattleAssets BattleAssets { get; }

    public ReplayPosition ReplayPosition { get; } = new();

    public ReplayQuota ReplayQuota { get; }

    public ReplaySources ReplaySources { get; }

    /// <summary>
    /// Logs the player out and closes the sessions of unused logins, and gives those requests up to a second to leave.
    /// A login still on its way is given as long to be answered, and the session that it opens is closed too.
    /// </summary>
    public void Dispose()
    {
        // Before the logout, while the session that the game keeps is still known and is spared.
        LoginAttempts.CloseUnusedSessions();
        if (Account.IsLoggedIn)
        {
            Connection.Close();
        }

        Api.Dispose();
    }
}
