/*
 * Checks the replay controls by watching a six-frame recording and reading the frame, round and
 * speed on screen. Buttons and keys share one table of steps, so both are held to the same
 * results. Other tests cover the limits at either end of the recording, the keys while other
 * panels are open, and the strip's place in an authored scene across repeated visits.
 */
using Vaskara.Client.Tests.Battle.Widgets;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.Replays.Recordings;

namespace Vaskara.Client.Tests.Replays.Controls;

public sealed class ReplayHudTests
{
    /// <summary>
    /// The steps form one sequence, each starting from the frame, speed and pause state that the
    /// last one left, so their order matters. Pausing comes first to keep the clock from moving the
    /// later frame numbers. From frame 4, the round button goes to frame 1, the start of the round
    /// before, and not to frame 3, where round 2 begins.
    /// </summary>
    private static readonly (string Button, Key Key, string Shown)[] Tour =
    [
        ("Pause", Key.Space, "PLAY"),
        ("Round >|", Key.PageUp, "FRAME 3 / 6    ROUND 2"),
        ("Round >|", Key.PageUp, "FRAME 5 / 6    ROUND 3"),
        ("< Frame", Key.Left, "FRAME 4 / 6    ROUND 2"),
        ("|< Round", Key.PageDown, "FRAME 1 / 6    ROUND 1"),
        ("Frame >", Key.Right, "FRAME 2 / 6    ROUND 1"),
        ("Speed 1x", Key.Up, "SPEED 2X"),
        ("Cinema off", Key.C, "CINEMA ON"),
        ("Play", Key.Space, "PAUSE"),
    ];

    /// <summary>
    /// Rounds start at frames 1, 3 and 5. Frame 2 has no state and still counts as round 1.
    /// </summary>
    private static ReplayPayloadDto ThreeRounds =>
        Replay(Opening(), Turn(null), Turn(State(2)), Turn(State(2)), Turn(State(3)), End(Ada));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_button_and_its_key_do_the_same(bool byKey)
    {
        using var game = TestGame.LoggedIn();
        game.Watch(ThreeRounds);

        foreach (var (button, key, shown) in Tour)
        {
            if (byKey)
            {
                game.Press(key);
            }
            else
            {
                game.Click(button);
            }

            game.Sees(shown);
        }
    }

    [Fact]
    public void The_speeds_go_round_and_the_ends_of_the_replay_disable_their_buttons()
    {
        using var game = TestGame.LoggedIn();
        game.Watch(ThreeRounds);

        // Slowing down from 1x wraps round to 8x, and speeding up from there wraps back to 1x.
        game.Press(Key.Down);
        game.Sees("SPEED 8X");
        game.Press(Key.Up);
        game.Sees("SPEED 1X");

        // Stepping back normally pauses, but at the first frame the key does nothing, so the
        // button still offers PAUSE.
        game.Press(Key.Left);
        game.Sees("PAUSE");
        Assert.Equal([false, false, true, true, true], Enabled());

        // Six seconds are enough to play to the last frame, where the result covers the screen
        // until OK is clicked.
        game.Advance(6);
        game.Click("OK");
        Assert.Equal([true, true, true, false, false], Enabled());

        game.Hover(game.FindText("< Frame").Node);
        game.Sees("Step back by one recorded frame and pause.");

        IEnumerable<bool> Enabled() =>
            game.Find("Replay Navigation").GetAllInChildren<Button>().Select(button => button.Interactable);
    }

    [Fact]
    public void The_keys_work_under_the_result_but_not_in_the_options()
    {
        using var game = TestGame.LoggedIn();
        game.Watch(ThreeRounds);
        game.Advance(6);
        game.Sees("POSTCOMBAT STATISTICS");

        game.Press(Key.Left);
        game.Sees("FRAME 5 / 6");
        game.DoesNotSee("POSTCOMBAT STATISTICS");

        game.Click("Options");
        // If this key reached the replay behind the options, the frame would be 4 on return.
        game.Press(Key.Left);
        game.Click("Back");
        game.Sees("FRAME 5 / 6");
    }

    [Fact]
    public void An_authored_screen_gets_a_new_strip_each_time_it_is_loaded()
    {
        using var game = TestGame.LoggedIn();
        AuthoredBattleScene.Register(game.Stage.Scenes);

        // The second visit would show a strip left over from the first, or one that was not built
        // again.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Watch(ThreeRounds);
            game.Click("Frame >");
            game.Sees("FRAME 2 / 6");
            Assert.Equal(AuthoredBattleScene.PanelName, Assert.Single(game.FindAll("Replay HUD")).Parent?.Name);

            game.Click("Quit");
            game.Sees("No replays found.");
        }
    }
}
