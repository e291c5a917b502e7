using Vaskara.Client.Battle.Model;
using Vaskara.Client.Scenes;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Shell;

/// <summary>Takes the player from screen to screen, and clears up what each move leaves behind.</summary>
internal sealed class Navigation : INavigation
{
    private const string BattleLocation = "battle";
    private const string RoomLocation = "room";

    private readonly IHost host;
    private readonly PlayerConnection connection;

    /// <param name="buildScreens">Called at once: the screens and their navigation need each other.</param>
    public Navigation(IHost host, PlayerConnection connection, Func<INavigation, ClientScreens> buildScreens)
    {
        this.host = host;
        this.connection = connection;
        Screens = buildScreens(this);
    }

    public ClientScreens Screens { get; }

    /// <summary>Connects a player who has just logged in, and goes to where the server says they are.</summary>
    public void HandleAuthResult(AuthResponse auth)
    {
        connection.Open(auth);
        switch (auth.state?.location)
        {
            case BattleLocation
                when auth.battle is { } battle && battle.HasBothPlayers() && battle.BattleBooksAreRevealed():
                EnterBattle(battle, EntryMessages.Reconnected);
                break;
            case RoomLocation:
                EnterRoom();
                break;
            default:
                ShowMainMenu();
                break;
        }

        if (auth.pendingChangelog is { version.Length: > 0 } changelog)
        {
            Screens.Changelog.ShowPendingChangelog(changelog);
        }
    }

    public void ShowLogin() => Screens.Account.ShowLogin();

    public void ShowMainMenu() => Screens.MainMenu.ShowMainMenu();

    public void ShowOptions(Node returnPanel) => Screens.Options.ShowOptions(returnPanel);

    public void ShowBookSetup() => Screens.Books.ShowBookSetup();

    public void ShowReplays()
    {
        LeaveBattleOrReplay();
        Screens.Replays.ShowReplays();
    }

    public void EnterRoom()
    {
        LeaveBattleOrReplay();
        Screens.Room.EnterRoom();
    }

    public void EnterBattle(BattleDto battle, string message) => Screens.Battle.EnterBattle(battle, message);

    public void Logout()
    {
        Disconnect();
        ShowLogin();
    }

    /// <summary>Ends a session that the server no longer knows, as a logout does, and tells the player why.</summary>
    public void EndRefusedSession(string message)
    {
        Disconnect();
        Screens.Account.ShowLoginAgain(message);
    }

    /// <summary>
    /// Ends a login that failed after the server had accepted it, so that its session is not left open.
    /// </summary>
    public void EndFailedLogin(AuthResponse auth) => Disconnect(auth.token);

    public void QuitGame()
    {
        Disconnect();
        host.Quit();
    }

    private void LeaveBattleOrReplay()
    {
        Screens.Replays.StopReplayPlayback();
        Screens.Battle.LeaveBattle();
    }

    private void Disconnect(string? acceptedToken = null)
    {
        connection.Close(acceptedToken);
        LeaveBattleOrReplay();
        Screens.Changelog.HidePendingChangelog();
        Screens.Room.EndVisit();
        Screens.Room.Users.ClearUserRows();
        Screens.Books.ForgetBooks();
    }
}
