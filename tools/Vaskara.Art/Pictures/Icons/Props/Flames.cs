using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Miniatures;

namespace Vaskara.Art.Pictures.Icons.Props;

/// <summary>Fire of any colour, painted as ever smaller and hotter flames laid over each other.</summary>
internal static class Flames
{
    private static readonly float[] LayerSizes = [1, 0.84f, 0.66f, 0.46f];

    /// <summary>A ball of flame 52 units across about the origin, whose tongues stream 70 units upward.</summary>
    public static void Comet(SKCanvas canvas, Ramp energy)
    {
        var tongues = Tracing.Wisps(
            13,
            0.3f,
            "M-16 12 C-36 -10 -18 -22 -29 -42",
            "M16 12 C36 -12 17 -20 28 -38",
            "M-8 8 C-28 -24 -6 -38 -18 -60",
            "M8 8 C28 -24 6 -36 17 -56",
            "M0 6 C-16 -26 12 -44 -1 -74",
            "M-2 8 C16 -18 -12 -30 -8 -48"
        );
        var sparks = Tracing.Wisps(3, 0.3f, "M-24 -46 q3 -6 0 -12", "M9 -56 q-3 -6 1 -13", "M25 -42 q-3 -4 -1 -10");
        var flame = Shapes.Circle(0, 0, 26).Plus(tongues).Plus(sparks);

        using var draught = canvas.Turbulent(5, 1.6f);
        foreach (var (layer, size) in LayerSizes.Index())
        {
            var heat = 0.24f * layer;
            using var place = canvas.At(0, layer * 1.6f, 0, size, mirrored: layer % 2 == 1);
            canvas.Blaze(flame, new Ramp(energy.At(heat), energy.At(heat + 0.2f), energy.At(heat + 0.34f)), 8);
        }
    }
}
