/*
 * Makes the set of controls that LoginScreen and AccountScreens work with, either by building a
 * panel in code or by taking the controls of an authored LoginView. Both ways end in the same
 * record, so the screens need not know which was used. Neither way has a ready "Forgot password"
 * button: both pass the register button to one helper, which halves it and puts the new button
 * beside it. Handlers are attached later, by the constructors of the screens.
 */
using Microsoft.Extensions.Logging;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Views;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Account;

/// <summary>The controls of the login screen, built or bound, not yet wired.</summary>
public sealed record LoginWidgets(
    Node Panel,
    Text VersionText,
    Button ServerSelectionButton,
    Text ServerSelectionText,
    InputField UsernameInput,
    InputField PasswordInput,
    Toggle SavePasswordToggle,
    Button LoginButton,
    Button RegisterButton,
    Button ForgotPasswordButton,
    Button OptionsButton,
    Button ExitButton,
    Text Message
)
{
    /// <summary>
    /// Rows are placed by fixed offsets that run down from the heading at -40 to the message at
    /// -652, so a new row means shifting those below it.
    /// </summary>
    public static LoginWidgets BuildLoginPanel(UiFactory ui)
    {
        var panel = ui.CreateCenteredPanel("Login", 520f, 680f);
        ui.CreateHeading(panel, "Vaskara", -40f);
        var version = ui.CreateText(panel, "", 12, Alignment.MiddleCenter, GothicGold);
        version.Node.SetRect(0f, -86f, 430f, 24f);
        ui.CreateCaption(panel, "Server", -106f);
        var server = ui.CreateButton(panel, "Server", -158f, 360f);
        // Created ahead of the record because two of its arguments need it: the register button
        // itself, and the helper that shrinks it from this full width of 360 to 170.
        var register = ui.CreateButton(panel, "Register", -492f, 360f);

        // The server button's own label becomes ServerSelectionText, which LoginScreen rewrites on
        // each change of server. First throws if the button has no text beneath it.
        return new LoginWidgets(
            panel,
            version,
            server,
            ServerSelectionText: server.Node.GetAllInChildren<Text>().First(),
            UsernameInput: ui.CreateLabeledInput(panel, "Username or email", -226f),
            PasswordInput: ui.CreateLabeledInput(panel, "Password", -312f, password: true),
            SavePasswordToggle: CreateSavePasswordToggle(ui, panel, -392f),
            LoginButton: ui.CreateButton(panel, "Login", -436f, 360f),
            RegisterButton: register,
            ForgotPasswordButton: ConfigureForgotPasswordEntryPoint(ui, panel, register),
            OptionsButton: ui.CreateButton(panel, "Options", -548f, 360f),
            ExitButton: ui.CreateButton(panel, "Exit game", -604f, 360f),
            Message: CreateMessage(ui, panel)
        );
    }

    /// <summary>
    /// Changes the view as well as reading it: the register button is moved and resized, and a
    /// button is added to the view's node. Bind a view once only, since each call adds another
    /// button.
    /// </summary>
    public static LoginWidgets BindLoginView(LoginView view, UiFactory ui)
    {
        view.Stage.Log.LogInformation("Static LoginView bound.");
        return new LoginWidgets(
            view.Node,
            view.VersionText,
            view.ServerSelectionButton,
            view.ServerSelectionText,
            view.UsernameInput,
            view.PasswordInput,
            view.SavePasswordToggle,
            view.LoginButton,
            view.RegisterButton,
            ConfigureForgotPasswordEntryPoint(ui, view.Node, view.RegisterButton),
            view.OptionsButton,
            view.ExitButton,
            UiFactory.ConfineMessage(view.MessageText)
        );
    }

    /// <summary>
    /// Moves the register button to the left half of its row, and creates a button in the right half.
    /// </summary>
    private static Button ConfigureForgotPasswordEntryPoint(UiFactory ui, Node panel, Button register)
    {
        // The row's height is read from the button, so an authored layout keeps its own. With
        // centres at -95 and 95 and widths of 170, the two span -180 to -10 and 10 to 180: the old
        // 360 with a gap of 20.
        var y = register.Node.Position.Y;
        register.Node.SetRect(-95f, y, 170f, 50f);
        return ui.CreateButton(panel, "Forgot password", y, 170f, x: 95f);
    }

    /// <summary>Narrower than other message lines, to keep clear of the frame's corners.</summary>
    private static Text CreateMessage(UiFactory ui, Node panel)
    {
        var message = ui.CreateMessage(panel, 0f);
        // Replaces the position given at creation, so the 0 passed there has no lasting effect.
        message.Node.SetRect(0f, -652f, 460f, 34f);
        return message;
    }

    /// <summary>
    /// The box is centred at -168 and 24 wide, so its left edge lies at -180, flush with the 360
    /// wide buttons. The label runs from -141 to 169, clear of the box.
    /// </summary>
    private static Toggle CreateSavePasswordToggle(UiFactory ui, Node parent, float y)
    {
        var node = parent.CreateChild("Save Password Toggle").SetRect(0f, y, 360f, 28f);
        var background = node.CreatePanel("Background", GothicIvory).SetChildRect(-168f, 0f, 24f, 24f);
        background.AddOutline(GothicIron);
        var checkmark = background.CreateChild("Checkmark").Stretch(5f).Add(new Image { Color = GothicGold });
        ui.CreateTitleText(node, "SAVE PASSWORD", 14, Alignment.MiddleLeft, GothicMutedText)
            .Node.SetChildRect(14f, 0f, 310f, 28f);
        // The toggle is given the checkmark as the image that goes with its state, and the box
        // behind it as its target graphic.
        return node.Add(new Toggle(checkmark) { TargetGraphic = background.Get<Image>() });
    }
}
