using Vaskara.Client.Battle.Model;

namespace Vaskara.Client.Battle.Rules;

/// <summary>The turn's countdown and the battle's running time, by the wall clock or by a replay's.</summary>
public sealed class BattleClock(ShownBattle battle, IReplayStatus replay)
{
    public const int TurnTimeLimitSeconds = 60;

    /// <summary>
    /// Whole seconds left in the turn, from <see cref="TurnTimeLimitSeconds"/> down to 0; null while no turn is being
    /// timed. A turn that is dated ahead of <paramref name="now"/>, or whose start cannot be read, starts now.
    /// </summary>
    public long? GetRemainingTurnSeconds(DateTimeOffset now)
    {
        if (battle.CurrentBattleState is not { turnStartedAt.Length: > 0 })
        {
            return null;
        }

        var elapsed = replay.ReplayMode
            ? TimeSpan.FromMilliseconds(Math.Max(0, (long)replay.ReplayElapsedMs - replay.ReplayTurnStartedOffsetMs))
            : now - (battle.TurnStartedAt is { } started && started < now ? started : now);
        return Math.Max(0, TurnTimeLimitSeconds - WholeSeconds(elapsed));
    }

    public long GetElapsedBattleSeconds(DateTimeOffset now)
    {
        var elapsed = replay.ReplayMode
            ? TimeSpan.FromMilliseconds(replay.ReplayElapsedMs)
            : now - battle.BattleStartedAt;
        return Math.Max(0, WholeSeconds(elapsed));
    }

    /// <summary>As "75:03": the minutes run on past the hour.</summary>
    public static string FormatMinutesAndSeconds(long seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    private static long WholeSeconds(TimeSpan span) => (long)Math.Floor(span.TotalSeconds);
}
