/*
 * Tests the timeline on its own, without a running game: what event it makes of a frame, which
 * units it gives for a frame, and where rounds begin. Each test builds short recordings from the
 * Recordings helpers and passes them through Timeline. Opening puts Ada's spellbook first and
 * Bea's second, so index 1 is Bea's book and the last index is the last unit given.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Client.Replays.Timeline;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Battle.BattleRecords;
using static Vaskara.Client.Tests.Replays.Recordings;

namespace Vaskara.Client.Tests.Replays.Timeline;

public sealed class ReplayTimelineTests
{
    /// <summary>
    /// Marks "no such frame" in the table of rounds; it cannot clash with a real frame, as those
    /// count from 0.
    /// </summary>
    private const int None = -1;

    [Fact]
    public void An_event_names_the_units_that_its_frame_removes_and_leaves_out_unknown_ones()
    {
        // The actor is written "ADA4" although the unit is "ada4", so ids have to match whatever
        // their case.
        var timeline = Timeline(
            Opening(Unit(Ada, 4), Corpse(Bea, 4), Unit(Bea, 5)),
            Strike("ADA4", Unit(Bea, 5, health: 9)) with
            {
                unitIds = ["nobody", "bea4 corpse", "bea5"],
                removedUnitIds = ["bea4 corpse", "ada4"],
            }
        );

        var pushed = timeline.CreateEvent(1);

        // The corpse is named although this very frame removes it, while bea5 already has its new
        // health of 9. "nobody" is left out, which makes the corpse the event's main unit.
        Assert.Equal([("bea4 corpse", 0), ("bea5", 9)], pushed.units!.Select(unit => (unit.id, unit.health)));
        Assert.Equal(
            ("bea4 corpse", "ada4", "bea4 corpse"),
            (pushed.unit?.id, pushed.attacker?.id, pushed.removedUnitId)
        );
        Assert.Equal(["ada0", "bea0", "bea5"], pushed.updatedUnits.Select(unit => unit.id));
        Assert.All(pushed.updatedUnits, unit => Assert.Equal("battle", unit.battleId));
        Assert.Null(pushed.battleState);
    }

    /// <summary>
    /// Changes both a unit and a buff inside it, because a shallow copy would protect the unit's
    /// health but still share the buff.
    /// </summary>
    [Fact]
    public void What_the_battle_does_to_its_units_never_reaches_the_recording()
    {
        var timeline = Timeline(Opening(Unit(Ada, 4) with { activeBuffs = [Buff("stun")] }));

        var shown = timeline.CreateOpeningSnapshot().units[^1];
        (shown.health, shown.activeBuffs[0].remainingTurns) = (0, 0);

        var recorded = timeline.CopyUnitsAt(0)[^1];
        Assert.Equal((FullHealth, 1), (recorded.health, recorded.activeBuffs[0].remainingTurns));
    }

    /// <summary>
    /// Ada's unit blocks at frame 0 and loses the block when its turn comes at frame 1. Frame 2
    /// hands the turn to Bea without mentioning the unit, and the opening's record must not bring
    /// the block back.
    /// </summary>
    [Fact]
    public void A_block_that_a_turn_has_ended_stays_ended()
    {
        var blocking = Unit(Ada, 4) with { displayState = UnitTraits.BlockDisplayState };
        var timeline = Timeline(Opening(blocking), Turn(State(active: "ada4")), Turn(State(active: "bea0")));

        Assert.Equal(["block", "", ""], Enumerable.Range(0, 3).Select(i => timeline.CopyUnitsAt(i)[^1].displayState));
    }

    [Fact]
    public void A_spellbook_has_the_health_that_was_told_last_by_a_state_or_by_its_own_record()
    {
        var timeline = Timeline(
            Opening(),
            Turn(State(beaHealth: 20)),
            Turn(null),
            Strike("ada0", Unit(Bea, 0, UnitTypes.Spellbook, health: 12))
        );

        // The opening's state gives 30 and the next one 20, which the frame without a state keeps;
        // the strike has no state either, so its unit record decides with 12.
        Assert.Equal([30, 20, 20, 12], Enumerable.Range(0, 4).Select(i => timeline.CopyUnitsAt(i)[1].health));
    }

    /// <summary>
    /// Rounds 1, 2 and 4 begin at frames 1, 3 and 6. Frame 4 has no state and still belongs to
    /// round 2, and the second 2 at frame 5 begins nothing. Previous means the start of an earlier
    /// round, not of the frame's own: frame 2 has none, although round 1 began at frame 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, None, 1)]
    [InlineData(2, 1, None, 3)]
    [InlineData(3, 2, 1, 6)]
    [InlineData(4, 2, 1, 6)]
    [InlineData(6, 4, 3, None)]
    [InlineData(7, 4, 3, None)]
    public void Rounds_are_found_across_frames_without_a_state(int frame, int round, int previous, int next)
    {
        int?[] recorded = [null, 1, 1, 2, null, 2, 4, null];
        var rounds = Timeline([.. recorded.Select(each => Turn(each is { } number ? State(number) : null))]).Rounds;

        Assert.Equal(round, rounds.GetReplayRoundAtFrame(frame));
        Assert.Equal(previous, rounds.TryFindPreviousReplayRoundFrame(frame, out var earlier) ? earlier : None);
        Assert.Equal(next, rounds.TryFindNextReplayRoundFrame(frame, out var later) ? later : None);
    }

    private static ReplayTimeline Timeline(params ReplayFrameDto[] frames) =>
        new(Summary(), Replay(frames), TimeProvider.System);
}
