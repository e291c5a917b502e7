/*
 * Builds the strip's widgets once, in the constructor, and reports clicks without acting on them.
 * Each button is made from a ReplayCommand, stored under the command's label and wired to raise
 * Clicked with that command. ReplayHud listens to Clicked, and reaches back through the indexer,
 * the status text and Node to change labels, enable buttons and show or hide the whole strip.
 */
using System.Numerics;
using Vaskara.Client.Battle;
using Vaskara.Client.GothicUI;
using Vaskara.Client.UI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Replays.Controls;

/// <summary>
/// The widgets of the strip along the bottom of a battle screen: two rows of buttons and a status box.
/// </summary>
internal sealed class ReplayStrip
{
    private static readonly Vector2 BottomCenter = new(0.5f, 0f);
    private static readonly Color StatusColor = Color.FromBytes(24, 18, 20, 252);

    /// <summary>
    /// Labels have to differ between buttons, since a second button with the same label would
    /// replace the first in here.
    /// </summary>
    private readonly Dictionary<string, Button> buttonsByLabel = [];
    private readonly UiFactory ui;
    private readonly BattleScreen screen;

    public ReplayStrip(UiFactory ui, BattleScreen screen)
    {
        (this.ui, this.screen) = (ui, screen);
        Node = screen.Panel.CreateChild("Replay HUD");
        Node.Place(Vector2.Zero, Vector2.UnitX, BottomCenter, new(0f, 8f), new(0f, 150f));

        var navigation = CreateFramedPanel("Replay Navigation", GothicPanelInset);
        navigation.Span(Vector2.Zero, Vector2.UnitX, new(392f, 0f), new(-16f, 62f));
        CreateReplayHudButtonRow(
            navigation,
            ReplayCommand.PreviousRound,
            ReplayCommand.PreviousFrame,
            ReplayCommand.PlayPause,
            ReplayCommand.NextFrame,
            ReplayCommand.NextRound
        );

        // Sits above the navigation row: the offset of 76 clears that row's height of 62 by 14,
        // and 76 + 62 = 138 stays within the strip's 150.
        var playback = CreateFramedPanel("Replay Playback", GothicPanelInset).SetBottomRightRect(16f, 76f, 320f, 62f);
        CreateReplayHudButtonRow(playback, ReplayCommand.Speed, ReplayCommand.Cinematic);

        // The box is too low for a second border, which would run through the text.
        var status = CreateFramedPanel("Replay Status", StatusColor, singleBorder: true);
        status.Pin(BottomCenter, BottomCenter, new(0f, 76f), new(390f, 30f));
        ReplayHudStatusText = ui.CreateTitleText(status, "", 15, Alignment.MiddleCenter, GothicIvory);
        ReplayHudStatusText.RaycastTarget = false;
        ReplayHudStatusText.AddTextOutline();
        ReplayHudStatusText.Node.Stretch(8f, 2f, 8f, 2f);
    }

    public event Action<ReplayCommand>? Clicked;

    public Node Node { get; }

    public Text ReplayHudStatusText { get; }

    /// <summary>
    /// Throws KeyNotFoundException for a command whose label has no button, so a new command with a
    /// hotkey needs a button or a label shared with one.
    /// </summary>
    public Button this[ReplayCommand command] => buttonsByLabel[command.Label];

    private Node CreateFramedPanel(string name, Color color, bool singleBorder = false)
    {
        var panel = Node.CreatePanel(name, color);
        panel.AddGothicFrame(ornamentalCorners: false).SingleBorder = singleBorder;
        return panel;
    }

    private void CreateReplayHudButtonRow(Node parent, params ReadOnlySpan<ReplayCommand> commands)
    {
        var row = parent.CreateChild("Controls").Stretch(10f, 8f, 10f, 8f);
        row.Add(
            new HorizontalLayout
            {
                Spacing = 8f,
                ChildAlignment = Alignment.MiddleCenter,
                ExpandsChildren = true,
            }
        );
        foreach (var command in commands)
        {
            buttonsByLabel[command.Label] = CreateReplayHudButton(row, command);
        }
    }

    private Button CreateReplayHudButton(Node row, ReplayCommand command)
    {
        // Clicked is read when the button is pressed, not when it is built, so a handler added
        // after the constructor has run is still called.
        var button = ui.CreateChildButton(row, command.Label, 0f, 0f, 100f, 46f, () => Clicked?.Invoke(command));
        // Five buttons of at least 72 with four gaps of 8 need 5 * 72 + 4 * 8 = 392 in the
        // navigation row, besides its side insets of 10 each.
        button.Node.Add(new LayoutElement { MinWidth = 72f, FlexibleWidth = command.FlexibleWidth });
        button.Node.Add(new PressZoom());
        screen.Hud.AddCommandTooltip(button.Node, command.TooltipTitle, command.TooltipDescription, command.Hotkey);
        return button;
    }
}
