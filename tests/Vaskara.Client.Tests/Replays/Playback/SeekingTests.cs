/*
 * Checks that jumping to a replay frame leaves the same board as playing up to it. Two tests, one
 * on a battle fought by RandomFighter and one on a made-up recording, hand their open replay to
 * AssertSeekingEqualsPlaying, which compares DescribeBoard texts frame by frame. Others interrupt
 * a frame while its effects still run and look for what is left over. The last one feeds generated
 * replays and key presses to a single game and expects no exception in its log. A replay has to be
 * open, by Watch or through the list, before Playback is used.
 */
using CsCheck;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Client.Tests.Battle;
using Vaskara.Core.Contracts;
using Vaskara.DevServer;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.Replays.Recordings;

namespace Vaskara.Client.Tests.Replays.Playback;

public sealed class SeekingTests
{
    /// <summary>
    /// Game time granted to a frame so that whatever it sets in motion has ended before the board
    /// is read; with less, a moving board could be compared with a settled one.
    /// </summary>
    private const double LongestAnimationSeconds = 4;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Seeking_and_playing_agree_on_every_frame_of_a_battle_that_the_server_recorded(int seed, bool asDefender)
    {
        using var server = StandInServer.Start(ServerOptions.ForTests() with { Seed = seed });
        using var game = TestGame.LoggedIn(new() { StandIn = server });
        new RandomFighter(game, seed).Fight(asDefender);
        game.Sees("POSTCOMBAT STATISTICS");
        // Lets the last action settle, because the board read next must equal the replay's last
        // frame.
        game.Advance(LongestAnimationSeconds, frameSeconds: 0.25);
        var asFought = game.DescribeBoard();
        // Read before the battle is closed, since the replay's row in the list is found by this
        // id.
        var battleId = game.Battle.CurrentBattle!.id;
        game.Click("OK");
        game.Click("Main menu");
        game.Click("Replays");
        game.ClickReplayRow($"server:{battleId}");
        game.WaitForReplay();

        var boards = AssertSeekingEqualsPlaying(game);

        // Boards that hardly change would agree even if seeking did nothing, so the battle must
        // yield more than 20 different ones.
        Assert.True(boards.Distinct().Count() > 20, "The battle was too short to show anything.");
        Assert.Equal(asFought, boards[^1]);
    }

    /// <summary>
    /// The recording packs awkward frames together: bea6 is added and removed by the opening and
    /// comes back with 0 health at the end, one frame carries neither state nor units, bea4 drops
    /// to 0 health and is then told to have 5, and one frame has a made-up type. Playing and
    /// seeking have to treat each of them alike.
    /// </summary>
    [Fact]
    public void They_also_agree_where_the_battle_would_pass_over_part_of_a_frame()
    {
        using var game = TestGame.LoggedIn();
        var blocking = Unit(Ada, 4) with { displayState = UnitTraits.BlockDisplayState };
        game.Watch(
            Replay(
                Opening(blocking, Unit(Bea, 4), Unit(Bea, 5), Unit(Bea, 6), Corpse(Bea, 7), Corpse(Bea, 8)) with
                {
                    removedUnitIds = ["bea6"],
                },
                Turn(State(active: "ada4", beaHealth: 20) with { queue = ["ada4", "bea4", "bea5"] }),
                Turn(null),
                Strike("ada4", Unit(Bea, 0, UnitTypes.Spellbook, health: 11)),
                Strike("ada4", Unit(Bea, 4, health: 0), SkillCodes.Fireball),
                Strike("ada4", Unit(Bea, 4, health: 5)),
                Strike("ada0", Corpse(Bea, 7), SkillCodes.RestInPeace) with
                {
                    removedUnitIds = ["bea7 corpse", "bea8 corpse"],
                },
                Turn(null) with
                {
                    removedUnitIds = ["bea5"],
                },
                Turn(State(round: 2)) with
                {
                    type = "battle_of_a_later_version",
                    changedUnits = [Unit(Ada, 5)],
                },
                Turn(State(round: 3)) with
                {
                    type = BattleEventTypes.UnitSummoned,
                    changedUnits = [Unit(Ada, 6)],
                },
                End(Ada) with
                {
                    changedUnits = [Unit(Bea, 6, health: 0)],
                    state = State(round: 3, beaHealth: 0),
                }
            )
        );

        AssertSeekingEqualsPlaying(game);
    }

    [Fact]
    public void A_corpse_that_is_being_laid_to_rest_survives_a_seek_to_before_it()
    {
        using var game = TestGame.LoggedIn();
        var layToRest = Strike("ada0", Corpse(Bea, 7), SkillCodes.RestInPeace) with
        {
            removedUnitIds = ["bea7 corpse"],
        };
        game.Watch(Replay(Opening(Corpse(Bea, 7)), layToRest));

        game.Press(Key.Right);
        Assert.True(game.Battle.Units.Contains("bea7 corpse"));
        // Steps back while the strike is still being shown. The time that follows would let a
        // removal left pending by the strike take the corpse after all.
        game.Press(Key.Left);
        game.Advance(LongestAnimationSeconds);

        Assert.True(game.Battle.Units.Contains("bea7 corpse"));
        Assert.Equal(["Replay positioned at frame 1 of 2."], game.CombatLog);
    }

