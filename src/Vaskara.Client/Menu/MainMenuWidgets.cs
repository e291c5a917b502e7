using Vaskara.Client.GothicUI;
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
    private const float BookSetupY = -144f;
    private const float FightingRoomY = -202f;
    private const float ReplaysY = -260f;
    private const float OptionsY = -318f;
    private const float LogoutY = -376f;
    private const float MessageY = -444f;

    public static MainMenuWidgets BuildMainMenuPanel(UiFactory ui)
    {
        var panel = ui.CreateCenteredPanel("Main Menu", 520f, 520f);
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
}
