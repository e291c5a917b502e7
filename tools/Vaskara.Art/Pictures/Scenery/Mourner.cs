/*
 * Carves a statue into a relief in the order pedestal, wings, figure, and then stains it with
 * dirt. Carve derives one point, feet, from the pedestal's front, and the wings and figure are
 * written around it with negative y going up. The levels rise from the wings through robe, sleeves
 * and hood to the sword and hands. Call order matters as well as level, because later shapes are
 * laid over earlier ones.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>A hooded stone angel on a pedestal, leaning on a sword.</summary>
internal static class Mourner
{
    private static readonly Material Marble = Masonry.Dressed with { Chipping = 0.3f, Roughness = 0.3f };

    /// <summary>Carves it with the front of its pedestal on (x, y).</summary>
    public static void Carve(Relief relief, float x, float y)
    {
        Pedestal(relief, x, y);
        // Falls on the top step's tread, which spans y - 79 to y - 53, so the figure stands on it
        // and not at its front edge.
        var feet = new SKPoint(x, y - 62);
        Wings(relief, feet);
        Figure(relief, feet);
        relief.Stain(stain =>
        {
            // Seeded from x, so a statue keeps its streaks wherever it comes in the drawing order.
            stain.Streak(new SKRect(x - 40, y - 220, x + 40, y), 22, new Random((int)x));
            // Darkens the brow under the hood, just above the skull's centre at 135 units over the
            // feet.
            stain.Fill(Shapes.Oval(x, feet.Y - 142, 6, 4), Brush.Soft(SKColors.Black, 2));
        });
    }

    private static void Pedestal(Relief relief, float x, float y)
    {
        // The tops of the steps are seen from above, so they lean back to face the sky.
        void Block(float top, float half, float depth, float height, float level)
        {
            // The extra unit tucks the tread under the front face, so no gap opens between them.
            // With a depth of zero, that hidden strip is all there is.
            var tread = Shapes.Box(x - half, top - depth, half * 2, depth + 1);
            relief.Lay(tread, Material.Stone, level, Profile.Round(1.5f));
            // Zero at the front edge and falling toward the back: a tread 34 deep drops by 30.6.
            relief.Bend(tread, (_, v) => (v - top) * 0.9f);
            relief.Lay(Shapes.Box(x - half, top, half * 2, height), Material.Stone, level, Profile.Round(2));
        }
        // Base, shaft and cap, in that order. The shaft ends at y - 15, on the base's tread, and
        // the cap hides the shaft's top three units.
        Block(y - 11, 44, 34, 11, 26);
        Block(y - 48, 33, 0, 33, 18);
        var sunken = Material.Stone.Toward(Palette.Black, 0.4f);
        relief.Emboss(Motifs.Foil(x, y - 29, 11, 4), sunken, Profile.Chamfer(2, -3));
        relief.Rod(Shapes.Box(x - 27, y - 42, 54, 25), Marble, 20, 2);
        Block(y - 53, 39, 26, 8, 23);
    }

    private static void Wings(Relief relief, SKPoint feet)
    {
        void Both(SKPath shape, float level, Profile profile) =>
            relief.Lay(shape.Paired().Moved(feet.X, feet.Y), Marble, level, profile);
        var feather = Shapes.Svg("M0 0 C9 20 9 70 0 100 C-7 70 -8 20 0 0 Z");
        // A plain wing shape behind the feathers, so that no wall shows between them.
        Both(Shapes.Svg("M10 -122 C16 -150 26 -176 40 -178 C54 -172 56 -130 50 -90 L20 -60 Z"), -4, Profile.Round(6));
        // Tiers go from the long lower feathers to the short upper ones, with lengths of 1.05,
        // 0.8, 0.55 and 0.3. Within a tier the work runs from the outermost feather inward, so
        // inner ones overlap outer ones.
        for (var tier = 0; tier < 4; tier++)
        {
            for (var place = 4; place >= 0; place--)
            {
                // The fourth place, number 3, stands highest and the others drop away from it,
                // which arches the wing. In the first tier its top is at -126, while place 0 is at
                // -114.
                var (length, top) = (1.05f - tier * 0.25f, -126 - tier * 14 + MathF.Abs(place - 3) * (4 + tier * 2.4f));
                var shape = feather
                    .Transformed(SKMatrix.CreateScale(0.8f, length))
                    .Placed(21 + place * 6.4f, top, 1, 4 - place * 2);
                // Levels follow the same overlap, from -1.6 for the first tier's outermost feather
                // to 4.8 for the last tier's innermost. The ridge at 6 clears them all.
                Both(shape, tier * 1.6f - place * 0.4f, Profile.Chamfer(4, 2));
            }
        }
        var ridge = Shapes.Svg(
            "M10 -124 C16 -152 26 -180 40 -180 C48 -178 52 -168 53 -156 "
                + "C48 -170 42 -174 37 -170 C28 -160 24 -140 20 -120 Z"
        );
        Both(ridge, 6, Profile.Round(3));
    }

    private static void Figure(Relief relief, SKPoint feet)
    {
        SKPath Whole(string half) => Shapes.Svg(half).Symmetric().Moved(feet.X, feet.Y);

        // Folds fan out from a point above the figure.
        float Folds(float x, float y, float from) =>
            MathF.Abs(Noise.Fractal((x - feet.X) / (y - feet.Y - from) * 26 + feet.X, y / 70, 2, 0.3f));

        var robe = Whole("M-1 -130 L12 -130 C24 -126 25 -112 24 -98 C22 -70 24 -30 31 -3 C22 3 10 4 -1 4 Z");
        relief.Lay(robe, Marble, 10, Profile.Round(20, 14));
        // Folds divides the sideways offset by the height below a point, so creases spread out
        // toward the hem. That point must stay above the shape to keep the divisor from reaching
        // zero: at -200 it runs from 70 at the shoulders to 204 at the hem.
        relief.Bend(robe, (x, y) => 6 * Folds(x, y, from: -200));

        var sleeves = Shapes
            .Svg("M14 -126 C26 -126 30 -110 30 -94 C30 -80 24 -62 17 -50 C12 -62 6 -78 4 -94 C10 -98 15 -102 16 -108 Z")
            .Paired()
            .Moved(feet.X, feet.Y);
        relief.Lay(sleeves, Marble, 22, Profile.Round(8, 6));
        // The sleeves use a nearer point, 170 above the feet, so their folds fan more widely than
        // the robe's.
        relief.Bend(sleeves, (x, y) => 4 * Folds(x, y, from: -170));

        var blade = Whole("M-1 -82 L4 -82 L3.4 -8 L0 3 L-1 0 Z");
        var hilt = Whole("M-1 -108 L2 -108 L2 -85 L12 -85 L16 -88 L17 -79 L12 -81 L-1 -80 Z");
        var hands = Shapes.Oval(3, -96, 5, 4.4f).Paired().Moved(feet.X, feet.Y);
        var pommel = Shapes.Circle(feet.X, feet.Y - 107, 3.4f);
        relief.Lay(blade, Marble, 30, Profile.Chamfer(4, 3));
        relief.Lay(hilt, Marble, 33, Profile.Round(2));
        // Hands and pommel stand one level above the hilt, so the fingers close over the grip.
        relief.Lay(hands, Marble, 34, Profile.Round(3));
        relief.Lay(pommel, Marble, 34, Profile.Round(3));

        var hood = Whole(
            "M-1 -163 L0 -164 C10 -160 15 -148 15 -136 C16 -130 22 -128 23 -123 C16 -118 6 -115 -1 -112 Z"
        );
        relief.Lay(hood, Marble, 25, Profile.Round(11, 9));
        var face = Whole("M-1 -149 L0 -150 C6 -146 10 -140 9 -133 C8 -127 3 -123 -1 -121 Z");
        // Lower than the hood but laid after it, which opens a dark hollow in the cloth. The skull
        // must follow, or this would cover it.
        relief.Lay(face, Marble.Toward(Palette.Black, 0.75f), 22, Profile.Flat);
        relief.Skull(feet.X, feet.Y - 135, 7.4f, 0, 28);
        // Reuses the face's outline as a raised rim, which hides the edge where hollow and hood
        // meet.
        relief.Rod(face, Marble, 33, 2.6f);
    }
}
