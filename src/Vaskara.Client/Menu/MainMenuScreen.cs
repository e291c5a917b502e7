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

    /// <summary>Whether the room has been asked to let the player in and has not answered yet.</summary>
    private bool isEnteringRoom;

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
        // One request at a time: a second answer would find the player in the room and take them out of it again.
        if (isEnteringRoom)
        {
            return;
        }

        isEnteringRoom = true;
        widgets.Message.Value = "Entering fighting room...";
        var completion = account.UnlessLoggedOut<ApiResult>(HandleEnterRoomResult);
        stage.Routines.Start(
            api.EnterRoom(answer =>
            {
                isEnteringRoom = false;
                completion(answer);
            })
        );
    }

    private void HandleEnterRoomResult(ApiResult response)
    {
        if (!widgets.Panel.IsActiveInHierarchy)
        {
            // The player has gone elsewhere meanwhile: the answer is not followed, and the server, which let the
            // player in, is told that they are not there.
            if (response.Success)
            {
                stage.Routines.Start(api.LeaveRoom(static _ => { }));
            }
        }
        else if (response.Success)
        {
            navigation.EnterRoom();
        }
        else
        {
            widgets.Message.Value = response.ErrorMessage;
        }
    }
}
