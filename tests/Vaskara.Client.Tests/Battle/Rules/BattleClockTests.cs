/*
 * Covers the turn countdown and the battle's elapsed time, which BattleClock takes from the wall
 * clock in a live battle and from the replay's own milliseconds in a replay.
 */
using Vaskara.Client.Battle.Rules;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Rules;

public sealed class BattleClockTests
{
    /// <summary>
    /// Time left is rounded up and time elapsed down, so 59.9 seconds give 1 and 00:59. Minutes run
    /// past the hour, 4503 being 75 * 60 + 3, and a moment before the start counts as the start.
    /// </summary>
    [Theory]
    [InlineData(0.9, 60, "00:00")]
    [InlineData(59.9, 1, "00:59")]
    [InlineData(4503, 0, "75:03")]
    [InlineData(-1.5, 60, "00:00")]
    public void A_live_battle_is_timed_by_the_wall_clock(double seconds, long remaining, string elapsed)
    {
        var clock = new BattleClock(Show(), new FakeReplayStatus());
        var now = Noon.AddSeconds(seconds);

        Assert.Equal(remaining, clock.GetRemainingTurnSeconds(now));
        Assert.Equal(elapsed, BattleClock.FormatMinutesAndSeconds(clock.GetElapsedBattleSeconds(now)));
    }

    /// <summary>
    /// 2.5 seconds into the turn leave 57.5, shown as 58. The last row's difference would overflow
    /// an int.
    /// </summary>
    [Theory]
    [InlineData(12_500, 10_000, 58, 12)]
    [InlineData(1_000, 10_000, 60, 1)]
    [InlineData(int.MaxValue, int.MinValue, 0, 2_147_483)]
    public void A_replay_is_timed_by_its_own(int elapsedMs, int turnStartMs, long remaining, long elapsed)
    {
        var clock = new BattleClock(
            Show(),
            new FakeReplayStatus
            {
                ReplayMode = true,
                ReplayElapsedMs = elapsedMs,
                ReplayTurnStartedOffsetMs = turnStartMs,
            }
        );

        Assert.Equal(remaining, clock.GetRemainingTurnSeconds(Noon));
        Assert.Equal(elapsed, clock.GetElapsedBattleSeconds(Noon));
    }

    [Fact]
    public void A_turn_dated_far_ahead_counts_from_now()
    {
        var battle = Show();
        battle.SetState(new() { turnStartedAt = "2823-01-01T00:00:00Z" });
        var clock = new BattleClock(battle, new FakeReplayStatus());

        // The countdown never exceeds the limit, however far ahead the start lies.
        Assert.Equal(BattleClock.TurnTimeLimitSeconds, clock.GetRemainingTurnSeconds(Noon));
    }

    /// <summary>
    /// No start means no countdown; an unreadable one keeps the full 60 seconds even after an hour.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("soon", 60L)]
    public void A_turn_without_a_readable_start_never_runs_out(string turnStartedAt, long? remaining)
    {
        var battle = Show();
        battle.SetState(new() { turnStartedAt = turnStartedAt });

        Assert.Equal(
            remaining,
            new BattleClock(battle, new FakeReplayStatus()).GetRemainingTurnSeconds(Noon.AddHours(1))
        );
    }
}
