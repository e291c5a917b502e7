/*
 * Strews the fixed heaps with rocks, bones and sometimes a skull, all sized by how far down the
 * picture they lie. Scatter takes its variation from the caller's random source, so the order of
 * its draws is part of the result. Skull is a general carving on a relief that the menu wall and
 * the mourner use too.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>Fallen stone and old bones.</summary>
internal static class Debris
{
    /// <summary>Heaps that keep clear of the boards: their middle and their half width.</summary>
    private static readonly (float X, float Y, float Spread)[] Heaps =
    [
        (-560, 214, 70),
        (-440, 212, 30),
        (-500, 506, 50),
        (-205, 640, 46),
        (505, 222, 64),
        (600, 262, 40),
        (470, 524, 56),
        (590, 530, 40),
    ];

    public static void Scatter(Relief relief, Random random)
    {
        foreach (var (x, y, spread) in Heaps)
        {
            // The vertical spread is about a fifth of the horizontal one, because the floor is
            // seen at a slant.
            SKPoint Nearby() => new(x + spread * random.Between(-1, 1), y + spread * random.Between(-0.22f, 0.22f));
            // Lower heaps are nearer and so larger: y = 212 gives about 0.79 and y = 640 about
            // 1.26.
            var scale = 0.55f + y / 900;
            // Sorting by y lets nearer rocks cover farther ones. It also picks all twelve places
            // before the first rock draws from the same random source.
            foreach (var at in Enumerable.Range(0, 12).Select(_ => Nearby()).OrderBy(at => at.Y))
            {
                // The power favours small stones. Before scaling, sizes run from 2 to 14, but a
                // middling draw of 0.5 gives only about 4.1.
                Rock(relief, at, scale * (2 + 12 * MathF.Pow(random.NextSingle(), 2.5f)), random);
            }
            var bone = Shapes.Svg("M-9 0 L9 0 M-10.5 -1.3 L-9 0 L-10.5 1.3 M10.5 -1.3 L9 0 L10.5 1.3");
            for (var i = 0; i < 2; i++)
            {
                var at = Nearby();
                relief.Rod(bone.Placed(at.X, at.Y + 6, scale, random.Between(-35, 35)), Material.Bone, 6, 2.2f * scale);
            }
            // Small heaps get no skull: a spread of 46 does, 40 does not.
            if (spread > 45)
            {
                relief.Skull(x + spread * 0.3f, y, 6.4f * scale, random.Between(-30, 30), 8);
            }
        }
    }

    public static void Skull(this Relief relief, float x, float y, float radius, float degrees, float level)
    {
        // The outline reaches 10 units above its centre, so dividing by 10 makes radius the
        // distance to the crown.
        SKPath Here(SKPath shape) => shape.Placed(x, y, radius / 10, degrees);
        var head = Shapes.Svg(
            "M0 -10 C12 -10 11 1 9 4 C9 7 6 6 5 8 L4.5 12 L-4.5 12 L-5 8 C-6 6 -9 7 -9 4 C-11 1 -12 -10 0 -10 Z"
        );
        var hollows = Shapes.Svg(
            "M1.4 1 C3 -2 8 -1.5 7.4 2.4 C6.6 5.4 2 5 1.4 1 Z M0 4 L1.6 7.6 L0 7.6 Z M1 9.4 h0.7 v2.6 h-0.7 Z"
        );
        relief.Lay(Here(head), Material.Bone, level, Profile.Round(radius * 0.8f));
        relief.Emboss(Here(hollows.Paired()), Material.Plain(Palette.Ink), Profile.Chamfer(radius / 6, -radius / 3));
    }

    private static void Rock(Relief relief, SKPoint at, float size, Random random)
    {
        // Corners stand 60 degrees apart and stray by up to 22, so neighbours keep at least 16
        // degrees between them and the outline never doubles back.
        var corners = Enumerable
            .Range(0, 6)
            .Select(i => Points.Polar(0, 0, size * random.Between(0.75f, 1.2f), i * 60 + random.Between(-22, 22)));
        // The with expression binds before the plus, so the flattening applies to the corner's
        // offset and not to the rock's place.
        var rock = Shapes.Polygon(corners.Select(corner => at + corner with { Y = corner.Y * 0.7f }));
        relief.Lay(rock, Masonry.Dressed.Varied(random), 0, Profile.Chamfer(size * 0.3f, size * 0.5f));
    }
}
