/*
 * Takes a player from a new account to a verified one on a single panel. One field,
 * pendingVerificationEmail, decides the stage: while it is empty the submit button creates an
 * account, and once it holds an address the same button verifies the code or, with no code typed,
 * asks for another. A successful registration moves the screen to the second stage, and opening
 * the screen again returns it to the first. The answer to a verification goes out through
 * VerificationAnswered, because it can log the player in just as a login does.
 */
using Vaskara.Client.Scenes;
using Vaskara.Core.Networking;
using Vaskara.Core.Texts;
using Vaskara.Engine;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Account;

/// <summary>Creates an account, then locks its fields and asks for the code that the server has mailed.</summary>
internal sealed class RegisterScreen
{
    private readonly Stage stage;
    private readonly RegisterWidgets widgets;
    private readonly ScreenSwitch screens;
    private readonly ApiClient api;
    private readonly ServerSelection servers;
    private readonly LoginAttempts attempts;
    private readonly InputField[] accountInputs;
    private readonly FormKeys keys;
    /// <summary>
    /// Empty means that no account awaits its code. Change it only through
    /// SetPendingVerificationEmail, which keeps the locked fields, the code field and the button's
    /// label in step with it.
    /// </summary>
    private string pendingVerificationEmail = "";

    public RegisterScreen(
        Stage stage,
        RegisterWidgets widgets,
        ScreenSwitch screens,
        INavigation navigation,
        ApiClient api,
        ServerSelection servers,
        LoginAttempts attempts
    )
    {
        this.stage = stage;
        this.widgets = widgets;
        this.screens = screens;
        this.api = api;
        this.servers = servers;
        this.attempts = attempts;
        accountInputs = [widgets.UsernameInput, widgets.EmailInput, widgets.PasswordInput];
        // One list serves both stages, since FormKeys passes over fields that are locked or not
        // live. While verifying, Tab therefore finds only the code field.
        keys = new FormKeys(stage, [.. accountInputs, widgets.VerificationCodeInput], Register);

        screens.Register(widgets.Panel);
        widgets.SubmitButton.Clicked += Register;
        widgets.BackButton.Clicked += navigation.ShowLogin;
    }

    /// <summary>
    /// Raised for refused codes as well as accepted ones. AccountScreens shows the error of the
    /// former and takes the latter in as a login.
    /// </summary>
    public event Action<AuthResult>? VerificationAnswered;

    private bool IsVerifying => pendingVerificationEmail.Length > 0;

    /// <summary>
    /// Starts at the first stage even if a code was still awaited. The name, address and password
    /// typed before are left in their fields.
    /// </summary>
    public void ShowRegister()
    {
        SetPendingVerificationEmail("");
        screens.ShowOnly(widgets.Panel);
        ShowMessage("");
        widgets.UsernameInput.Activate();
    }

    public void ShowMessage(string message) => widgets.Message.Value = message;

    public void HandleKeys()
    {
        if (widgets.Panel.IsActive)
        {
            keys.Handle();
        }
    }

    /// <summary>
    /// Handles the submit button and Enter in both stages.
    /// </summary>
    private void Register()
    {
        servers.ApplyServerUrl();
        var code = widgets.VerificationCodeInput.Text;
        if (!IsVerifying)
        {
            ShowMessage("Creating account...");
            stage.Routines.Start(
                api.Register(
                    widgets.UsernameInput.Text,
                    widgets.EmailInput.Text,
                    widgets.PasswordInput.Text,
                    HandleRegistrationResult
                )
            );
        }
        else if (string.IsNullOrWhiteSpace(code))
        {
            // A blank code is taken as a request for a new mail, sent to the address being
            // verified.
            ShowMessage("Requesting a new code...");
            stage.Routines.Start(api.ResendVerification(pendingVerificationEmail, ShowOutcome));
        }
        else
        {
            ShowMessage("Verifying email...");
            // Verification answers with an AuthResult that may open a session, so it counts as a
            // login attempt: it displaces a login still under way, and a later attempt displaces
            // it. Registering and resending give no such result and need no attempt.
            var completion = attempts.Begin(response => VerificationAnswered?.Invoke(response));
            stage.Routines.Start(api.VerifyEmail(pendingVerificationEmail, code, completion));
        }
    }

    private void HandleRegistrationResult(RegistrationResult response)
    {
        ShowOutcome(response);
        if (response.Success)
        {
            // The address comes from the server's answer, not from the field. This call must
            // precede Activate, because it is what makes the code field visible.
            SetPendingVerificationEmail(response.Registration.email);
            widgets.VerificationCodeInput.Activate();
        }
    }

    private void ShowOutcome(RegistrationResult response) =>
        ShowMessage(response.Success ? OutsideText.Sentence(response.Registration.message) : response.ErrorMessage);

    private void SetPendingVerificationEmail(string email)
    {
        pendingVerificationEmail = email;
        // The account's details are locked while its code is awaited, and usable again once the
        // pending address is cleared.
        Array.ForEach(accountInputs, input => input.Interactable = !IsVerifying);
        widgets.VerificationCodeInput.Text = "";
        SetVerificationInputVisible(IsVerifying);
        // A button without a text beneath it is left alone.
        widgets.SubmitButton.Node.GetInChildren<Text>()?.Value = IsVerifying ? "Verify Email" : "Register";
    }

    private void SetVerificationInputVisible(bool visible)
    {
        widgets.VerificationCodeInput.Node.IsActive = visible;
        widgets.VerificationCodeCaption?.Node.IsActive = visible;
    }
}
