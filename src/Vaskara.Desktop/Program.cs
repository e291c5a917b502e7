using Microsoft.Extensions.Logging;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Client.Shell;
using Vaskara.Desktop;
using Vaskara.Desktop.Security;
using Vaskara.Desktop.UserFiles;
using Vaskara.Desktop.Windowing;
using Vaskara.Engine;
using Vaskara.Engine.Assets;

const string IconName = "UI/window_icon";

var folders = UserFolders.OfCurrentUser();
var startupProfile = StartupProfile.Begin(folders.StartupProfileFile);
var assets = new AssetLibrary(Path.Combine(AppContext.BaseDirectory, "assets"));
using var log = FileLog.Open(folders.LogFile, TimeProvider.System);

// Opening the window is slow and needs none of these, so they load meanwhile.
assets.PreloadTextures([IconName]);
UiAssets.Preload(assets);
var preferences = Task.Run(() => FilePreferences.Load(folders.PreferencesFile, log));

try
{
    using var window = GameWindow.Open("Vaskara", width: 1280, height: 720, log);
    window.SetIcon(assets.LoadTexture(IconName));

    // Disposed after the stage, so that the game's last save is finished before the process ends.
    using var savedPreferences = preferences.Result;
    using var host = new DesktopHost(window, savedPreferences, log);
    using var stage = new Stage(host, assets);
    ShippedScenes.Register(stage.Scenes);
    VaskaraApp.Bootstrap(
        stage,
        new ClientSettings
        {
            ReplayFolder = folders.Replays,
            LegacyReplayCacheDirectory = folders.LegacyReplays,
            Secrets = new KeyringSecretStore(folders.Logins, log),
        }
    );

    host.FirstFramePresented += () =>
    {
        startupProfile.End(log);

        // However many leftovers there are, the start does not wait for them, nor share the machine with them.
        _ = Task.Run(() => folders.SweepAndCheck(log, TimeProvider.System));
    };
    host.Run(stage);
    return 0;
}
catch (WindowException failure)
{
    Console.Error.WriteLine($"Vaskara cannot open its window: {failure.Message}");
    return 1;
}
catch (Exception failure)
{
    // Left unhandled, it would skip the logout, and a game started from an icon has no console to show it on.
    log.LogCritical(failure, "The game stopped unexpectedly.");
    Console.Error.WriteLine(
        log.HasFile
            ? $"Vaskara stopped unexpectedly; {folders.LogFile} says why."
            : $"Vaskara stopped unexpectedly: {failure}"
    );
    return 1;
}
