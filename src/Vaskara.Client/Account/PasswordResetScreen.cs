/*
 * Runs the two steps of a password reset on one panel: a request that has a code mailed, then a
 * request that sends the code with a new password. Buttons start either step directly, while Enter
 * picks one by whether a code has been typed. Both steps apply the chosen server before anything
 * else and report through the message line. A successful reset raises PasswordWasReset, which
 * AccountScreens connects to the login screen; a failed one leaves the form as it is for another
 * try.
 */
using Vaskara.Client.Scenes;
using Vaskara.Core.Networking;
using Vaskara.Engine;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Account;

/// <summary>Asks the server to mail a reset code, and sets a new password with it.</summary>
internal sealed class PasswordResetScreen
{
    /// <summary>
    /// Checked before the request is sent: five characters are refused here, six go on to the
    /// comparison with the confirmation.
    /// </summary>
    private const int MinimumPasswordLength = 6;

    private readonly Stage stage;
    private readonly PasswordResetWidgets widgets;
    private readonly ScreenSwitch screens;
    private readonly ApiClient api;
    private readonly ServerSelection servers;
    private readonly FormKeys keys;

    public PasswordResetScreen(
        Stage stage,
        PasswordResetWidgets widgets,
        ScreenSwitch screens,
        INavigation navigation,
        ApiClient api,
        ServerSelection servers
    )
    {
        this.stage = stage;
        this.widgets = widgets;
        this.screens = screens;
        this.api = api;
        this.servers = servers;
        // The array's order is the Tab order, and Enter in any of these fields leads to Submit.
        keys = new FormKeys(
            stage,
            [widgets.EmailInput, widgets.CodeInput, widgets.NewPasswordInput, widgets.ConfirmPasswordInput],
            Submit
        );

        screens.Register(widgets.Panel);
        widgets.SendCodeButton.Clicked += RequestPasswordReset;
        widgets.ResetButton.Clicked += ResetPassword;
        widgets.BackButton.Clicked += navigation.ShowLogin;
    }

    /// <summary>Raised with the account's e-mail address once the server has taken the new password.</summary>
    public event Action<string>? PasswordWasReset;

    /// <summary>
    /// Read afresh from the field on each use, so a caller that needs the same address later must
    /// keep a copy, as ResetPassword does.
    /// </summary>
    private string Email => widgets.EmailInput.Text.Trim();

    private string Code => widgets.CodeInput.Text.Trim();

    /// <param name="loginName">What the login screen holds; taken over if it looks like an address.</param>
    public void ShowForgotPassword(string loginName)
    {
        // A user name without an @ would be no use as an address, so the field then starts empty.
        // Codes and passwords from an earlier visit are cleared as well.
        widgets.EmailInput.Text = loginName.Contains('@') ? loginName.Trim() : "";
        widgets.CodeInput.Text = "";
        widgets.NewPasswordInput.Text = "";
        widgets.ConfirmPasswordInput.Text = "";
        screens.ShowOnly(widgets.Panel);
        Prompt("", widgets.EmailInput);
    }

    public void HandleKeys()
    {
        // AccountScreens passes the keys to all its screens in turn, so each must ignore them
        // while its panel is not active.
        if (widgets.Panel.IsActive)
        {
            keys.Handle();
        }
    }

    private void Submit()
    {
        // The code is trimmed, so one made of spaces counts as missing and Enter asks for a new
        // mail instead of trying a reset.
        if (Code.Length == 0)
        {
            RequestPasswordReset();
        }
        else
        {
            ResetPassword();
        }
    }

    private void RequestPasswordReset()
    {
        servers.ApplyServerUrl();
        if (Email.Length == 0)
        {
            Prompt("Enter your account email.", widgets.EmailInput);
            return;
        }

        widgets.Message.Value = "Requesting a reset code...";
        stage.Routines.Start(api.RequestPasswordReset(Email, HandlePasswordResetRequestResult));
    }

    private void HandlePasswordResetRequestResult(ApiResult response)
    {
        if (response.Success)
        {
            // Success does not tell whether the account exists, and the wording keeps to that.
            // Focus moves to the code field, and once a code is typed there Enter submits the
            // reset.
            Prompt("If the account exists, a reset code was sent.", widgets.CodeInput);
        }
        else
        {
            widgets.Message.Value = response.ErrorMessage;
        }
    }

    private void ResetPassword()
    {
        servers.ApplyServerUrl();
        // The address is copied now because the player can edit the field before the answer
        // arrives, and the login form must be filled with the one whose password was changed.
        var (email, newPassword) = (Email, widgets.NewPasswordInput.Text);
        if (newPassword.Length < MinimumPasswordLength)
        {
            Prompt($"Password must be at least {MinimumPasswordLength} characters.", widgets.NewPasswordInput);
        }
        else if (newPassword != widgets.ConfirmPasswordInput.Text)
        {
            Prompt("The new passwords do not match.", widgets.ConfirmPasswordInput);
        }
        else
        {
            widgets.Message.Value = "Resetting password...";
            // An answer that comes after a switch of servers is dropped. Otherwise
            // PasswordWasReset would make the login screen delete the login saved for the newly
            // selected server, which this reset did not touch.
            var completion = servers.UnlessSwitched<ApiResult>(response => HandlePasswordResetResult(response, email));
            stage.Routines.Start(api.ResetPassword(email, Code, newPassword, completion));
        }
    }

    private void HandlePasswordResetResult(ApiResult response, string email)
    {
        if (response.Success)
        {
            PasswordWasReset?.Invoke(email);
        }
        else
        {
            widgets.Message.Value = response.ErrorMessage;
        }
    }

    /// <summary>
    /// Shows the message and puts the cursor in the field that the player has to deal with next.
    /// </summary>
    private void Prompt(string message, InputField input)
    {
        widgets.Message.Value = message;
        input.Activate();
    }
}
