using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Core.Networking;
using Vaskara.Engine;

namespace Vaskara.Client.Menu;

/// <summary>The hub that a login leads to.</summary>
public sealed class MainMenuScreen
{
    private readonly Stage stage;
    private readonly MainMenuWidgets widgets;
    private readonly ScreenSwitch screens;
    private readonly INavigation navigation;
    private readonly ApiClient api;
    private readonly PlayerAccount account;

    public MainMenuScreen(
        Stage stage,
        MainMenuWidgets widgets,
        ScreenSwitch screens,
        INavigation navigation,
        ApiClient api,
        PlayerAccount account
    )
    {
        this.stage = stage;
        this.widgets = widgets;
        this.screens = screens;
        this.navigation = navigation;
        this.api = api;
        this.account = account;

        screens.Register(widgets.Panel);
        widgets.BookSetupButton.Clicked += navigation.ShowBookSetup;
        widgets.FightingRoomButton.Clicked += EnterRoomFromMenu;
        widgets.ReplaysButton.Clicked += navigation.ShowReplays;
        widgets.OptionsButton.Clicked += () => navigation.ShowOptions(widgets.Panel);
        widgets.LogoutButton.Clicked += navigation.Logout;
    }

    public void ShowMainMenu()
    {
        widgets.Title.Value = $"Main Menu - {account.CurrentUsername}".ToUpperInvariant();
        widgets.Message.Value = "";
        screens.ShowOnly(widgets.Panel);
    }

    private void EnterRoomFromMenu()
    {
        widgets.Message.Value = "Entering fighting room...";
        stage.Routines.Start(api.EnterRoom(account.UnlessLoggedOut<ApiResult>(HandleEnterRoomResult)));
    }

    private void HandleEnterRoomResult(ApiResult response)
    {
        if (response.Success)
        {
            navigation.EnterRoom();
        }
        else
        {
            widgets.Message.Value = response.ErrorMessage;
        }
    }
}
