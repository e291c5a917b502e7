/*
 * Builds the fighting room's panel and turns its buttons into requests to the server. EnterRoom
 * clears the choice, shows the panel and asks for the players; the answer fills Users, whose
 * selection then decides whether the battle buttons can be pressed. The room's answers pass
 * through one AnswerGuard, so EndVisit can drop those still awaited in a single call. A failed
 * answer puts its message in the room's message line.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Core.Networking;
using Vaskara.Engine;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Room;

/// <summary>The fighting room, where the player chats, picks an opponent and starts a battle.</summary>
public sealed class RoomScreen
{
    private readonly Stage stage;
    private readonly ScreenSwitch screens;
    private readonly INavigation navigation;
    private readonly ApiClient api;
    private readonly PlayerAccount account;
    private readonly Node roomPanel;
    private readonly Text roomTitle;
    private readonly Button battleButton;
    private readonly Button defendButton;
    private readonly Text roomMessage;
    /// <summary>
    /// Chat is given this same guard, so a visit ends for both at once.
    /// </summary>
    private readonly AnswerGuard visit = new();

    public RoomScreen(
        Stage stage,
        UiFactory ui,
        ScreenSwitch screens,
        INavigation navigation,
        ApiClient api,
        PlayerAccount account
    )
    {
        this.stage = stage;
        this.screens = screens;
        this.navigation = navigation;
        this.api = api;
        this.account = account;

        roomPanel = screens.Register(ui.CreateScreenPanel("Room"));
        roomTitle = ui.CreateHeading(roomPanel, "Room", -40f);
        Users = new UserList(ui, roomPanel, account);
        Chat = new ChatWindow(stage, ui, roomPanel, api, visit);
        battleButton = ui.CreateButton(roomPanel, "Attack", -500f, 160f, () => StartBattle(asDefender: false), x: 330f);
        defendButton = ui.CreateButton(roomPanel, "Defend", -500f, 160f, () => StartBattle(asDefender: true), x: 510f);
        ui.CreateButton(roomPanel, "Options", -560f, 140f, () => navigation.ShowOptions(roomPanel), x: 350f);
        ui.CreateButton(roomPanel, "Quit game", -560f, 140f, navigation.QuitGame, x: 505f);
        ui.CreateButton(roomPanel, "Main menu", -640f, 140f, ReturnToMainMenuFromRoom, x: 505f);
        roomMessage = ui.CreateMessage(roomPanel, -702f);

        // Both battle buttons must exist by now, as the handler sets them. The SelectUser(null) in
        // EnterRoom raises this event too, which switches them off until a player is chosen.
        Users.SelectionChanged += OfferBattleRoles;
        Chat.SendFailed += ShowMessage;
    }

    public UserList Users { get; }

    public ChatWindow Chat { get; }

    public void EnterRoom()
    {
        Users.SelectUser(null);
        roomTitle.Value = "Room - " + account.CurrentUsername;
        screens.ShowOnly(roomPanel);
        LoadRoomUsers();
    }

    /// <summary>Drops the answers that the room still waits for. A look at the options does not end a visit.</summary>
    public void EndVisit() => visit.DropPending();

    public void ShowMessage(string text) => roomMessage.Value = text;

    private void LoadRoomUsers()
    {
        ShowMessage("Loading players...");
        stage.Routines.Start(api.GetRoomUsers(visit.Guard<LobbyResult>(HandleRoomUsersResult)));
    }

    private void HandleRoomUsersResult(LobbyResult response)
    {
        if (response.Success)
        {
            // Replacing the rows also drops the choice, so a player picked while the answer was on
            // its way must be picked again. After a failure the old rows stay.
            Users.ReplaceUserRows(response.Lobby.users);
        }

        // The count is the server's and can differ from the rows, which leave out the local player
        // and stop at a limit.
        ShowMessage(response.Success ? $"{response.Lobby.onlinePlayerCount} player(s) online" : response.ErrorMessage);
    }

    private void StartBattle(bool asDefender)
    {
        if (Users.SelectedUserId is not { } opponentId)
        {
            ShowMessage("Select a player first.");
            return;
        }

        ShowMessage(asDefender ? "Starting battle as defender..." : "Starting battle as attacker...");
        // A success leaves both buttons off; the next change of selection, such as the one in
        // EnterRoom, sets them again.
        SetBattleRoleButtonsInteractable(false);
        stage.Routines.Start(
            api.StartBattle(opponentId, asDefender, visit.Guard<BattleResult>(HandleStartBattleResult))
        );
    }

    private void HandleStartBattleResult(BattleResult response)
    {
        if (!response.Success)
        {
            ShowMessage(response.ErrorMessage);
            // The chosen player may have left meanwhile, so the buttons follow the present choice
            // instead of simply coming back on.
            OfferBattleRoles();
        }
        else if (roomPanel.IsActiveInHierarchy)
        {
            // Options do not end the visit, so a success can arrive while the panel is hidden; it
            // then opens no battle from here.
            navigation.EnterBattle(response.Battle, EntryMessages.ChooseBook);
        }
    }

    private void ReturnToMainMenuFromRoom()
    {
        ShowMessage("Returning to main menu...");
        stage.Routines.Start(api.LeaveRoom(visit.Guard<ApiResult>(HandleLeaveRoomResult)));
    }

    private void HandleLeaveRoomResult(ApiResult response)
    {
        if (response.Success)
        {
            // A list of players still on its way would otherwise refill the rows after they are
            // cleared.
            EndVisit();
            Users.ClearUserRows();
            navigation.ShowMainMenu();
        }
        else
        {
            ShowMessage(response.ErrorMessage);
        }
    }

    private void OfferBattleRoles() => SetBattleRoleButtonsInteractable(Users.SelectedUserId is not null);

    private void SetBattleRoleButtonsInteractable(bool interactable) =>
        battleButton.Interactable = defendButton.Interactable = interactable;
}
