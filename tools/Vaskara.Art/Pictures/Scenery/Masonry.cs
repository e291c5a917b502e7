/*
 * Supplies stone and the building parts made of it. Ashlar, Ledge, Archivolts, Pier and Crack work
 * on a relief, where a higher level stands nearer the viewer, while Streak paints dirt on a stain
 * canvas. Pier is assembled from Shaft, Ledge and leaves, and Archivolts hands back the opening so
 * that the caller can fill it. The random source belongs to the caller, so a repeatable picture
 * needs the same seed and the same order of calls.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>The mason's work on a wall that is seen from the front.</summary>
internal static class Masonry
{
    /// <summary>The finer, paler stone of shafts, mouldings and tracery.</summary>
    public static readonly Material Dressed = Material.Stone with
    {
        Color = new(176, 166, 152),
        Patina = new(124, 118, 112),
        Grain = 20,
        Roughness = 0.45f,
        Chipping = 0.7f,
    };

    /// <summary>A pier's shafts from back to front, in tenths of its width.</summary>
    private static readonly (float Offset, float Radius, float Forward)[] Cluster =
    [
        (-3.9f, 1.1f, 0),
        (3.9f, 1.1f, 0),
        (-2.3f, 1.2f, 1.4f),
        (2.3f, 1.2f, 1.4f),
        (0, 1.7f, 2.6f),
    ];

    /// <summary>A stone a little unlike its neighbours.</summary>
    public static Material Varied(this Material stone, Random random) =>
        stone
            .Toward(
                random.Next(2) == 0 ? new SKColor(156, 126, 96) : new SKColor(100, 116, 128),
                random.Between(0, 0.25f)
            )
            .Toward(Palette.Black, random.Between(0, 0.26f));

    /// <summary>Fills a shape with courses of squared blocks.</summary>
    public static void Ashlar(this Relief relief, SKPath wall, float level, float course, Random random)
    {
        var bounds = wall.TightBounds;
        // The mortar fills the whole wall one unit lower and shows wherever the blocks leave a
        // joint.
        relief.Lay(wall, Material.Mortar, level - 1, Profile.Flat);
        // The course must be above zero, since both loops advance by amounts derived from it.
        for (var top = bounds.Top; top < bounds.Bottom; top += course)
        {
            // Starts up to one course left of the wall, so that upright joints do not line up from
            // row to row. A block is at least 1.4 courses wide, so the first one still reaches
            // into the wall.
            for (var left = bounds.Left - random.Between(0, course); left < bounds.Right; )
            {
                var width = course * random.Between(1.4f, 2.6f);
                // The inset of 0.4 on each side makes joints 0.8 wide. Cutting by the wall lets
                // blocks follow an arch or another uneven edge.
                var block = Shapes.Box(left + 0.4f, top + 0.4f, width - 0.8f, course - 0.8f, 1.5f).Within(wall);
                var stone = Material.Stone.Varied(random) with { Chipping = course / 16 };
                // The shift of up to 0.6 makes blocks catch the light differently, yet stays less
                // than the one unit down to the mortar.
                relief.Lay(block, stone, level + random.Between(-0.6f, 0.6f), Profile.Round(course / 10, course / 18));
                left += width;
            }
        }
    }

    /// <summary>A level moulding: a sill, a plinth, a string course.</summary>
    public static void Ledge(this Relief relief, float x, float top, float halfWidth, float height, float level) =>
        relief.Lay(
            Shapes.Box(x - halfWidth, top, halfWidth * 2, height, height / 4),
            Dressed,
            level,
            Profile.Round(height / 2, height / 2.4f)
        );

    /// <summary>Rolls of moulding that step back from the wall into an arched opening, which they return.</summary>
    public static SKPath Archivolts(this Relief relief, SKRect outer, float level, int rolls, float roll)
    {
        // Gives the arch for one step inward. With an outer width of 260 and a roll of 9, the half
        // width shrinks from 130 by 11.25 per step and the apex drops by 13.95. The index may be a
        // fraction, which the returned opening uses.
        SKPath Order(float index)
        {
            var halfWidth = outer.Width / 2 - index * roll * 1.25f;
            var apex = outer.Top + index * roll * 1.55f;
            return Motifs.Arch(outer.MidX, apex, outer.Bottom, halfWidth, halfWidth * 1.45f);
        }
        for (var index = 0; index < rolls; index++)
        {
            // Goes from the outermost step inward, so each smaller, deeper arch is laid within the
            // one before. The dark flat layer forms the recess, and the rod then runs along its
            // edge, with every second rod thinner.
            relief.Lay(Order(index), Dressed.Toward(Palette.Black, 0.4f), level - (index + 1) * roll, Profile.Flat);
            relief.Rod(Order(index), Dressed, level - index * roll * 0.8f, index % 2 == 0 ? roll : roll * 0.7f);
        }
        // Lies a little inside the last roll. Four rolls give index 3.4, so a half width of 130
        // becomes 91.75, against 96.25 for the last roll.
        return Order(rolls - 0.6f);
    }

    /// <summary>A cluster of five shafts built of drums, on a moulded base, under a leafy capital.</summary>
    public static void Pier(this Relief relief, SKRect extent, float capital, float level, Random random)
    {
        // Cluster is measured in these tenths. The outer shafts reach 3.9 + 1.1 = 5 units from the
        // middle, exactly the edges of extent, while bases and capitals spread slightly beyond it.
        var unit = extent.Width / 10;
        foreach (var (offset, radius, forward) in Cluster)
        {
            var (x, half, front) = (extent.MidX + offset * unit, radius * unit, level + forward * unit);
            // Only the foremost shaft stands on the bottom of extent. Those farther back end
            // higher, as on a floor seen from above: with a width of 76, the rear ones stop 9.88
            // units up.
            var foot = extent.Bottom - (2.6f - forward) * unit * 0.5f;
            Shaft(relief, new SKRect(x - half, extent.Top, x + half, foot), front, unit * 6, random);

            var plinth = Shapes.Box(x - half * 1.4f, foot - unit * 3, half * 2.8f, unit * 3);
            relief.Lay(plinth, Dressed, front + half, Profile.Chamfer(half * 0.7f, half * 0.5f));
            relief.Ledge(x, foot - unit * 3.7f, half * 1.4f, unit, front + half * 1.2f);
            relief.Ledge(x, foot - unit * 4.5f, half * 1.2f, unit * 0.7f, front + half);

            relief.Ledge(x, capital + unit * 3.2f, half * 1.15f, unit * 0.6f, front + half);
            // The upright middle leaf comes last and highest, at 1.2 half widths against 1.0, so
            // it overlaps the two leaning ones.
            foreach (var lean in (float[])[-1, 1, 0])
            {
                var leaf = Motifs.Fleur(x + lean * half * 0.5f, capital + unit * 3.3f, unit * 2.8f, lean * 20);
                relief.Lay(leaf, Dressed, front + half * (1.2f - 0.2f * MathF.Abs(lean)), Profile.Round(unit * 0.35f));
            }
            // Laid after the leaves, so that the slab covers their tips.
            relief.Ledge(x, capital, half * 1.6f, unit, front + half * 1.4f);
        }
    }

    /// <summary>A split that wanders from a point, roughly along a bearing, and thins out.</summary>
    public static void Crack(this Relief relief, SKPoint from, float degrees, float length, Random random)
    {
        const float Stride = 7;
        for (var left = length; left > 0; left -= Stride)
        {
            // Strays from the original bearing and not from the last step's, so the crack wobbles
            // without curling back on itself.
            var to = Points.Polar(from.X, from.Y, Stride, degrees + random.Between(-34, 34));
            // Thin at both ends and widest halfway: a length of 70 starts at 0.7 and reaches about
            // 1.67 when 35 is left.
            var width = 0.7f + MathF.Min(left, length - left) / 36;
            relief.Emboss(Shapes.Line(from, to).Thickened(width), Material.Mortar, Profile.Chamfer(width / 2, -width));
            if (random.Next(9) == 0)
            {
                // A branch gets half of what is left, so it is at most half as long as its parent
                // and side cracks soon die out.
                relief.Crack(to, degrees + random.Between(-70, 70), left / 2, random);
            }
            from = to;
        }
    }

    /// <summary>Runs of damp and soot down a wall.</summary>
    public static void Streak(this SKCanvas stain, SKRect wall, int count, Random random)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (random.Between(wall.Left, wall.Right), random.Between(wall.Top, wall.Bottom));
            // The centre lies within the wall, but the oval may reach up to 50 units past it,
            // since nothing clips it here.
            var run = Shapes.Oval(x, y, random.Between(1, 7), random.Between(10, 50));
            var dirt = i % 3 == 0 ? new SKColor(50, 64, 38) : Palette.Ink;
            stain.Fill(run, Brush.Soft(dirt.Fade(random.Between(0.1f, 0.3f)), 2.5f));
        }
    }

    private static void Shaft(Relief relief, SKRect shaft, float level, float drum, Random random)
    {
        var radius = shaft.Width / 2;
        // Stacks drums upward from the foot. The topmost keeps its full height and may rise above
        // the shaft's top.
        for (var bottom = shaft.Bottom; bottom > shaft.Top; bottom -= drum)
        {
            var stone = Shapes.Box(shaft.Left, bottom - drum, shaft.Width, drum);
            relief.Lay(stone, Dressed.Toward(Palette.Black, random.Between(0, 0.16f)), level, Profile.Round(1, 0.5f));
        }
        // Looks up the round profile by the distance to the nearer side, from zero at the edges to
        // the radius at the axis.
        float Bulge(float x) => Profile.Round(radius).HeightAt(radius - MathF.Abs(x - shaft.MidX));
        // Bends the finished stack in one go, because the drums are laid nearly flat and must
        // share one curve to read as a column.
        relief.Bend(Shapes.Box(shaft), (x, _) => Bulge(x));
        // The cube darkens the sides steeply, which sets neighbouring shafts apart. The factor is
        // 1.3 at full bulge but only about 0.16 at half of it.
        relief.Dim(Shapes.Box(shaft), (x, _) => 1.3f * MathF.Pow(Bulge(x) / radius, 3));
    }
}
