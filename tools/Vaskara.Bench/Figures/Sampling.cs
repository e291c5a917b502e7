using System.Diagnostics;

namespace Vaskara.Bench.Figures;

/// <summary>Timing that stands up to a busy machine.</summary>
internal static class Sampling
{
    /// <summary>Samples a floor and a measure by turns, so that any load falls on both alike.</summary>
    /// <param name="warmUps">Rounds that come first and do not count.</param>
    /// <returns>The median of each.</returns>
    public static (TimeSpan Floor, TimeSpan Measure) Interleave(
        int warmUps,
        int rounds,
        Func<TimeSpan> floor,
        Func<TimeSpan> measure
    )
    {
        var samples = Enumerable.Range(0, warmUps + rounds).Select(_ => (Floor: floor(), Measure: measure())).ToList();
        var counted = samples[warmUps..];
        return (Median(counted.Select(round => round.Floor)), Median(counted.Select(round => round.Measure)));
    }

    public static TimeSpan Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    public static T Median<T>(IEnumerable<T> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
