using System.Collections;
using Microsoft.Extensions.Logging;
using Vaskara.Client.Account;
using Vaskara.Client.Scenes;
using Vaskara.Engine;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Shell;

/// <summary>The one app object. It starts the client, runs each frame's duties in order, and shuts it down.</summary>
public sealed class VaskaraApp : Component, IFrameBehaviour
{
    private readonly SafeAreaFitter safeArea;
    private readonly Diagnostics diagnostics;

    private VaskaraApp(Stage stage, ClientSettings settings)
    {
        Services = new ClientServices(stage, settings);
        safeArea = new SafeAreaFitter(stage.Host.Display);
        diagnostics = new Diagnostics(stage, Services.Api.Probe);
    }

    public ClientServices Services { get; }

    /// <summary>Null for the first frames, while the front end's scene loads.</summary>
    public ClientScreens? Screens { get; private set; }

    /// <summary>
    /// Starts the client on a stage whose scenes are registered, unless it runs there already. Disposing the stage
    /// shuts it down.
    /// </summary>
    public static VaskaraApp Bootstrap(Stage stage, ClientSettings settings) =>
        stage.FindAll<VaskaraApp>().FirstOrDefault()
        ?? stage.CreateRoot("Vaskara App").Add(new VaskaraApp(stage, settings));

    public void Update()
    {
        safeArea.ApplySafeAreaIfNeeded(force: false);
        if (Screens is not { } screens)
        {
            return;
        }

        diagnostics.HandleDiagnosticsOverlay();
        screens.Battle.UpdateClock();
        screens.Room.Chat.HandleKeys();
        screens.Account.HandleKeys();
        screens.Battle.HandleRightMouseUnitInfoRelease();
        screens.Replays.HandleReplayHotkeys();
        screens.Battle.HandleBattleHotkeys();
    }

    protected override void OnAttach()
    {
        Stage.Host.ApplyMobileDisplaySettings();
        Stage.Log.LogInformation("Vaskara client version {Version}.", ClientVersion.Current);
        Stage.Routines.Start(Start());
    }

    protected override void OnDestroy() => Services.Dispose();

    private IEnumerator Start()
    {
        yield return Services.SceneRouter.EnsureFrontendLoaded();

        var navigation = new Navigation(Stage.Host, Services.Connection, BuildUi);
        Screens = navigation.Screens;
        Screens.Account.Authenticated += _ => Services.BattleAssets.LoadBattleSprites();
        Screens.Account.Authenticated += navigation.HandleAuthResult;
        Screens.Account.AuthenticationFailed += navigation.EndFailedLogin;
        Services.Api.TokenRefused += navigation.EndRefusedSession;
        Services.Events.Received += new ServerEventRouter(Screens).HandleServerEvent;

        // The first use of the network and of the keyring is slow, so the screen is shown a frame before them.
        Screens.Account.ShowLoginForm();
        yield return null;
        Services.Servers.ApplyServerUrl();
        navigation.ShowLogin();
    }

    private ClientScreens BuildUi(INavigation navigation)
    {
        var frontend = new Frontend(Stage, safeArea);
        var screens = new ClientScreens(Stage, Services, frontend, navigation);
        diagnostics.BuildDiagnosticsOverlay(frontend.Ui);
        frontend.ContextMenus.InstallInputFieldContextMenus(Stage);
        return screens;
    }
}
