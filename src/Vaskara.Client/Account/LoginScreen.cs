using Vaskara.Client.Scenes;
using Vaskara.Core.Networking;
using Vaskara.Core.Security;
using Vaskara.Engine;
using Vaskara.Engine.Input;

namespace Vaskara.Client.Account;

/// <summary>The first screen: the choice of server, the login, and the login that is saved for that server.</summary>
internal sealed class LoginScreen
{
    private readonly Stage stage;
    private readonly LoginWidgets widgets;
    private readonly ScreenSwitch screens;
    private readonly ApiClient api;
    private readonly ServerSelection servers;
    private readonly LoginAttempts attempts;
    private readonly SecureCredentialStore credentials;

    public LoginScreen(
        Stage stage,
        LoginWidgets widgets,
        ScreenSwitch screens,
        INavigation navigation,
        ApiClient api,
        ServerSelection servers,
        LoginAttempts attempts,
        SecureCredentialStore credentials
    )
    {
        this.stage = stage;
        this.widgets = widgets;
        this.screens = screens;
        this.api = api;
        this.servers = servers;
        this.attempts = attempts;
        this.credentials = credentials;

        screens.Register(widgets.Panel);
        widgets.ServerSelectionButton.Clicked += SwitchServer;
        widgets.SavePasswordToggle.ValueChanged += HandleSavePasswordChanged;
        widgets.LoginButton.Clicked += Login;
        widgets.OptionsButton.Clicked += () => navigation.ShowOptions(widgets.Panel);
        widgets.ExitButton.Clicked += ExitGame;
        servers.Changed += UpdateServerSelectionButton;
        servers.Changed += UpdateLoginVersionText;
        UpdateServerSelectionButton();
        UpdateLoginVersionText();
    }

    public event Action<AuthResult>? Answered;

    /// <summary>Shows the screen with the saved login, or with empty fields, in place of whatever was typed.</summary>
    public void ShowLogin()
    {
        RefreshSavedCredentials();
        ShowLoginForm();
    }

    /// <summary>Shows the screen with its fields as they are.</summary>
    public void ShowLoginForm()
    {
        screens.ShowOnly(widgets.Panel);
        widgets.Panel.SetAsLastSibling();
        ShowMessage("");
        stage.UpdateLayout();
        widgets.UsernameInput.Activate();
    }

    /// <summary>
    /// Shows the screen with the user name as it was typed, and with the saved password if it is that user's, for a
    /// player whose session has ended without a logout.
    /// </summary>
    public void ShowLoginAgain(string message)
    {
        var username = widgets.UsernameInput.Text;
        if (
            credentials.TryLoad(servers.SelectedServerUrl, out var savedUsername, out var password)
            && savedUsername == username
        )
        {
            FillForm(username, password, isSaved: true);
        }

        ShowLoginForm();
        ShowMessage(message);
    }

    /// <summary>
    /// Puts the name of an account that has just been verified into the form, in place of what an earlier try left,
    /// for <see cref="ShowLoginAgain"/>.
    /// </summary>
    public void KeepVerifiedAccount(AuthResult response)
    {
        if (response.Success)
        {
            FillForm(response.Auth.user.username, password: "", isSaved: false);
        }
    }

    public void ShowLoginAfterPasswordReset(string email)
    {
        credentials.Delete(servers.SelectedServerUrl);
        ShowLogin();
        FillForm(email, password: "", isSaved: false);
        ShowMessage("Password reset. Sign in with your new password.");
        widgets.PasswordInput.Activate();
    }

    public void ShowMessage(string message) => widgets.Message.Value = message;

    public void HandleKeys()
    {
        if (!widgets.Panel.IsActive)
        {
            return;
        }

        if (stage.Input.WasPressed(Key.Tab))
        {
            FocusNextLoginField();
        }

        if (stage.Input.WasPressed(Key.Enter))
        {
            Login();
        }
    }

    private void FocusNextLoginField() =>
        (widgets.UsernameInput.IsSelected ? widgets.PasswordInput : widgets.UsernameInput).Activate();

    private void Login()
    {
        servers.ApplyServerUrl();
        ShowMessage("Logging in...");
        var (username, password) = (widgets.UsernameInput.Text, widgets.PasswordInput.Text);
        var completion = attempts.Begin(response => HandleLoginResult(response, username, password));
        stage.Routines.Start(api.Login(username, password, completion));
    }

    private void HandleLoginResult(AuthResult response, string username, string password)
    {
        if (response.Success)
        {
            var toggle = widgets.SavePasswordToggle;
            toggle.IsOn = toggle.IsOn && credentials.Save(servers.SelectedServerUrl, username, password);
            widgets.PasswordInput.Text = "";
        }

        Answered?.Invoke(response);
    }

    private void SwitchServer()
    {
        servers.ToggleServerSelection();
        attempts.CloseUnusedSessions();
        RefreshSavedCredentials();

        // A login that is under way will be dropped, and must not go on saying "Logging in...".
        ShowMessage("");
    }

    private void HandleSavePasswordChanged(bool savePassword)
    {
        if (!savePassword)
        {
            credentials.Delete(servers.SelectedServerUrl);
        }
    }

    private void RefreshSavedCredentials()
    {
        widgets.SavePasswordToggle.Interactable = SecureCredentialStore.IsSupported;
        var isSaved = credentials.TryLoad(servers.SelectedServerUrl, out var username, out var password);
        FillForm(username, password, isSaved);
    }

    private void FillForm(string username, string password, bool isSaved)
    {
        widgets.UsernameInput.Text = username;
        widgets.PasswordInput.Text = password;
        widgets.SavePasswordToggle.IsOn = isSaved;
    }

    private void UpdateServerSelectionButton() =>
        widgets.ServerSelectionText.Value = servers.IsZurichServerSelected ? "ZURICH SERVER" : "LOCALHOST";

    private void UpdateLoginVersionText() =>
        widgets.VersionText.Value = $"Client: {ClientVersion.Current}   |   Server: {servers.SelectedServerVersion}";

    private void ExitGame() => stage.Host.Quit();
}
