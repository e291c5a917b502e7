/*
 * Paints two magic figures as seen on a floor in perspective. Both methods take the same path:
 * they draw the flat pattern under a vertical squash, thin out its far side with MakeRoomForUnit,
 * then add what stands upright, and last the motes. That order matters, because an eraser that ran
 * later would also wipe the upright parts. Rosette and Letter supply the petals and signs that the
 * two figures share.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Miniatures;

namespace Vaskara.Art.Pictures.Effects;

/// <summary>The figures of light that the saintess draws on the floor.</summary>
internal static class Seals
{
    /// <summary>A lotus under the saintess's feet, from which a verse winds up around her.</summary>
    public static void Mantra(SKCanvas canvas)
    {
        const float Floor = 8;
        var light = Energies.Arcane;
        using (canvas.At(0, Floor))
        {
            // The squash belongs to this block only, so circles become ovals 0.4 times as tall as
            // they are wide, while the verse and veil below keep their proportions.
            canvas.Scale(1, 0.4f);
            canvas.Aura(light, 0.3f);
            Rosette(canvas, 10, 46, light);
            canvas.Filament(Shapes.Circle(0, 0, 24), Energies.Holy, 1);
        }

        // Runs before the veil and the ribbons, which pass in front of the unit and must stay
        // whole.
        MakeRoomForUnit(canvas, Floor, halfWidth: 14);
        var veil = Shapes.Mirrored("M0 -58 H38 L31 11 Q20 22 0 22 Z");
        canvas.Fill(
            veil,
            Brush.Down(veil, light.Middle.Fade(0), light.Middle.Fade(0.1f), light.Middle.Fade(0.35f)) with
            {
                Blur = 2,
            }
        );
        canvas.Blaze(
            Tracing.Wisps(
                2.6f,
                0.5f,
                "M-30 8 C-10 22 52 4 32 -12",
                "M-28 -20 C-56 -6 10 2 36 -26",
                "M-26 -42 C-52 -28 -20 -20 4 -24"
            ),
            light,
            0.6f
        );

        foreach (var side in (int[])[-1, 1])
        {
            for (var line = 0; line < 5; line++)
            {
                // The columns climb from y -4 to -54 in steps of 12.5 while the letters shrink
                // from 1.25 to 0.85. Side also shifts the phase of the sine, so the two columns
                // sway differently instead of mirroring each other.
                using var place = canvas.At(
                    side * (36 + 4 * MathF.Sin(line * 1.3f + side)),
                    -4 - line * 12.5f,
                    0,
                    1.25f - line * 0.1f
                );
                // The left column reads letters 0 to 4 and the right one 2 to 6, where 6 wraps
                // round to 0. The + 1 keeps the index from going negative on the left.
                canvas.Filament(Letter(line + side + 1), Energies.Holy, 0.7f);
            }
        }

        canvas.Motes(new SKRect(-40, -56, 40, 16), 22, light);
    }

    /// <summary>A seal on the floor, ringed with leaping water.</summary>
    public static void Circle(SKCanvas canvas)
    {
        // The game centres the sprite somewhat below the feet of most units.
        const float Floor = -9;
        // Used twice: as the canvas scale for the flat seal, and by hand for the feet of the jets,
        // which are drawn outside that scale. Both must agree or the jets leave the ring.
        const float Foreshortening = 0.5f;
        var light = Energies.Frost;
        using (canvas.At(0, Floor))
        {
            canvas.Scale(1, Foreshortening);
            canvas.Fill(
                Shapes.Circle(0, 0, 45),
                Brush.Radial(0, 0, 45, light.Dark.Fade(0), light.Dark.Fade(0.2f), light.Dark.Fade(0.6f))
            );
            Rosette(canvas, 8, 33, light);
            canvas.Filament(Shapes.Circle(0, 0, 45), light, 1.2f);
            canvas.Filament(Shapes.Circle(0, 0, 34), light, 0.7f);

            foreach (var (index, degrees) in Points.Bearings(24).Index())
            {
                // 39.5 is midway between the rings at 34 and 45, so a letter 6 units tall at scale
                // 1 clears both.
                var spot = Points.Polar(0, 0, 39.5f, degrees);
                using var place = canvas.At(spot.X, spot.Y, degrees);
                canvas.Filament(Letter(index), light, 0.55f);
            }
        }

        MakeRoomForUnit(canvas, Floor, halfWidth: 10);
        // Radius 44 sets the jets just inside the outer ring. Spots within 20 of the middle are
        // dropped, which keeps the water away from the unit's body.
        foreach (
            var spot in Points
                .Bearings(12)
                .Select(degrees => Points.Polar(0, 0, 44, degrees + 15))
                .Where(spot => MathF.Abs(spot.X) > 20)
        )
        {
            // Only the position is foreshortened, not the jet: a spot at Y 44 lands at -9 + 22 =
            // 13. The jet's path leans to the left, so it is mirrored on the left half to make
            // both sides lean inward.
            using var place = canvas.At(spot.X, Floor + spot.Y * Foreshortening, mirrored: spot.X < 0);
            var jet = Tracing.Wisps(3.4f, 0.3f, "M-1 1 C4 -6 2 -13 -3 -18", "M-3 1 C-1 -3 -3 -8 -7 -10");
            canvas.Fill(jet, Brush.Down(jet, light.Middle.Fade(0.3f), light.Middle, light.Bright));
            canvas.Sparkle(-4, -19, 2.4f, light);
        }

        canvas.Motes(new SKRect(-40, -36, 40, 8), 18, light);
    }

    /// <summary>
    /// The game draws a seal over its unit. Thinning the far side makes the unit seem to stand in it.
    /// </summary>
    private static void MakeRoomForUnit(SKCanvas canvas, float floor, float halfWidth)
    {
        // The box ends at the floor line, so the near half of the seal stays at full strength. Its
        // height of 50 is ample: the larger ring, of radius 45, reaches only 22.5 above the floor
        // once squashed.
        var eraser = Brush.Eraser(2, strength: 0.9f);
        canvas.Fill(Shapes.Box(-halfWidth, floor - 50, halfWidth * 2, 50, 5), eraser);
    }

    /// <summary>
    /// The petal is drawn at unit size with its tip at distance 1 and its foot at 0.42, then
    /// scaled, so radius is where the tips end. A radius of 46 gives petals from about 19 to 46.
    /// </summary>
    private static void Rosette(SKCanvas canvas, int petals, float radius, Ramp light)
    {
        var petal = Shapes
            .Mirrored("M0 -1 Q0.3 -0.72 0.14 -0.48 L0 -0.42 Z")
            .Transformed(SKMatrix.CreateScale(radius, radius));
        foreach (var degrees in Points.Bearings(petals))
        {
            using var turn = canvas.At(0, 0, degrees);
            canvas.Fill(petal, Brush.Down(petal, light.Bright.Fade(0.8f), light.Middle.Fade(0.15f)));
            canvas.Filament(petal, light, 0.55f);
        }
    }

    /// <summary>A letter of no alphabet, 6 units tall.</summary>
    private static SKPath Letter(int index)
    {
        // Very short segments such as h0.1 leave a dot when stroked. An index past the end wraps
        // round, but it must not be negative, since % keeps the sign and the lookup would throw.
        string[] letters =
        [
            "M-2 -3 H2 M1 -3 V1 Q1 3 -2 3 M-2 -0.5 h0.1",
            "M-2 0 Q0 -3 2 0 Q0 3 -2 0 M0 -3.2 v0.1 M0 3.2 v0.1",
            "M0 -3 L2 0 L0 3 L-2 0 Z",
            "M-2 3 V-1 Q0 -5 2 -1 V3 M0 1 v0.1",
            "M2 -3 Q-3 -2 -2 1 Q-1 4 2 2 M1 -0.5 h0.1",
            "M-2 -1 Q-2 3 0 3 Q2 3 2 -1 M0 -3 V0",
        ];
        return Shapes.Svg(letters[index % letters.Length]);
    }
}
