using Vaskara.Art.Geometry;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>The spellbook's script: an invented hand that spells nothing.</summary>
internal static class Runes
{
    private static readonly string[] Glyphs =
    [
        "M-.6 -.3 Q0 -1.5 .5 -.4 Q.6 .6 -.4 1",
        "M-.6 .8 Q-.7 -.6 .1 -.3 Q.7 0 .1 .3 M.5 -1 H.6",
        "M-.6 -.7 Q0 0 .6 -.7 M0 -.3 Q-.2 1.2 .6 .8",
        "M.5 -1 Q-1 -.4 .2 .1 Q.8 .6 -.6 .9",
        "M-.6 .2 Q-.3 1.3 0 .1 Q.3 1.3 .6 -.6 M-.3 -.7 H-.2",
        "M-.6 -.9 Q.9 -.6 .4 .9 M-.5 .3 Q-.2 -.2 .4 0",
        "M0 -.2 Q.9 .5 0 .9 Q-.9 .5 .3 -1",
    ];

    /// <summary>
    /// Letters about the origin, each <paramref name="size"/> to either side of the circle, as lines to stroke.
    /// </summary>
    public static SKPath Ring(float radius, float size, int count, Random random) =>
        Shapes.Gathered(
            Enumerable.Range(0, count).Select(i => Any(0, -radius, size, random).Placed(0, 0, 1, i * 360f / count))
        );

    /// <summary>A row of letters that starts at the origin.</summary>
    public static SKPath Row(float size, int count, Random random) =>
        Shapes.Gathered(Enumerable.Range(0, count).Select(i => Any(i * size * 2, 0, size, random)));

    private static SKPath Any(float x, float y, float size, Random random) =>
        Shapes.Svg(Glyphs[random.Next(Glyphs.Length)]).Placed(x, y, size);
}
