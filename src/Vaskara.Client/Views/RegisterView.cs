/*
 * Holds the registration screen's four inputs, two buttons and message text. One view serves both
 * the sign-up data and the verification code. Configure stores the references without hiding or
 * showing anything, and IsConfigured is worked out from them on each read.
 */
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>
/// The authored registration screen. A text beside the code field that reads "Email verification code" is hidden and
/// shown with it.
/// </summary>
public sealed class RegisterView : AuthoredView
{
    public InputField UsernameInput { get; private set; } = null!;

    public InputField EmailInput { get; private set; } = null!;

    public InputField PasswordInput { get; private set; } = null!;

    public InputField VerificationCodeInput { get; private set; } = null!;

    public Button RegisterButton { get; private set; } = null!;

    public Button BackButton { get; private set; } = null!;

    public Text MessageText { get; private set; } = null!;

    /// <summary>
    /// The code field is required even though it can be hidden: what counts is that the widget is
    /// there.
    /// </summary>
    public override bool IsConfigured =>
        AreSet(
            UsernameInput,
            EmailInput,
            PasswordInput,
            VerificationCodeInput,
            RegisterButton,
            BackButton,
            MessageText
        );

    public void Configure(
        InputField username,
        InputField email,
        InputField password,
        InputField verificationCode,
        Button register,
        Button back,
        Text message
    )
    {
        UsernameInput = username;
        EmailInput = email;
        PasswordInput = password;
        VerificationCodeInput = verificationCode;
        RegisterButton = register;
        BackButton = back;
        MessageText = message;
    }
}
