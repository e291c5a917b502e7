using Vaskara.Core.Contracts;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Scenes;

/// <summary>Where a screen can send the player. Screens do not know each other; the shell carries these out.</summary>
public interface INavigation
{
    void ShowLogin();

    void ShowMainMenu();

    /// <summary>Opens the options, whose Back shows <paramref name="returnPanel"/> again.</summary>
    void ShowOptions(Node returnPanel);

    void ShowBookSetup();

    void ShowReplays();

    /// <summary>Shows the room, dropping whatever is left of a battle or a replay.</summary>
    void EnterRoom();

    /// <summary>Shows a live battle, with a first text for its message line.</summary>
    void EnterBattle(BattleDto battle, string message);

    void Logout();

    /// <summary>Logs out without waiting for the answer, and quits.</summary>
    void QuitGame();
}
