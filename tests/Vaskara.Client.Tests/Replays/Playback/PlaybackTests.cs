/*
 * Checks how a recording plays on the game's battle screen. Each test starts a replay with Watch,
 * moves time on with Advance or presses keys, and reads the frame counter, the board and the
 * combat log. Advance can take long game frames, which shows how playback catches up after a
 * delay. The last tests push live server events to see which of them may touch a running replay.
 * xUnit gives each case its own instance, and so its own game.
 */
using Vaskara.Client.Tests.Battle;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.Replays.Recordings;

namespace Vaskara.Client.Tests.Replays.Playback;

public sealed class PlaybackTests : IDisposable
{
    private readonly TestGame game = TestGame.LoggedIn();

    /// <summary>
    /// The opening, 19 turns and the end make 21 frames a second apart, so frame n is due at n - 1
    /// seconds.
    /// </summary>
    private static ReplayPayloadDto TwentySeconds =>
        Replay([Opening(), .. Enumerable.Repeat(Turn(State()), 19), End(Bea)]);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each speed-up doubles the pace: 2.1 s at 1x reaches frame 3, at 2x 4.2 s reaches frame 5,
    /// and at 8x 16.8 s reaches frame 17.
    /// </summary>
    [Theory]
    [InlineData(0, 2.1, 3)]
    [InlineData(1, 2.1, 5)]
    [InlineData(3, 2.1, 17)]
    public void Frames_come_at_their_recorded_times_by_the_speed(int speedUps, double seconds, int frame)
    {
        game.Watch(TwentySeconds);
        for (var i = 0; i < speedUps; i++)
        {
            game.Press(Key.Up);
        }

        // At 8x a game frame of 0.7 s covers 5.6 recorded seconds, so one update has to apply
        // several frames.
        game.Advance(seconds, frameSeconds: 0.7);

        game.Sees($"FRAME {frame} / 21");
        game.Sees($"00:{frame - 1:00}");
    }

    [Fact]
    public void Cinema_shows_a_frame_every_800_ms_and_never_two_at_once_and_the_clock_goes_on_from_there()
    {
        game.Watch(TwentySeconds);
        game.Press(Key.C);

        game.Advance(0.79);
        Assert.Equal(1, game.ShownFrame);
        // 0.79 + 0.83 is 1.62 s, just past two steps of 0.8 s. The time left over from the first
        // call must therefore carry on.
        game.Advance(0.83);
        Assert.Equal(3, game.ShownFrame);
        // A single update of 5 s spans six steps but may show only one more frame.
        game.Advance(5, frameSeconds: 5);
        Assert.Equal(4, game.ShownFrame);

        // Normal timing resumes from frame 4's own recorded time: after 0.9 s the next is not yet
        // due, after 1.1 s it is.
        game.Press(Key.C);
        game.Advance(0.9);
        Assert.Equal(4, game.ShownFrame);
        game.Advance(0.2);
        Assert.Equal(5, game.ShownFrame);
    }

    [Theory]
    [InlineData(Bea, "Replay ended. Bea won.")]
    [InlineData("", "Replay ended.")]
    public void The_end_shows_the_result_and_play_then_starts_over(string winner, string line)
    {
        game.Watch(Replay(Opening(Unit(Ada, 4)), Strike("bea0", Unit(Ada, 4, health: 21)), End(winner)));

        game.Advance(2.1);
        game.Sees("POSTCOMBAT STATISTICS");
        game.DoesNotSee("FRAME");
        Assert.Contains("Spellbook used Normal attack on Soldier (9 damage).", game.CombatLog);
        Assert.Equal(line, game.CombatLog.Last());

        game.Click("OK");
        game.Sees("FRAME 3 / 3");
        // Play at the last frame has to go back to the first, as nothing is left to play.
        game.Click("Play");
        game.Sees("FRAME 1 / 3");
        game.Advance(1.1);
        game.Sees("FRAME 2 / 3");
    }

    [Fact]
    public void A_recorded_player_of_a_huge_name_goes_by_its_first_64_characters()
    {
        var huge = new string('B', 2 * 1024 * 1024);
        var shown = huge[..64] + "…";

        game.Watch(
            Replay(Opening(), End(Bea)),
            Summary() with
            {
                player2 = new() { id = Bea, username = huge },
            }
        );
        game.Advance(1.1);

        game.Sees("POSTCOMBAT STATISTICS");
        // The cut name must appear twice as a whole text, and the log line below must use the same
        // short form.
        Assert.Equal(2, game.VisibleTexts.Count(text => text == shown));
        Assert.Equal($"Replay ended. {shown} won.", game.CombatLog.Last());
    }

