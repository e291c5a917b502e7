using Vaskara.Bench.Rig;
using Vaskara.Bench.Scenarios;
using Vaskara.Client.Battle.Model;
using Xunit;

namespace Vaskara.Bench.Figures;

/// <summary>
/// One more line in the battle's combat log, laid out: when the log is full, against when it is short.
/// </summary>
internal static class LogAppend
{
    private const int ShortLogLines = 10;

    public static Figure Measure(WindowedGame game)
    {
        var battle = new CrowdedBattle(game);
        var (onShort, onFull) = Sampling.Interleave(
            warmUps: 20,
            rounds: 101,
            () => AppendTo(battle, ShortLogLines),
            () => AppendTo(battle, CombatLog.CombatLogLineLimit)
        );
        return new Figure("logAppend", onShort.TotalMicroseconds, onFull.TotalMicroseconds, "us", Limit: 2);
    }

    private static TimeSpan AppendTo(CrowdedBattle battle, int lineCount)
    {
        const string Line = "Mage uses Magic Missile on Skeleton Archer for 7 damage.";
        battle.FillLog(lineCount);

        // Asking for the height lays the log out. Laying out the whole screen would add the same to both sides.
        var height = 0f;
        var time = Sampling.Time(() =>
        {
            battle.Log.AppendCombatLog(Line);
            height = battle.LogText.PreferredHeight;
        });
        Assert.True(height > 0f && battle.LogText.Value.EndsWith(Line, StringComparison.Ordinal), "No line was added.");
        return time;
    }
}
