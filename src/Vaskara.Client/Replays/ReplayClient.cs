/*
 * Joins the replay list, the player and the battle screens by events. A replay that the list has
 * loaded goes to the player, which prepares it and has the battle screen opened; each screen
 * created gets its own controls, and the player's changes then refresh the newest ones.
 */
using Vaskara.Client.Battle;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Replays.Controls;
using Vaskara.Client.Replays.Listing;
using Vaskara.Client.Replays.Playback;
using Vaskara.Core.Contracts;
using Vaskara.Engine;

namespace Vaskara.Client.Replays;

/// <summary>The replays as the shell sees them: the list, the player, and the controls on each battle screen.</summary>
public sealed class ReplayClient
{
    private readonly Stage stage;
    private readonly UiFactory ui;
    private readonly ReplayListScreen list;
    private ReplayHud? hud;

    public ReplayClient(Stage stage, UiFactory ui, ReplayListScreen list, BattleClient battles, ReplayPosition position)
    {
        (this.stage, this.ui, this.list) = (stage, ui, list);
        Player = new ReplayPlayer(stage, battles, position);
        Player.Changed += UpdateReplayHud;
        list.ReplayLoaded += Play;
        // Acts only during preparation, so leaving the list does not end a replay that is already
        // past it.
        list.Left += Player.CancelPreparation;
        battles.ScreenCreated += BuildReplayHud;
    }

    public ReplayPlayer Player { get; }

    public void ShowReplays() => list.Show();

    /// <summary>Ends the replay on screen, and keeps one that is still being loaded from starting.</summary>
    public void StopReplayPlayback()
    {
        list.CancelOpening();
        Player.StopReplayPlayback();
    }

    public void HandleReplayHotkeys() => hud?.HandleReplayHotkeys();

    private void Play(ReplaySummaryDto summary, ReplayPayloadDto replay)
    {
        if (!Player.StartReplayPlayback(summary, replay))
        {
            // Also reached by a replay without frames, which the player refuses in the same way.
            list.ShowMessage("Replay format is not supported.");
        }
    }

    private void BuildReplayHud(BattleScreen screen)
    {
        // Replaces the field, so hotkeys and updates go to the latest screen's controls only.
        hud = new ReplayHud(stage, ui, screen, Player);
        screen.ReplayEnded += Pause;
        screen.Result.Confirmed += Pause;
        screen.Result.VisibilityChanged += UpdateReplayHud;
    }

    /// <summary>
    /// Does nothing while no replay is on screen, since Playback is null then.
    /// </summary>
    private void Pause() => Player.Playback?.Pause();

    private void UpdateReplayHud() => hud?.UpdateReplayHud();
}
