/*
 * Builds the password reset panel in code and hands its controls to PasswordResetScreen, which
 * attaches the handlers and fills the message line.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Account;

/// <summary>The controls of the password reset screen, not yet wired.</summary>
internal sealed record PasswordResetWidgets(
    Node Panel,
    InputField EmailInput,
    InputField CodeInput,
    InputField NewPasswordInput,
    InputField ConfirmPasswordInput,
    Button SendCodeButton,
    Button ResetButton,
    Button BackButton,
    Text Message
)
{
    public static PasswordResetWidgets BuildPasswordResetPanel(UiFactory ui)
    {
        var panel = ui.CreateCenteredPanel("Password Reset", 520f, 680f);
        ui.CreateHeading(panel, "Reset Password", -40f);
        // The four fields stand 86 apart, from -108 to -366. "Send code" and "Reset password"
        // share the row at -466: centred at -95 and 95 and 170 wide, they leave a gap of 20 and
        // together are as wide as the 360 button below.
        return new PasswordResetWidgets(
            panel,
            EmailInput: ui.CreateLabeledInput(panel, "Email", -108f),
            CodeInput: ui.CreateLabeledInput(panel, "Reset code", "6-digit email code", "", -194f),
            NewPasswordInput: ui.CreateLabeledInput(panel, "New password", -280f, password: true),
            ConfirmPasswordInput: ui.CreateLabeledInput(panel, "Confirm new password", -366f, password: true),
            SendCodeButton: ui.CreateButton(panel, "Send code", -466f, 170f, x: -95f),
            ResetButton: ui.CreateButton(panel, "Reset password", -466f, 170f, x: 95f),
            BackButton: ui.CreateButton(panel, "Back to Login", -530f, 360f),
            Message: ui.CreateMessage(panel, -604f)
        );
    }
}
