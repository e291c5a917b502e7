/*
 * Paints a winged figure from back to front: glow and wings, halo, robe, sleeves, hood and face,
 * and finally the sword with the hands on it. Paint fixes that order, and each later part hides
 * the raw edges of those beneath it. The helpers share one coordinate system centred on the
 * figure, so their numbers must fit together: moving the hood, for instance, also means moving the
 * halo. The materials are static fields, which derive mostly from Plumage.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Icons.Props;
using Vaskara.Art.Techniques.Miniatures;

namespace Vaskara.Art.Pictures.Icons;

/// <summary>
/// The hooded angel who lays the dead to rest, her hands on a lowered sword. She is both the skill's icon and the large
/// figure that descends in battle, so her lines are finer than an icon's.
/// </summary>
internal static class Angel
{
    /// <summary>
    /// Silk, Mantle and Skin copy this substance and replace only the colours, so a change to its
    /// outline or shadow reaches them too. Gold has its own values.
    /// </summary>
    private static readonly Substance Plumage = Substances.Plumage with
    {
        Colors = Ramp.Of(0xB87C34, 0xFAECCC, 0xFFFFFF),
        Outline = 0.16f,
        Shadow = 0.22f,
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so Plumage has to stay above
    /// the fields that copy it.
    /// </summary>
    private static readonly Substance Silk = Plumage with { Colors = Ramp.Of(0x70607C, 0xECE4E0, 0xFFFFF6) };
    private static readonly Substance Mantle = Plumage with { Colors = Ramp.Of(0x242C68, 0x7C9CD8, 0xE4F2FF) };
    private static readonly Substance Skin = Plumage with { Colors = Ramp.Of(0xB07050, 0xF8D8B8, 0xFFF4E4) };
    private static readonly Substance Gold = Substances.Gold with { Outline = 0.18f, Shadow = 0.2f };

    public static void Paint(SKCanvas canvas)
    {
        canvas.Glow(0, -12, 50, Energies.Holy.Dark);
        foreach (var side in (int[])[-1, 1])
        {
            // The wing is drawn for one side and mirrored for the other, with its root 4 units off
            // the middle, where the robe later covers it.
            using var shoulder = canvas.At(side * 4, -13, 0, 0.95f, mirrored: side < 0);
            Anatomy.Wing(canvas, Plumage, 14);
        }

        // The halo shares its centre with the head and is painted before the hood, so it shows
        // only as a ring around it.
        using (canvas.At(0, -34))
        {
            canvas.Glow(0, 0, 24, Energies.Holy.Middle);
            canvas.Rays(12, 19, Energies.Holy);
            canvas.Round(Shapes.Circle(0, 0, 10.5f).Thickened(1.5f), Gold, 0.7f);
        }

        Robe(canvas);
        Sleeves(canvas);
        Hood(canvas);
        Sword(canvas);
    }

    private static void Robe(SKCanvas canvas)
    {
        // Listed in pairs from the outside in, and painted in that order, so the inner folds
        // overlap the outer. The left and right ends differ on purpose, such as 30 against 33,
        // which makes the hem uneven; mirroring one side would lose that.
        string[] drapes =
        [
            "M10 -24 C21 -4 13 14 29 30",
            "M-10 -24 C-21 -4 -16 16 -27 33",
            "M8 -22 C17 0 11 20 26 39",
            "M-8 -22 C-16 0 -14 20 -22 41",
            "M6 -20 C13 4 8 24 20 44",
            "M-6 -20 C-12 4 -10 24 -16 46",
        ];
        foreach (var drape in drapes)
        {
            canvas.Round(Tracing.Wisp(drape, 7.5f, 0.66f), Mantle with { Outline = 0.06f, Shadow = 0.4f }, 3.7f);
        }

        // The front panel covers the upper ends of the mantle's folds, and the pleats then start
        // on top of it at y -9.
        canvas.Round(Shapes.Mirrored("M0 -26 L10 -23 L7.5 -8 C9 6 9 20 10 30 L0 34 Z"), Silk, 6);
        string[] pleats =
        [
            "M5 -9 C10 10 7 28 18 45",
            "M-5 -9 C-10 10 -9 28 -12 47",
            "M3 -9 C6 12 3 32 11 50",
            "M-3 -9 C-6 12 -6 30 -4 51",
            "M0 -9 C1 12 -3 34 4 53",
        ];
        foreach (var pleat in pleats)
        {
            // Without an outline the neighbouring pleats merge into one skirt instead of reading
            // as separate strips.
            canvas.Round(Tracing.Wisp(pleat, 5.4f, 0.68f), Silk with { Outline = 0 }, 2.7f);
        }
    }

    private static void Sleeves(SKCanvas canvas)
    {
        // Sleeve, creases and trim are written for one arm only. Both cuffs end near x 9.5, y 17
        // on their own side.
        foreach (var mirrored in (bool[])[false, true])
        {
            using var side = canvas.At(0, 0, mirrored: mirrored);
            var sleeve = Shapes.Svg("M7 -24 C12 -24 13.5 -16 14 -9 C14.5 0 11 8 9.5 17 C5 8 3.5 -4 3 -14 L8 -13 Z");
            var creases = Tracing.Wisps(
                0.5f,
                0.5f,
                "M7 -12 Q10 -11 12.5 -8",
                "M6.5 -9 Q9.5 0 9.5 9",
                "M9.5 -8 Q12 -3 11.5 2"
            );
            canvas.Round(sleeve, Silk, 3.5f, creases);
            canvas.Round(Tracing.Wisp("M3 -15 C3.5 -4 5 8 9.5 17.5", 1.9f, 0.2f), Gold, 0.9f);
        }
    }

    private static void Hood(SKCanvas canvas)
    {
        // The top edge of this shape follows the same curve as the hood's lower edge. Moved down
        // by 1.2 and painted first, it leaves just a thin gold strip showing under the hood. If
        // one curve changes, the other must follow.
        var hem = Shapes.Mirrored("M0 -18 Q6 -22 13 -17.5 L12 -21 H0 Z");
        canvas.Round(hem.Moved(0, 1.2f), Gold, 0.8f);
        var hood = Shapes.Mirrored("M0 -42 C5 -40 7.4 -34 6.6 -27.5 C10 -26 12 -23 13 -17.5 Q6 -22 0 -18 Z");
        canvas.Round(hood, Mantle, 4, Tracing.Wisp("M6.8 -28 Q4.5 -23.5 0 -22.5", 0.7f).Symmetric());

        // The order gives the depth: a dark hollow, the smaller face within it, the features, then
        // a shadow over all of them that sets the face back inside the hood. The gold rim goes on
        // last and covers the edge of the opening.
        var opening = Shapes.Mirrored("M0 -38.4 C3.4 -36.4 5 -33 4.6 -29.6 Q3.6 -26 0 -24 Z");
        canvas.Fill(opening, Mantle.Colors.Dark.Darker(0.4f));
        canvas.Round(Shapes.Mirrored("M0 -37 C2.6 -36 3.5 -33.5 3.3 -31 Q2.6 -27.6 0 -26.6 Z"), Skin, 1.8f);
        canvas.Fill(Tracing.Wisp("M0.6 -31.8 Q1.6 -31 2.7 -31.9", 0.36f).Symmetric(), Skin.Colors.Dark.Darker(0.5f));
        canvas.Fill(Tracing.Wisp("M-0.5 -29.8 Q0 -29.4 0.5 -29.8", 0.24f), Skin.Colors.Dark);
        canvas.Fill(Tracing.Wisp("M-0.95 -28.5 Q0 -28.4 0.95 -28.5", 0.5f), Substances.Flesh.Colors.Middle);
        canvas.InnerShadow(opening, Mantle.Colors.Dark.Fade(0.8f), 0.9f, 0, 2.6f);
        canvas.Round(opening.Thickened(0.9f), Gold, 0.45f);
    }

    /// <summary>
    /// The point is down, at y 38. Blade and grip meet between -7 and -8, and the guard is painted
    /// over both to hide the joint. The hands come after the grip so that the fingers close over
    /// it, the second partly overlapping the first.
    /// </summary>
    private static void Sword(SKCanvas canvas)
    {
        var blade = Shapes.Mirrored("M0 -7 H2.1 L1.8 30 L0 38 Z");
        // Wider than the blade and blurred, so that once the blade covers its middle a rim of
        // light remains.
        canvas.Fill(blade.Thickened(2), Brush.Soft(Energies.Holy.Middle, 1.6f));
        canvas.Chisel(blade, Gold with { Colors = Energies.Holy, Shadow = 0 }, 2.2f);
        canvas.Rod("M0 -17 V-8", Gold, 1.5f);
        canvas.Chisel(
            Shapes.Mirrored("M0 -9 L6 -8.2 L7.5 -10 L9.5 -7.4 L7.5 -5 L6 -6.6 L1.6 -6 L0 -3.6 Z"),
            Gold,
            1.4f
        );
        canvas.Ball(0, -17.4f, 1.4f, Gold);
        canvas.Round(Shapes.Svg("M-3.6 -12.6 L0 -12.8 Q2.2 -11.6 1 -9.8 L-3.6 -10 Z"), Skin, 1.2f);
        canvas.Round(Shapes.Svg("M3.6 -14.4 L0 -15.6 Q-2.2 -14.4 -1 -12.4 L3.6 -11.8 Z"), Skin, 1.2f);
        canvas.Sparkle(0, -6.6f, 4.5f, Energies.Holy);
    }
}
