/*
 * Builds a closed book as a relief of shapes at set levels, then lights it on the canvas. Draw
 * creates the relief; Block fills in the back board, page edges, ribbon and spine, and Cover lays
 * the front board with its fittings and eye over them. Both add to the same relief, whose levels
 * climb from 0 at the back board to 15 and more at the eye. Tilt, shadow and glow come only once
 * the relief is complete.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>The shut tome, watching from its cover: the spellbook button, and the game's icon.</summary>
internal static class ClosedSpellbook
{
    public static SKRect Area => Points.Centred(0, 0, 59, 59);

    public static void Draw(SKCanvas canvas)
    {
        var relief = new Relief(Area, density: 8);
        Block(relief);
        Cover(relief);

        // The tilt and shift act on the finished relief and its glow, so the shapes can be
        // measured upright. The ribbon's tail ends at y = 59, right on the lower edge of Area;
        // moving up by 5 makes room for the turn and the shadow.
        using var scope = canvas.At(-2.5f, -5, degrees: -7);
        canvas.DrawLifted(relief, shadow: 1.6f);
        canvas.Glow(0, 0, 30, LivingEye.Fire.Fade(0.3f));
    }

    /// <summary>The back board, the edges of the pages, the ribbon and the spine.</summary>
    private static void Block(Relief relief)
    {
        relief.Lay(Shapes.Box(-34, -37, 80, 91, 3), Material.Leather.Toward(Palette.Black, 0.25f), 0, Profile.Round(2));
        relief.Gild(Shapes.Svg("M46.5 54.5 L32 54.5 L46.5 40 Z"), 1, 1.4f);
        // Works upward from the lowest leaf: leaf 7 is 79.35 wide at level 3.1, leaf 1 is 73.05
        // wide at 7.3, just under the cover's 9. Odd leaves mix in 0.30 of dark gold and even ones
        // 0.08, which keeps neighbouring edges distinct.
        for (var leaf = 7; leaf > 0; leaf--)
        {
            var paper = Material.Parchment.Toward(Palette.GoldDark, 0.08f + leaf % 2 * 0.22f);
            relief.Lay(
                Shapes.Box(-36, -44 + leaf * 1.1f, 72 + leaf * 1.05f, 87.5f, 1),
                paper,
                8 - leaf * 0.7f,
                Profile.Round(0.6f)
            );
        }
        relief.Lay(Shapes.Svg("M-16 44 L-7 44 L-7 59 L-11.5 55.5 L-16 59 Z"), Material.Silk, 8, Profile.Round(1.4f));
        relief.Lay(
            Shapes.Svg("M-30 -45 L-37 -45 Q-43 -44 -43 -36 L-43 42 Q-42 53 -32 54 Q-39 48 -30 44 Z"),
            Material.Leather,
            5,
            Profile.Round(6)
        );
    }

    private static void Cover(Relief relief)
    {
        relief.Lay(Shapes.Box(-33, -45, 70, 89, 3), Material.Leather, 9, Profile.Round(2.6f));
        foreach (var y in (float[])[-34, -13, 9, 30])
        {
            relief.Rod(Shapes.Svg("M-42.4 3 Q-40 0 -32 0").Moved(0, y), Material.Gold, 11, 3);
        }

        // The front board runs from -33 to 37 across and -45 to 44 down, so its centre is (2,
        // -0.5). Ornaments mirrored about the origin are moved there afterwards.
        const float Middle = 2;
        var panel = Motifs.Cartouche(Points.Centred(Middle, -0.5f, 28, 37.5f), 13);
        relief.Emboss(panel, Material.Leather.Toward(Palette.Black, 0.22f), Profile.Chamfer(1.6f, -1.2f));
        relief.Rod(panel, Material.Gold, 11.5f, 1.3f);
        var corners = Shapes.Svg("M35.6 45 L17 45 C18 40 23 41 23 37 L21 30 L28 32 C32 32 31 27 35.6 26 Z").Quartered();
        relief.Gild(corners.Moved(Middle, -0.5f), 12, 2);
        relief.Gild(Shapes.Circle(30, 39.4f, 2.4f).Quartered().Moved(Middle, -0.5f), 13.6f);

        relief.Gild(Motifs.Fleur(Middle, -19, 17), 11, 1.4f);
        relief.Gild(Motifs.Fleur(Middle, 19, 17, 180), 11, 1.4f);
        relief.Lay(Motifs.Star(12, 26, 16).Moved(Middle, 0), Material.Gold, 11, Profile.Chamfer(4, 2.6f));
        relief.Lay(Shapes.Circle(Middle, 0, 16.5f), Material.Iron.Toward(Palette.Black, 0.4f), 13, Profile.Round(2));
        LivingEye.Carve(relief, Middle, 0, 20, 15);

        relief.Lay(
            Shapes.Svg("M33 -5.5 L38 -5.5 L47 1 L47 12 L38 5.5 L33 5.5 Z"),
            Material.Iron,
            12,
            Profile.Round(1.6f)
        );
        relief.SetRuby(Shapes.Circle(34, 0, 3.6f), 14);
    }
}
