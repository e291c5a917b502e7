/*
 * Gathers the main menu's controls into one record, from either of two sources. BuildMainMenuPanel
 * creates them in a new panel, while BindMainMenuView takes most of them from an authored view and
 * puts its buttons and message at the same coordinates. Both share the position constants, so a
 * change to one of these moves the control in either menu.
 */
using Microsoft.Extensions.Logging;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Views;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Menu;

/// <summary>The controls of the main menu, built or bound, not yet wired.</summary>
public sealed record MainMenuWidgets(
    Node Panel,
    Text Title,
    Button BookSetupButton,
    Button FightingRoomButton,
    Button ReplaysButton,
    Button OptionsButton,
    Button LogoutButton,
    Text Message
)
{
    private const float ButtonWidth = 360f;
    /// <summary>
    /// Each button sits 58 below the one before, which leaves 8 between buttons 50 high: -144 - 58
    /// = -202.
    /// </summary>
    private const float BookSetupY = -144f;
    private const float FightingRoomY = -202f;
    private const float ReplaysY = -260f;
    private const float OptionsY = -318f;
    private const float LogoutY = -376f;
    private const float MessageY = -444f;

    public static MainMenuWidgets BuildMainMenuPanel(UiFactory ui)
    {
        var panel = ui.CreateCenteredPanel("Main Menu", 520f, 520f);
        // The arguments are positional and five of them are buttons, so a swapped pair would still
        // compile.
        return new MainMenuWidgets(
            panel,
            ui.CreateHeading(panel, "Main Menu", -54f),
            ui.CreateButton(panel, "Book setup", BookSetupY, ButtonWidth),
            ui.CreateButton(panel, "Fighting room", FightingRoomY, ButtonWidth),
            ui.CreateButton(panel, "Replays", ReplaysY, ButtonWidth),
            ui.CreateButton(panel, "Options", OptionsY, ButtonWidth),
            ui.CreateButton(panel, "Log out", LogoutY, ButtonWidth),
            ui.CreateMessage(panel, MessageY)
        );
    }

    /// <summary>Moves the authored controls into the column of the built menu, wherever they stood.</summary>
    public static MainMenuWidgets BindMainMenuView(MainMenuView view, UiFactory ui)
    {
        view.Stage.Log.LogInformation("Static MainMenuView bound.");
        view.MessageText.Node.SetRect(0f, MessageY, 500f, 34f);
        // Replays is the one button created here; the others come from the view.
        return new MainMenuWidgets(
            view.Node,
            view.TitleText,
            MoveIntoColumn(view.BookSetupButton, BookSetupY),
            MoveIntoColumn(view.FightingRoomButton, FightingRoomY),
            ui.CreateButton(view.Node, "Replays", ReplaysY, ButtonWidth),
            MoveIntoColumn(view.OptionsButton, OptionsY),
            MoveIntoColumn(view.LogoutButton, LogoutY),
            UiFactory.ConfineMessage(view.MessageText)
        );
    }

    /// <summary>
    /// Changes the rectangle alone and returns the same button, so that the call can stand in an
    /// argument list.
    /// </summary>
    private static Button MoveIntoColumn(Button button, float y)
    {
        button.Node.SetRect(0f, y, ButtonWidth, 50f);
        return button;
    }
}
