/*
 * Holds the login screen's widgets so that other code can read the inputs, attach to the buttons
 * and write the messages. Configure takes all of them at once and only stores the references; no
 * text, toggle state or click handling is set here. IsConfigured is computed on each read from the
 * current references, so it turns true only after Configure has supplied the full set.
 */
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>The authored login screen. The game adds the button for a forgotten password.</summary>
public sealed class LoginView : AuthoredView
{
    public Text VersionText { get; private set; } = null!;

    public Button ServerSelectionButton { get; private set; } = null!;

    public Text ServerSelectionText { get; private set; } = null!;

    public InputField UsernameInput { get; private set; } = null!;

    public InputField PasswordInput { get; private set; } = null!;

    public Toggle SavePasswordToggle { get; private set; } = null!;

    public Button LoginButton { get; private set; } = null!;

    public Button RegisterButton { get; private set; } = null!;

    public Button OptionsButton { get; private set; } = null!;

    public Button ExitButton { get; private set; } = null!;

    public Text MessageText { get; private set; } = null!;

    public override bool IsConfigured =>
        AreSet(
            VersionText,
            ServerSelectionButton,
            ServerSelectionText,
            UsernameInput,
            PasswordInput,
            SavePasswordToggle,
            LoginButton,
            RegisterButton,
            OptionsButton,
            ExitButton,
            MessageText
        );

    /// <summary>
    /// Username and password are both InputFields, and login, register, options and exit are all
    /// Buttons: a swapped pair compiles and leaves IsConfigured unchanged, but exposes the wrong
    /// widget under each name.
    /// </summary>
    public void Configure(
        Text version,
        Button serverButton,
        Text serverText,
        InputField username,
        InputField password,
        Toggle savePassword,
        Button login,
        Button register,
        Button options,
        Button exit,
        Text message
    )
    {
        VersionText = version;
        ServerSelectionButton = serverButton;
        ServerSelectionText = serverText;
        UsernameInput = username;
        PasswordInput = password;
        SavePasswordToggle = savePassword;
        LoginButton = login;
        RegisterButton = register;
        OptionsButton = options;
        ExitButton = exit;
        MessageText = message;
    }
}
