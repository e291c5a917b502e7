/*
 * Gathers the controls of the registration panel, either built in code or taken from an authored
 * RegisterView, into one record for RegisterScreen. The caption of the code field is not passed in
 * but searched for when the record is created, so that the screen can hide and show it together
 * with its field.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Client.Views;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Account;

/// <summary>The controls of the registration screen, built or bound, not yet wired.</summary>
public sealed record RegisterWidgets(
    Node Panel,
    InputField UsernameInput,
    InputField EmailInput,
    InputField PasswordInput,
    InputField VerificationCodeInput,
    Button SubmitButton,
    Button BackButton,
    Text Message
)
{
    /// <summary>
    /// Used both to label the built field and to find the caption again. An authored caption must
    /// match it, apart from case, or VerificationCodeCaption is null and the text stays visible
    /// when the field is hidden.
    /// </summary>
    private const string VerificationCodeLabel = "Email verification code";

    /// <summary>The text beside the code field that names it. An authored screen need not have one.</summary>
    public Text? VerificationCodeCaption { get; } =
        VerificationCodeInput
            .Node.Parent?.Children.Select(sibling => sibling.Get<Text>())
            .FirstOrDefault(text => VerificationCodeLabel.Equals(text?.Value, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The fields must be under the panel before the record is created, since the caption is looked
    /// up among the code field's siblings at that moment.
    /// </summary>
    public static RegisterWidgets BuildRegisterPanel(UiFactory ui)
    {
        var panel = ui.CreateCenteredPanel("Register", 520f, 680f);
        ui.CreateHeading(panel, "Create Account", -40f);
        return new RegisterWidgets(
            panel,
            UsernameInput: ui.CreateLabeledInput(panel, "Username", -108f),
            EmailInput: ui.CreateLabeledInput(panel, "Email", -194f),
            PasswordInput: ui.CreateLabeledInput(panel, "Account password", -280f, password: true),
            VerificationCodeInput: ui.CreateLabeledInput(
                panel,
                VerificationCodeLabel,
                "6-digit email code",
                "",
                -366f,
                password: true
            ),
            SubmitButton: ui.CreateButton(panel, "Register", -466f, 360f),
            BackButton: ui.CreateButton(panel, "Back to Login", -530f, 360f),
            Message: ui.CreateMessage(panel, -604f)
        );
    }

    /// <summary>
    /// The view's texts must already hold their values, because the caption is recognised by its
    /// wording. The view's RegisterButton serves as SubmitButton, whose label RegisterScreen
    /// changes with the stage.
    /// </summary>
    public static RegisterWidgets BindRegisterView(RegisterView view) =>
        new(
            view.Node,
            view.UsernameInput,
            view.EmailInput,
            view.PasswordInput,
            view.VerificationCodeInput,
            view.RegisterButton,
            view.BackButton,
            UiFactory.ConfineMessage(view.MessageText)
        );
}
