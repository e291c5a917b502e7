/*
 * Builds the open book from the back forward in one relief, then draws it with a shadow. Binding
 * lays the covers, Fittings the metal and stones, and Leaves the pages. Leaves also returns the
 * outline of the open spread, which Manuscript needs as its clip, so the writing can only follow
 * it. Seal comes after the writing, so the wax and its ribbon lie over the inked page.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>
/// The spellbook lying open. Its pages end above the battle's message line, which needs a dark ground.
/// </summary>
internal static class OpenSpellbook
{
    public static SKRect Area => Points.Centred(0, 0, 400, 288);

    /// <summary>The middle of the area that closes the book.</summary>
    private static SKPoint CloseMark => new(300, -228);

    public static void Draw(SKCanvas canvas)
    {
        var relief = new Relief(Area, density: 3);
        Binding(relief);
        Fittings(relief);
        var spread = Leaves(relief);
        relief.Stain(ink => Manuscript.Write(ink, spread));
        Seal(relief);
        canvas.DrawLifted(relief, shadow: 6);
    }

    private static void Binding(Relief relief)
    {
        var ribbon = Shapes.Svg("M-13 180 C-14 210 -24 232 -20 266 L-7 254 L6 268 C2 236 14 212 13 180 Z");
        relief.Lay(ribbon, Material.Silk.Toward(Palette.Black, 0.3f), -4, Profile.Round(3, 2));
        // Ripples the ribbon by up to 3 either way, with the wave running slantwise because x and
        // y both enter the sine.
        relief.Bend(ribbon, (x, y) => 3 * MathF.Sin(y / 11 + x / 14));

        var leather = Material.Leather.Toward(Palette.Black, 0.36f) with { Grain = 14, Gloss = 0.06f };
        relief.Lay(Shapes.Box(366, -52, 22, 44, 4).Paired(), Material.Iron, -2, Profile.Round(3));
        relief.Lay(Shapes.Box(-34, -261, 68, 471, 12), leather, -4, Profile.Round(10, 5));
        relief.Lay(Shapes.Box(20, -258, 356, 464, 9).Paired(), leather, 0, Profile.Round(6, 5));
        relief.Lay(Shapes.Box(-24, -254, 48, 456), leather, 3, Profile.Flat);
        relief.Rod(Shapes.Box(-369, -251, 738, 450, 5), Material.Gold, 5, 1.8f);
    }

    /// <summary>The guards on the corners and the stones on the clasps.</summary>
    private static void Fittings(Relief relief)
    {
        var guard = Shapes.Svg(
            "M379 235 L306 235 C308 222 322 228 328 216 L326 182 L360 184 C372 178 366 164 379 162 Z"
        );
        var sprig = Motifs.Tendril().Transformed(SKMatrix.CreateScale(-1, 1)).Placed(358, 227, 0.32f);
        // Mirrors a corner piece about the origin, then shifts it to the middle of the binding.
        // The guard's outer edge at 235 becomes -261 and 209, matching the spine's -261 to 210;
        // moving before mirroring would break that fit.
        SKPath AtCorners(SKPath shape) => shape.Quartered().Moved(0, -26);
        relief.Lay(AtCorners(guard), Material.Iron, 5, Profile.Round(2));
        relief.Rod(AtCorners(guard), Material.Gold, 7, 3.4f);
        relief.Gild(AtCorners(Motifs.Fleur(364, 220, 34, -45)), 7);
        relief.Gild(AtCorners(sprig), 7, 1.4f);
        relief.Gild(AtCorners(Shapes.Circle(368, 224, 6)), 9, 6);
        foreach (var x in Points.Sides(380))
        {
            relief.SetRuby(Motifs.Lozenge(x, -30, 7, 13), 6);
        }
    }

    /// <summary>Lays the stack of leaves and returns the outline of the two that lie open.</summary>
    private static SKPath Leaves(Relief relief)
    {
        var page = Shapes.Svg(
            "M0 -226 C30 -248 80 -252 150 -248 C220 -244 290 -240 342 -243 "
                + "C345 -120 341 40 344 163 C280 165 220 160 150 158 C80 155 30 158 0 172 Z"
        );
        for (var leaf = 6; leaf > 0; leaf--)
        {
            // Widens the lower leaves about the spine and drops them so their edges show. Leaf 6
            // is 4.8% wider, 10.2 lower and at level 7.8; leaf 1 is 0.8% wider, 1.7 lower and at
            // 13.8, just beneath the open spread at 15.
            var fanned = SKMatrix.CreateScaleTranslation(1 + leaf * 0.008f, 1 - leaf * 0.0006f, 0, leaf * 1.7f);
            var paper = Material.Parchment.Toward(Palette.GoldDark, 0.2f + leaf * 0.04f + leaf % 2 * 0.12f);
            var edge = page.Transformed(fanned).Paired();
            relief.Lay(edge, paper with { Chipping = 1.5f }, 15 - leaf * 1.2f, Profile.Round(1));
        }
        var spread = page.Paired();
        relief.Lay(spread, Material.Parchment, 15, Profile.Round(1));
        // Curves the pages out of the gutter. The two exponentials cancel at x = 0, so the fold
        // stays down; their difference swells to about 7 near 54 on either side and sinks below 1
        // at the outer edges.
        relief.Bend(spread, (x, _) => 16 * (MathF.Exp(-MathF.Abs(x) / 110) - MathF.Exp(-MathF.Abs(x) / 30)));
        relief.Bend(spread, (x, y) => 1.4f * Noise.Fractal(x / 70, y / 44, 3, 0.4f));
        return spread;
    }

    /// <summary>A wax seal, stamped with a cross, on a ribbon that hangs over the top of the page.</summary>
    private static void Seal(Relief relief)
    {
        var (x, y) = (CloseMark.X, CloseMark.Y);
        var ribbon = Shapes.Svg("M-17 -34 L17 -34 L17 46 L0 35 L-17 46 Z").Moved(x, y);
        // Near x = 300 the page's curve adds only about 1 to its level of 15, so 20 keeps the
        // ribbon clear of the parchment.
        relief.Lay(ribbon, Material.Cloth.Toward(Palette.Black, 0.3f), 20, Profile.Round(2));
        var hems = Shapes.Svg("M13 -33 L13 38").Thickened(1.4f).Paired();
        relief.Emboss(hems.Moved(x, y), Material.Gold, Profile.Round(0.7f));

        var wax = new Material(new(176, 28, 32), new(130, 18, 26), 14, 0.08f) { Gloss = 0.45f };
        // Ninety points at 4 degrees each make one full turn, so the two numbers must change
        // together. The noise is sampled around a small closed circle, so the wavering rim meets
        // its start without a jump.
        var rim = Points
            .Around(0, 0, 2, 90)
            .Select((at, i) => Points.Polar(x, y, 26 + 3 * Noise.Fractal(at.X, at.Y, 2), i * 4));
        relief.Lay(Shapes.Polygon(rim), wax, 22, Profile.Round(5));
        relief.Emboss(Shapes.Circle(x, y, 19), wax.Toward(Palette.Black, 0.25f), Profile.Round(2, -2.6f));
        var cross = Shapes.Svg("M-2.4 -3 L-4.4 -15 L4.4 -15 L2.4 -3 L2.4 3 L4.4 15 L-4.4 15 L-2.4 3 Z");
        var gilt = Material.Gold.Toward(Palette.GoldLight, 0.6f);
        relief.Lay(cross.Placed(x, y, 1, 45).Plus(cross.Placed(x, y, 1, -45)), gilt, 26, Profile.Round(2));
    }
}
