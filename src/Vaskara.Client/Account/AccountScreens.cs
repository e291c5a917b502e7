using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Security;
using Vaskara.Engine;

namespace Vaskara.Client.Account;

/// <summary>The three screens before a login, and the ways between them.</summary>
public sealed class AccountScreens
{
    private const string LoginNotCompleted = "The login could not be completed.";

    private readonly LoginScreen login;
    private readonly RegisterScreen register;
    private readonly PasswordResetScreen passwordReset;

    internal AccountScreens(
        Stage stage,
        UiFactory ui,
        LoginWidgets loginWidgets,
        RegisterWidgets registerWidgets,
        ScreenSwitch screens,
        INavigation navigation,
        ApiClient api,
        ServerSelection servers,
        LoginAttempts attempts,
        SecureCredentialStore credentials
    )
    {
        login = new LoginScreen(stage, loginWidgets, screens, navigation, api, servers, attempts, credentials);
        register = new RegisterScreen(stage, registerWidgets, screens, navigation, api, servers, attempts);
        passwordReset = new PasswordResetScreen(
            stage,
            PasswordResetWidgets.BuildPasswordResetPanel(ui),
            screens,
            navigation,
            api,
            servers
        );

        loginWidgets.RegisterButton.Clicked += register.ShowRegister;
        loginWidgets.ForgotPasswordButton.Clicked += () =>
            passwordReset.ShowForgotPassword(loginWidgets.UsernameInput.Text);
        login.Answered += HandleAuthResult;
        // First, so that a verification whose taking-in fails still leaves its account's name in the form.
        register.VerificationAnswered += login.KeepVerifiedAccount;
        register.VerificationAnswered += HandleAuthResult;
        passwordReset.PasswordWasReset += login.ShowLoginAfterPasswordReset;
    }

    /// <summary>Raised when the server has accepted a login or a verification code.</summary>
    public event Action<AuthResponse>? Authenticated;

    /// <summary>
    /// Raised when a handler of <see cref="Authenticated"/> has failed, however far it got: the session that the
    /// server opened must be closed. The login screen is shown afterwards.
    /// </summary>
    public event Action<AuthResponse>? AuthenticationFailed;

    public void ShowLogin() => login.ShowLogin();

    /// <inheritdoc cref="LoginScreen.ShowLoginForm"/>
    public void ShowLoginForm() => login.ShowLoginForm();

    /// <inheritdoc cref="LoginScreen.ShowLoginAgain"/>
    public void ShowLoginAgain(string message) => login.ShowLoginAgain(message);

    /// <summary>Tab and Enter, for whichever of the screens is shown.</summary>
    public void HandleKeys()
    {
        login.HandleKeys();
        register.HandleKeys();
        passwordReset.HandleKeys();
    }

    private void HandleAuthResult(AuthResult response)
    {
        if (!response.Success)
        {
            ShowMessage(response.ErrorMessage);
            return;
        }

        try
        {
            Authenticated?.Invoke(response.Auth);
        }
        catch (Exception)
        {
            // A fault on the way in must not leave "Logging in..." standing, nor a session open. It is logged where
            // it lands.
            try
            {
                AuthenticationFailed?.Invoke(response.Auth);
            }
            finally
            {
                login.ShowLoginAgain(LoginNotCompleted);
            }

            throw;
        }
    }

    private void ShowMessage(string message)
    {
        login.ShowMessage(message);
        register.ShowMessage(message);
    }
}
