/*
 * Ties the replay strip to the player's current playback. Clicks and hotkeys both end in a
 * command's Run, which changes the playback; UpdateReplayHud then copies the playback's state back
 * into the widgets. Neither input path refreshes the strip itself, so UpdateReplayHud has to be
 * called again for a change to show. The playback is read from the player at each use and not
 * kept, so it may come, go or be replaced between calls.
 */
using Vaskara.Client.Battle;
using Vaskara.Client.GothicUI;
using Vaskara.Client.GothicUI.Styles;
using Vaskara.Client.Replays.Playback;
using Vaskara.Client.UI;
using Vaskara.Engine;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Replays.Controls;

/// <summary>
/// The replay controls of one battle screen: keeps the strip true to the playback, and reads its keys.
/// </summary>
internal sealed class ReplayHud
{
    /// <summary>Of several keys pressed in one frame, the first here wins.</summary>
    private static readonly (Key Key, ReplayCommand Command)[] Hotkeys =
    [
        (Key.Space, ReplayCommand.PlayPause),
        (Key.PageUp, ReplayCommand.NextRound),
        (Key.PageDown, ReplayCommand.PreviousRound),
        (Key.Left, ReplayCommand.PreviousFrame),
        (Key.Right, ReplayCommand.NextFrame),
        (Key.Up, ReplayCommand.Speed),
        (Key.Down, ReplayCommand.Slower),
        (Key.C, ReplayCommand.Cinematic),
    ];

    private readonly Stage stage;
    private readonly BattleScreen screen;
    private readonly ReplayPlayer player;
    private readonly ReplayStrip strip;

    public ReplayHud(Stage stage, UiFactory ui, BattleScreen screen, ReplayPlayer player)
    {
        (this.stage, this.screen, this.player) = (stage, screen, player);
        strip = new ReplayStrip(ui, screen);
        strip.Clicked += command =>
        {
            if (player.Playback is { } playback)
            {
                command.Run(playback);
            }
        };
        UpdateReplayHud();
    }

    public void UpdateReplayHud()
    {
        // Without a playback, or once the result is shown, the strip is hidden and its texts are
        // left as they were.
        if (player.Playback is not { } playback || screen.Result.IsShown)
        {
            strip.Node.IsActive = false;
            return;
        }

        if (!strip.Node.IsActive)
        {
            // Only as it appears, or each frame of the replay would lift it over an open tooltip.
            strip.Node.IsActive = true;
            strip.Node.SetAsLastSibling();
        }

        // Rounds count from 1 here; zero or less means that there is none to name and shows as
        // "--".
        var round = playback.Round > 0 ? $"{playback.Round}" : "--";
        // The frame index starts at zero, so index 0 of 120 frames reads "FRAME 1 / 120".
        strip.ReplayHudStatusText.Value =
            $"FRAME {playback.ReplayFrameIndex + 1} / {playback.FrameCount}    ROUND {round}";
        // The label names what a click will do, not the present state: a paused replay offers
        // "PLAY".
        SetReplayButtonLabel(strip[ReplayCommand.PlayPause], playback.ReplayPaused ? "PLAY" : "PAUSE");
        SetReplayButtonLabel(strip[ReplayCommand.Speed], $"SPEED {playback.Speed}x");
        SetReplayButtonLabel(strip[ReplayCommand.Cinematic], playback.ReplayCinematic ? "CINEMA ON" : "CINEMA OFF");
        strip[ReplayCommand.PreviousFrame].Interactable = playback.HasPreviousFrame;
        strip[ReplayCommand.NextFrame].Interactable = playback.HasNextFrame;
        strip[ReplayCommand.PreviousRound].Interactable = playback.HasPreviousRound;
        strip[ReplayCommand.NextRound].Interactable = playback.HasNextRound;
    }

    /// <summary>The keys also work while the result hides the strip.</summary>
    public void HandleReplayHotkeys()
    {
        // Keys are ignored while the screen's panel is hidden, and while a text field has the
        // focus, where Space or C would be typed.
        if (
            player.Playback is not { } playback
            || !screen.Panel.IsActiveInHierarchy
            || stage.Selection.IsTextInputFocused
        )
        {
            return;
        }

        foreach (var (key, command) in Hotkeys)
        {
            if (stage.Input.WasPressed(key))
            {
                // Shows the press on the matching button, as a click would. Slower has no button
                // of its own and finds the speed button through their common label.
                PressZoom.PressButton(strip[command]);
                command.Run(playback);
                return;
            }
        }
    }

    private static void SetReplayButtonLabel(Button button, string label)
    {
        // A button with a Gothic style gets its label through that style; another has its first
        // text child set directly, if it has one.
        if (button.Node.Get<GothicButtonStyle>() is { } style)
        {
            style.SetLabel(label);
        }
        else
        {
            button.Node.GetInChildren<Text>()?.Value = label;
        }
    }
}
