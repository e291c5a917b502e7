/*
 * Draws the long beam with eight icon sockets, ornaments between them and a crest above. Crest and
 * Ends go into the relief first, so the beam overlaps the roots of their ornaments. The sockets
 * and the dividers both take their places from IconOffsets, which has to agree with where the game
 * puts its icons.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>
/// The iron beam that holds the turn queue. It ends above the turn label, which overlaps its rectangle.
/// </summary>
internal static class QueueFrame
{
    private const float IconSize = 46;

    public static SKRect Area => Points.Centred(0, 0, 325, 54);

    /// <summary>Where the game centres the icons.</summary>
    private static IReadOnlyList<float> IconOffsets => [-229, -161, -92, -24, 45, 113, 181, 249];

    public static void Draw(SKCanvas canvas)
    {
        var relief = new Relief(Area, density: 4);
        Crest(relief);
        Ends(relief);

        var beam = Motifs.Cartouche(Points.Centred(0, 0, 289, 31), 8);
        relief.Lay(beam, Material.Iron, 3, Profile.Chamfer(3, 3));
        relief.Rod(beam, Material.Gold, 5, 2.6f);
        foreach (var x in IconOffsets)
        {
            // Half of 46 plus 2 gives a bed 50 wide, which leaves a margin of 2 around the icon.
            relief.Socket(Shapes.Box(Points.Centred(x, 0, IconSize / 2 + 2, IconSize / 2 + 2), 2), 6);
        }
        // Pairs neighbouring offsets, so eight icons give seven dividers; the first falls at -195,
        // midway between -229 and -161.
        foreach (var (left, right) in IconOffsets.Zip(IconOffsets.Skip(1)))
        {
            var between = (left + right) / 2;
            relief.Gild(Shapes.Svg("M3.4 -6 L-3.6 0 L3.4 6 L1.4 0 Z").Moved(between, 0), 6, 1.5f);
            relief.Rivet(between, -21, 6, 1.8f);
            relief.Rivet(between, 21, 6, 1.8f);
        }

        // The icons stand right of centre; the room left over marks the head of the queue.
        relief.Gild(Motifs.Fleur(-271, -4, 21), 6, 1.8f);
        relief.Gild(Motifs.Fleur(-271, 4, 21, 180), 6, 1.8f);
        // The ornament's x of -271 is about midway between the beam's end at -289 and the first
        // socket's edge at -254.
        relief.SetRuby(Shapes.Circle(-271, 0, 5.5f), 8);
        relief.SetRuby(Motifs.Lozenge(0, -38, 6, 8), 9);
        canvas.DrawLifted(relief, shadow: 3);
    }

    private static void Crest(Relief relief)
    {
        // Takes six steps, from 134 to 274, and mirrors them into twelve fleurs that leave the
        // middle free for the tendrils and gable.
        for (var x = 134; x < 280; x += 28)
        {
            relief.Lay(
                Motifs.Fleur(x, -30, 13).Paired(),
                Material.Iron.Toward(Palette.Gold, 0.4f),
                1,
                Profile.Round(1.4f)
            );
        }
        relief.Gild(Motifs.Tendril().Placed(72, -34, 0.42f).Paired(), 1, 1.6f);
        relief.Gild(Motifs.Tendril().Placed(24, -34, 0.5f, -2).Paired(), 2, 1.8f);
        var gable = Shapes.Svg("M-42 -30 C-26 -34 -10 -40 0 -52 C10 -40 26 -34 42 -30 Z");
        relief.Lay(gable, Material.Iron, 3, Profile.Chamfer(3, 2));
        relief.Rod(gable, Material.Gold, 5, 2.4f);
    }

    private static void Ends(Relief relief)
    {
        relief.Gild(Motifs.Tendril().Placed(284, 6, 0.34f, 42).Quartered(), 1, 1.6f);
        relief.Gild(Motifs.Fleur(287, 0, 35, 90).Paired(), 2, 3);
    }
}
