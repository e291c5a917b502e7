using Vaskara.Client.GothicUI;
using Vaskara.Client.UI;
using Vaskara.Client.Views;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Tests.Views;

/// <summary>
/// A small authored "Frontend" scene. Its controls have the captions of the built screens, so that one test can play
/// both, but stand in other places.
/// </summary>
internal static class AuthoredFrontend
{
    public static GameSetup Setup { get; } = new() { FrontendScene = scene => Create(scene) };

    /// <summary>For a theory that plays both kinds of front end.</summary>
    public static GameSetup If(bool authored) => authored ? Setup : new GameSetup();

    public static FrontendView Create(Scene scene)
    {
        var canvas = scene.CreateRoot("Authored Canvas").Add(new Canvas { MatchWidthOrHeight = 0f });
        canvas.Node.CreatePanel("Background", GothicBlack).Stretch();
        var safeArea = canvas.Node.CreateChild("Authored Safe Area").Stretch();
        var ui = new UiFactory(safeArea, new UiAssets(scene.Stage.Assets), new ContextMenuSlot(font: null));

        var view = canvas.Node.Add(new FrontendView());
        view.Configure(
            canvas,
            safeArea,
            CreateLogin(ui),
            CreateRegister(ui),
            CreateOptions(ui),
            CreateMainMenu(ui),
            AuthoredBooks.CreateSetup(ui),
            AuthoredBooks.CreateConstructor(ui)
        );
        return view;
    }

    private static LoginView CreateLogin(UiFactory ui)
    {
        var screen = ui.CreateCenteredPanel("Authored Login", 900, 560);
        var server = ui.CreateButton(screen, "Server", -70, 260, x: -290);
        var version = ui.CreateText(screen, "", 15, Alignment.MiddleCenter, GothicGold);
        version.Node.SetRect(150, -70, 500, 34);
        var view = screen.Add(new LoginView());
        view.Configure(
            version,
            server,
            server.Node.GetInChildren<Text>()!,
            CreateInput(ui, screen, "Username or email", -160),
            CreateInput(ui, screen, "Password", -220, ContentType.Password),
            CreateToggle(ui, screen, -275),
            ui.CreateButton(screen, "Login", -340, 360),
            ui.CreateButton(screen, "Register", -400, 360),
            ui.CreateButton(screen, "Options", -490, 160, x: -340),
            ui.CreateButton(screen, "Exit game", -490, 160, x: 340),
            ui.CreateMessage(screen, -490)
        );
        return view;
    }

    private static RegisterView CreateRegister(UiFactory ui)
    {
        var screen = ui.CreateCenteredPanel("Authored Register", 900, 560);
        ui.CreateCaption(screen, "Email verification code", -270);
        var view = screen.Add(new RegisterView());
        view.Configure(
            CreateInput(ui, screen, "Username", -90),
            CreateInput(ui, screen, "Email", -150),
            CreateInput(ui, screen, "Account password", -210, ContentType.Password),
            CreateInput(ui, screen, "6-digit email code", -310, ContentType.Password),
            ui.CreateButton(screen, "Register", -400, 260, x: 150),
            ui.CreateButton(screen, "Back to Login", -400, 260, x: -150),
            ui.CreateMessage(screen, -490)
        );
        return view;
    }

    private static OptionsView CreateOptions(UiFactory ui)
    {
        var screen = ui.CreateCenteredPanel("Authored Options", 900, 360);
        ui.CreateHeading(screen, "", -44).Node.Name = "Heading";
        var desktop = screen.CreateChild("Desktop").Stretch();
        var mobile = screen.CreateChild("Mobile").Stretch();
        var view = screen.Add(new OptionsView());
        view.Configure(
            desktop,
            ui.CreateButton(desktop, "720p Window", -160, 260, x: -150),
            ui.CreateButton(desktop, "1080p Window", -160, 260, x: 150),
            ui.CreateButton(desktop, "Back", -280, 260),
            mobile,
            ui.CreateButton(mobile, "Native Landscape", -160, 260),
            ui.CreateButton(mobile, "Back", -280, 260)
        );
        return view;
    }

    private static MainMenuView CreateMainMenu(UiFactory ui)
    {
        var screen = ui.CreateCenteredPanel("Authored Main Menu", 900, 560);
        var view = screen.Add(new MainMenuView());
        view.Configure(
            ui.CreateHeading(screen, "", -60),
            Heaped("Book setup"),
            Heaped("Fighting room"),
            Heaped("Options"),
            Heaped("Log out"),
            ui.CreateMessage(screen, -60)
        );
        return view;

        // All in one place: they can only be clicked once the game has laid them out.
        Button Heaped(string label) => ui.CreateButton(screen, label, -260, 200);
    }

    /// <summary>A bare field, without the context menu that the factory's have.</summary>
    private static InputField CreateInput(
        UiFactory ui,
        Node screen,
        string placeholder,
        float y,
        ContentType type = ContentType.Standard
    )
    {
        var box = screen.CreatePanel(placeholder, GothicIvory).SetRect(0, y, 420, 40);
        var text = ui.CreateText(box, "", 18, Alignment.MiddleLeft, GothicInk);
        var hint = ui.CreateText(box, placeholder, 18, Alignment.MiddleLeft, InputPlaceholder);
        text.Node.Stretch(8);
        hint.Node.Stretch(8);
        return box.Add(new InputField(text, hint) { ContentType = type });
    }

    private static Toggle CreateToggle(UiFactory ui, Node screen, float y)
    {
        var box = screen.CreatePanel("Save Password Toggle", FlatControlDark).SetRect(0, y, 220, 30);
        ui.CreateText(box, "Save password", 18, Alignment.MiddleCenter, GothicIvory).Node.Stretch();
        return box.Add(new Toggle(box.CreateChild("Checkmark").SetChildRect(-90, 0, 14, 14).Add(new Image())));
    }
}