    /// <summary>
    /// The strike is the middle one of three frames, so Left and Right both have a frame to go to.
    /// </summary>
    [Theory]
    [InlineData(SkillCodes.Fireball, Key.Left)]
    [InlineData(SkillCodes.Fireball, Key.Right)]
    [InlineData(SkillCodes.MagicMissile, Key.PageDown)]
    [InlineData(SkillCodes.NormalAttack, Key.Left)]
    [InlineData(SkillCodes.NormalAttack, Key.Right)]
    public void Seeking_and_stepping_end_what_the_frame_before_still_shows(string skill, Key key)
    {
        using var game = TestGame.LoggedIn();
        var strike = Strike("ada4", Unit(Bea, 4, health: 5), skill) with
        {
            state = State(round: 2) with
            {
                resourceChanges =
                [
                    new()
                    {
                        ownerId = Bea,
                        resource = "health",
                        amount = -3,
                    },
                ],
            },
        };
        game.Watch(Replay(Opening(Unit(Ada, 4, UnitTypes.Mage), Unit(Bea, 4)), strike, Turn(null)));
        game.Press(Key.Right);
        game.Advance(0.1);
        // Proves that something is in flight before the key is pressed; otherwise the empty lists
        // below would show nothing.
        Assert.NotEmpty(InFlight(game));

        game.Press(key);
        // A hit may have tinted the soldier, so its picture must be back to plain white at once,
        // before any time passes.
        Assert.Equal(Color.White, game.Find("soldier Unit").Find("Unit Visual")!.Get<Image>()!.Color);
        // Looks right after the key press and then every 0.05 seconds up to 1.95, which also
        // catches an effect that the strike had scheduled for later.
        for (var frame = 0; frame < 40; frame++)
        {
            Assert.Empty(InFlight(game));
            game.Advance(0.05);
        }
    }

    /// <summary>
    /// Each of the 60 samples is a random replay with eight random keys. One game serves them all,
    /// which is why they run on a single thread.
    /// </summary>
    [Fact]
    public void A_replay_full_of_nonsense_can_be_played_and_sought_to_its_end()
    {
        using var game = TestGame.LoggedIn();
        game.Resize(320, 180);
        Key[] keys = [Key.Space, Key.Left, Key.Right, Key.PageUp, Key.PageDown, Key.Up, Key.C];
        Gen.Select(NonsenseReplays.Any, Gen.OneOf(keys).Array[8])
            .Sample(
                (replay, presses) =>
                {
                    game.Watch(replay);
                    foreach (var key in presses)
                    {
                        game.Press(key);
                        game.Advance(0.4, frameSeconds: 0.2);
                    }

                    // Goes back to the start so that the walk covers every frame, wherever the
                    // random keys had left the replay.
                    game.Playback.NavigateReplayToFrame(0, rebuildState: true);
                    while (game.Playback.HasNextFrame)
                    {
                        game.Press(Key.Right);
                        game.Advance(0.2, frameSeconds: 0.2);
                    }

                    // The picture is thrown away; taking it makes the game draw the final board,
                    // so a failure in drawing counts too.
                    game.Capture().Dispose();
                    game.Playback.NavigateReplayToFrame(0, rebuildState: true);
                    // Reaches the end in one jump as well, after the walk has reached it step by
                    // step. The last index is one less than the number shown.
                    game.Playback.NavigateReplayToFrame(replay.frames.Length - 1, rebuildState: true);
                    game.Sees($"FRAME {replay.frames.Length} / {replay.frames.Length}");
                    Assert.Empty(game.Log.TakeExceptions());
                },
                iter: 60,
                threads: 1
            );
    }

    /// <summary>The shown projectiles, sparks, numbers and resource blocks.</summary>
    private static List<string> InFlight(TestGame game) =>
        [
            .. new[] { "Projectile", "Spark", "Health Change", "Resource Float" }.SelectMany(kind =>
                game.Stage.FindAll<Graphic>()
                    .Select(graphic => graphic.Node.ToString())
                    .Where(path => path.Contains(kind))
            ),
        ];

    /// <returns>The board after each frame.</returns>
    private static List<string> AssertSeekingEqualsPlaying(TestGame game)
    {
        // Rebuilds the first frame and pauses, so that while time is advanced below only the
        // explicit steps move the replay on.
        game.Playback.NavigateReplayToFrame(0, rebuildState: true);
        game.Playback.Pause();
        List<string> played = [game.DescribeBoard()];
        while (game.Playback.HasNextFrame)
        {
            game.Playback.NextReplayFrame();
            game.Advance(LongestAnimationSeconds, frameSeconds: 0.25);
            played.Add(game.DescribeBoard());
        }

        // Seeks to each frame and compares it with the board noted while playing. The index stands
        // in both texts only so that a failure tells which frame differs.
        foreach (var (index, board) in played.Index())
        {
            game.Playback.NavigateReplayToFrame(index, rebuildState: true);
            Assert.Equal($"{index}\n{board}", $"{index}\n{game.DescribeBoard()}");
        }

        return played;
    }
}
