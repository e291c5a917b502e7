/*
 * Holds the main menu's title, four buttons and message text for the code that runs the menu.
 * Configure stores the six references without touching the widgets, and IsConfigured holds only
 * when AreSet accepts them all.
 */
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>The authored main menu. The game moves its buttons into one column and adds one for the replays.</summary>
public sealed class MainMenuView : AuthoredView
{
    public Text TitleText { get; private set; } = null!;

    public Button BookSetupButton { get; private set; } = null!;

    public Button FightingRoomButton { get; private set; } = null!;

    public Button OptionsButton { get; private set; } = null!;

    public Button LogoutButton { get; private set; } = null!;

    public Text MessageText { get; private set; } = null!;

    public override bool IsConfigured =>
        AreSet(TitleText, BookSetupButton, FightingRoomButton, OptionsButton, LogoutButton, MessageText);

    /// <summary>
    /// The four buttons come in the order book setup, fighting room, options, logout; the compiler
    /// cannot tell them apart.
    /// </summary>
    public void Configure(
        Text title,
        Button bookSetup,
        Button fightingRoom,
        Button options,
        Button logout,
        Text message
    )
    {
        TitleText = title;
        BookSetupButton = bookSetup;
        FightingRoomButton = fightingRoom;
        OptionsButton = options;
        LogoutButton = logout;
        MessageText = message;
    }
}
