/*
 * Wires the client's screens together in one constructor. Where the front end has an authored
 * view, the widgets are bound to it; otherwise they are built at run time. Each screen then gets
 * its widgets and the services it needs, and the battle's events are joined to the room and the
 * replays, which the battle is not given. The order matters: a screen must exist before another
 * takes it or an event is tied to it.
 */
using Vaskara.Client.Account;
using Vaskara.Client.Battle;
using Vaskara.Client.Books;
using Vaskara.Client.Menu;
using Vaskara.Client.Replays;
using Vaskara.Client.Replays.Listing;
using Vaskara.Client.Room;
using Vaskara.Client.Scenes;
using Vaskara.Engine;

namespace Vaskara.Client.Shell;

/// <summary>Creates every screen, once, and hands each what it uses.</summary>
public sealed class ClientScreens
{
    internal ClientScreens(Stage stage, ClientServices services, Frontend frontend, INavigation navigation)
    {
        var (view, ui, screens, api) = (frontend.View, frontend.Ui, frontend.Switch, services.Api);

        // The same null test picks the source of all four widget sets, so authored and built
        // panels are not mixed among them.
        var login = view is null ? LoginWidgets.BuildLoginPanel(ui) : LoginWidgets.BindLoginView(view.LoginView, ui);
        var register = view is null
            ? RegisterWidgets.BuildRegisterPanel(ui)
            : RegisterWidgets.BindRegisterView(view.RegisterView);
        var options = view is null
            ? OptionsWidgets.BuildOptionsPanel(ui)
            : OptionsWidgets.BindOptionsView(view.OptionsView);
        var mainMenu = view is null
            ? MainMenuWidgets.BuildMainMenuPanel(ui)
            : MainMenuWidgets.BindMainMenuView(view.MainMenuView, ui);

        Account = new AccountScreens(
            stage,
            ui,
            login,
            register,
            screens,
            navigation,
            api,
            services.Servers,
            services.LoginAttempts,
            services.Credentials
        );
        Options = new OptionsScreen(stage, ui, options, screens, services.ReplayQuota);
        MainMenu = new MainMenuScreen(stage, mainMenu, screens, navigation, api, services.Account);
        // The two book views are passed on as they are, null included, so the choice between
        // binding and building is not made here.
        Books = new BookScreens(
            view?.BookSetupView,
            view?.BookConstructorView,
            ui,
            screens,
            navigation,
            api,
            services.Account,
            services.Shelf,
            services.Catalogue
        );
        Room = new RoomScreen(stage, ui, screens, navigation, api, services.Account);
        // Comes before the replays, because ReplayClient is given this same battle client.
        Battle = CreateBattleClient(stage, services, frontend, navigation);
        var replayList = new ReplayListScreen(stage, ui, screens, navigation, services.ReplaySources, services.Account);
        Replays = new ReplayClient(stage, ui, replayList, Battle, services.ReplayPosition);
        // A refused entry is explained in the room's message line.
        Battle.EntryRefused += Room.ShowMessage;
        // Entering a live battle drops what the room still waits for, so a late list of players or
        // failed start cannot change the room behind the battle.
        Battle.LiveBattleEntering += Room.EndVisit;
        // The handler is bound to the object that Replays holds at this moment, so this line has
        // to follow its creation.
        Battle.LiveBattleEntering += Replays.StopReplayPlayback;
        Changelog = new ChangelogOverlay(stage, ui, frontend.Root.Canvas, screens, api);
    }

    public AccountScreens Account { get; }

    public OptionsScreen Options { get; }

    public MainMenuScreen MainMenu { get; }

    public BookScreens Books { get; }

    public RoomScreen Room { get; }

    public BattleClient Battle { get; }

    public ReplayClient Replays { get; }

    public ChangelogOverlay Changelog { get; }

    /// <summary>
    /// The battle screen is not created here: the client gets a function that makes one from a set
    /// of widgets. The ReplayPosition handed to the screen and to the client is the one that
    /// ReplayClient gets too, so all three share its state.
    /// </summary>
    private static BattleClient CreateBattleClient(
        Stage stage,
        ClientServices services,
        Frontend frontend,
        INavigation navigation
    ) =>
        new(
            stage.Routines,
            frontend.Switch,
            new BattleScreenLoader(stage, frontend.Ui, services.BattleAssets, services.SceneRouter, frontend.SafeArea),
            widgets => new BattleScreen(
                widgets,
                stage,
                frontend.Ui,
                navigation,
                services.Api,
                services.ReplaySources.Downloader,
                services.Account,
                services.Catalogue,
                services.Shelf,
                services.BattleAssets,
                services.ReplayPosition
            ),
            services.Account,
            services.ReplayPosition
        );
}
