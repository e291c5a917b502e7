/*
 * Writes the turn countdown, the turn's owner, the round and the elapsed time into the timeline's
 * labels. BattleHud calls both update methods one after the other; they get their seconds from
 * BattleClock for the current time of the given TimeProvider, and NumberLabel skips a number that
 * has not changed.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Hud;

/// <summary>Whose turn it is and its countdown, the round and the battle's running time.</summary>
internal sealed class ClockLabels(TimelineWidgets widgets, TimeProvider time, ShownBattle battle, IReplayStatus replay)
{
    private static readonly Color OwnTurnColor = new(1f, 0.84f, 0.38f);
    private static readonly Color EnemyTurnColor = new(1f, 0.28f, 0.25f);

    private readonly BattleClock clock = new(battle, replay);
    private readonly NumberLabel timer = new(widgets.Timer, seconds => $"{seconds}");
    private readonly NumberLabel round = new(widgets.Round, round => round > 0 ? $"ROUND {round}" : "ROUND --");
    private readonly NumberLabel elapsed = new(
        widgets.ElapsedTime,
        seconds => $"TIME {BattleClock.FormatMinutesAndSeconds(seconds)}"
    );

    public void UpdateTurnTimer()
    {
        var remaining = clock.GetRemainingTurnSeconds(time.GetUtcNow());
        // Null means that there is no countdown: the label then shows the full limit in the
        // own-turn colour, and the turn label stays empty.
        timer.Show(remaining ?? BattleClock.TurnTimeLimitSeconds);
        widgets.Timer.Color = remaining is null || battle.IsOwnActiveUnit() ? OwnTurnColor : EnemyTurnColor;
        widgets.TurnLabel.Value =
            remaining is null ? ""
            : replay.ReplayMode ? "Replay"
            : battle.IsOwnActiveUnit() ? "Your turn"
            : "Enemy turn";
    }

    public void UpdateBattleTimeline()
    {
        // A state whose round is still 0 shows ROUND 1. The 0 is kept for having no state, which
        // shows ROUND --.
        round.Show(battle.CurrentBattleState is { } state ? Math.Max(1, state.round) : 0);
        elapsed.Show(clock.GetElapsedBattleSeconds(time.GetUtcNow()));
    }

    /// <summary>Formats only when its number changes, so that the frames between leave no garbage.</summary>
    private sealed class NumberLabel(Text text, Func<long, string> format)
    {
        /// <summary>
        /// Null until the first call, so that a first number of 0 is written too.
        /// </summary>
        private long? shown;

        public void Show(long number)
        {
            if (number != shown)
            {
                shown = number;
                text.Value = format(number);
            }
        }
    }
}
