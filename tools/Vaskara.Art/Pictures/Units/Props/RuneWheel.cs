/*
 * Paints a flat, upright wheel of light about the pen's origin, in two circles with runes between
 * them; callers turn, scale or flatten the pen beforehand to animate it or lay it on the ground.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Props;

/// <summary>The ring of glowing runes that opens behind a caster and under a summoned unit.</summary>
internal static class RuneWheel
{
    private const float Outer = 32;
    private const float Inner = 25.5f;
    private const int Places = 18;

    /// <summary>
    /// Each rune is centred on 0 and about 4 units tall, to fit the band of 6.5 between the
    /// circles.
    /// </summary>
    private static readonly string[] Runes =
    [
        "M1-2C-2-2-2 2 1 2M1 0h.1",
        "M-1.5-2Q0 1.4 1.5-2M0-.2V2H1.2",
        "M0-2L1.4 0 0 2-1.4 0Z",
        "M-1.4 2Q-1.4-2 0-2T1.4 2M0 .6v.1",
        "M-1.4-2H1.4Q-2 0 1.2 2",
        "M-1.4-2L1.4 2H-1.4L1.4-2",
    ];

    public static void Paint(Pen pen, SKColor color)
    {
        var bright = color.Lighter(0.5f);
        var outer = pen.Place(Shapes.Circle(0, 0, Outer));
        var inner = pen.Place(Shapes.Circle(0, 0, Inner));
        pen.Canvas.Fill(inner, Brush.Soft(color.Fade(0.18f), 2));
        pen.Canvas.Fill(outer.Minus(inner), Brush.Soft(color.Fade(0.45f), 1.2f));
        pen.Canvas.Stroke(outer, bright, 0.8f);
        pen.Canvas.Stroke(inner, bright, 0.5f);
        for (var place = 0; place < Places; place++)
        {
            // Turns first and then moves up to the band's middle at 28.75, so each rune stands
            // with its top outward. Places are 20 degrees apart, and the six runes repeat three
            // times round the wheel.
            var spot = pen.At(0, 0, 360f * place / Places).At(0, -(Outer + Inner) / 2);
            spot.Thread(Runes[place % Runes.Length], bright, 0.6f);
        }
    }
}