    [Fact]
    public void Playback_stops_at_the_end_of_the_battle_though_more_frames_follow()
    {
        // The end of the battle is frame 2 of 3. One jump of 5 s covers all three, so playback has
        // to stop at the end frame by itself.
        game.Watch(Replay(Opening(), End(Ada), Turn(State(round: 2))));

        game.Advance(5, frameSeconds: 5);
        game.Click("OK");

        game.Sees("FRAME 2 / 3");
    }

    [Fact]
    public void A_replay_of_an_unknown_format_or_without_frames_leaves_the_one_on_screen_alone()
    {
        game.Watch(TwentySeconds);
        var player = game.Screens.Replays.Player;

        // A refusal has to come before any change to the player, or the replay on screen would be
        // lost along with the rejected one.
        Assert.False(player.StartReplayPlayback(Summary(), Replay(Opening()) with { formatVersion = 3 }));
        Assert.False(player.StartReplayPlayback(Summary(), Replay()));

        game.Sees("FRAME 1 / 21");
    }

    [Fact]
    public void A_replay_without_an_opening_state_or_a_sound_duration_still_shows_its_units_and_can_be_stepped()
    {
        // Without an opening state the round shows as "--" until frame 2 supplies one. With a
        // negative duration, playback stays on frame 1 and the clock reads 00:00, yet the key
        // still steps.
        game.Watch(Replay(Opening(Unit(Ada, 4)) with { state = null }, Turn(State())) with { durationMs = -7000 });
        game.Advance(3);

        Assert.Single(game.FindAll("soldier Unit"));
        Assert.Empty(game.Server.RequestsTo("/api/books"));
        game.Sees("FRAME 1 / 2    ROUND --");

        game.Press(Key.Right);
        game.Sees("FRAME 2 / 2    ROUND 1");
        game.Sees("00:00");
    }

    [Fact]
    public void Live_battle_events_do_not_reach_a_replay_but_the_rooms_still_apply()
    {
        game.Watch(TwentySeconds);
        // The board is described before the events arrive, so any unit they added or changed would
        // show up as a difference.
        var board = game.DescribeBoard();

        game.Push(
            new() { type = BattleEventTypes.UnitSummoned, unit = Unit(Ada, 4) },
            new() { type = BattleEventTypes.Started, battle = Snapshot() },
            new() { type = BattleEventTypes.Ended, winnerId = Ada },
            new()
            {
                type = "room_chat",
                chat = new() { senderUsername = "Bea", message = "Watching?" },
            }
        );

        Assert.Equal(board, game.DescribeBoard());
        game.Sees("FRAME 1 / 21");
        game.Click("Quit");
        game.Click("Back");
        game.Click("Fighting room");
        game.Sees("Watching?");
        // Quitting a replay must not tell the server that the player quits a battle.
        Assert.Empty(game.Server.RequestsTo("/api/battles/quit"));
    }

    [Fact]
    public void Being_called_into_a_live_battle_stops_the_replay()
    {
        game.Watch(Replay(Opening(), Strike("bea0", Unit(Ada, 4)), End(Bea)));
        // The spellbook button is missing in a replay, so its presence later marks the live
        // battle.
        Assert.Empty(game.FindAll("Spellbook Button"));
        var live = Snapshot(Unit(Bea, 5)) with
        {
            id = "live",
            player1 = new() { id = "me", username = "Mira" },
        };

        game.Push(new ServerEvent { type = BattleEventTypes.BooksRevealed, battle = live });
        // The replay's key and clock are both tried after the switch, since either could bring
        // back its frames if it were still running.
        game.Press(Key.Right);
        game.Advance(3);

        game.Sees("Books opened.");
        Assert.Single(game.FindAll("Spellbook Button"));
        game.DoesNotSee("FRAME");
        // Only the live snapshot's unit may remain, with none left over from the recording.
        Assert.Equal("bea5", Assert.Single(game.Battle.Units.BattleUnits).id);
    }
}
