using Vaskara.Bench.Rig;
using Vaskara.Bench.Scenarios;

namespace Vaskara.Bench.Figures;

/// <summary>
/// The time and the garbage of a crowded battle frame, through the buffer swap, against the bare backdrop.
/// </summary>
internal static class FrameCost
{
    private const int WarmUpVolleys = 1;
    private const int Volleys = 5;

    public static (Figure Time, Figure Garbage) Measure(WindowedGame game)
    {
        var battle = new CrowdedBattle(game);
        using var backdrop = new BareBackdrop(game);
        List<FrameSample> crowded = [];
        List<FrameSample> bare = [];

        // By turns, but in runs: a graphics card would spread the cost of single frames over their neighbours.
        for (var volley = -WarmUpVolleys; volley < Volleys; volley++)
        {
            var frames = battle.ShowVolley();
            var floors = frames.ConvertAll(_ => backdrop.ShowFrame());
            if (volley >= 0)
            {
                crowded.AddRange(frames);
                bare.AddRange(floors);
            }
        }

        var garbage = Sampling.Median(crowded.Select(frame => frame.AllocatedBytes));
        return (
            new Figure("frame", MedianMilliseconds(bare), MedianMilliseconds(crowded), "ms", Limit: 3.5),
            new Figure("frameGarbageBytes", Floor: null, garbage, "B", Limit: 2048)
        );
    }

    private static double MedianMilliseconds(List<FrameSample> frames) =>
        Sampling.Median(frames.Select(frame => frame.Time)).TotalMilliseconds;
}
