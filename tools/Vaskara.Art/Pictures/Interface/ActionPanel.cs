/*
 * Builds the panel behind five action icons as one relief and draws it to the canvas in a single
 * step at the end. Draw lays the iron chest, then a Niche for each icon, a Pinnacle on either side
 * of each niche and a Plinth along the foot. All of them take their horizontal positions from the
 * same pitch, so niches, pillars and studs stay aligned with the icons.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>A reliquary of five gabled niches: four skills and the end of the turn.</summary>
internal static class ActionPanel
{
    private const float IconSize = 50;
    private const float IconDrop = 7;
    /// <summary>
    /// Distance between icon centres. It sets the pillars and plinth studs too, but the chest and
    /// plinth outlines are fixed numbers and would not follow a change.
    /// </summary>
    private const float Pitch = 77;

    public static SKRect Area => Points.Centred(0, 0, 235, 61);

    /// <summary>Where the game centres the icons.</summary>
    private static IEnumerable<float> IconOffsets => Enumerable.Range(-2, 5).Select(slot => slot * Pitch);

    public static void Draw(SKCanvas canvas)
    {
        var relief = new Relief(Area, density: 4);
        relief.Gild(Motifs.Tendril().Transformed(SKMatrix.CreateScale(1, -1)).Placed(201, 42, 0.62f, -88).Paired(), 1);
        var chest = Shapes.Box(-198, -33, 396, 80, 3);
        relief.Lay(chest, Material.Iron, 3, Profile.Chamfer(3, 3));
        relief.Rod(chest, Material.Gold, 5, 2.2f);

        foreach (var x in IconOffsets)
        {
            Niche(relief, x);
        }
        // Half steps put the pillars between and outside the niches: six of them, from -192.5 to
        // 192.5.
        for (var pier = -2.5f; pier < 3; pier++)
        {
            Pinnacle(relief, pier * Pitch);
        }
        Plinth(relief);
        // Nothing reaches the canvas before this call, so every piece must be in the relief by
        // now.
        canvas.DrawLifted(relief, shadow: 2.5f);
    }

    private static void Niche(Relief relief, float x)
    {
        var gable = Shapes.Svg("M-33 -22 C-30 -40 -10 -38 0 -50 C10 -38 30 -40 33 -22 Z").Moved(x, 0);
        relief.Gild(Motifs.Fleur(x, -47, 13), 6, 1.4f);
        relief.Lay(gable, Material.Leather, 6, Profile.Flat);
        relief.Rod(gable, Material.Gold, 7, 2.6f);
        // Pairing mirrors about x 0, so it must come before the move; the other way round, the
        // twin would land on the far side of the panel.
        relief.Gild(Motifs.Tendril().Placed(4, -29.5f, 0.17f).Paired().Moved(x, 0), 6, 0.8f);
        relief.Gild(Motifs.Foil(x, -35, 5, 4), 6, 2);
        // Half of 50 plus 4 gives a socket 58 units square, a margin of 4 around the icon.
        relief.Socket(Shapes.Box(Points.Centred(x, IconDrop, IconSize / 2 + 4, IconSize / 2 + 4), 4), 8);
    }

    private static void Pinnacle(Relief relief, float x)
    {
        var steel = Material.Iron.Toward(Palette.Ivory, 0.16f);
        relief.Lay(Shapes.Box(x - 3.6f, -34, 7.2f, 80), steel, 8, Profile.Round(3.6f));
        relief.Lay(Shapes.Svg("M-4.6 -34 L0 -55 L4.6 -34 Z").Moved(x, 0), steel, 8, Profile.Chamfer(4, 4));
        relief.Rivet(x, -54, 9, 1.8f);
        foreach (var y in (float[])[-35, -26, 5, 37])
        {
            relief.Gild(Shapes.Box(x - 5.2f, y, 10.4f, 3.6f, 1.6f), 11, 1.8f);
        }
    }

    private static void Plinth(Relief relief)
    {
        var plinth = Shapes.Svg("M-222 42 L222 42 L228 48 L222 55 L-222 55 L-228 48 Z");
        relief.Lay(plinth, Material.Iron, 10, Profile.Chamfer(3, 2));
        relief.Rod(plinth, Material.Gold, 11, 2.2f);
        for (var step = -11; step <= 11; step++)
        {
            // Studs stand a quarter pitch apart, 19.25 units. Steps -8, -4, 0, 4 and 8 become
            // rubies at -154 to 154, one under each icon; the rest are rivets.
            if (step % 4 == 0)
            {
                relief.SetRuby(Motifs.Lozenge(step * Pitch / 4, 48.5f, 6, 4), 13);
            }
            else
            {
                relief.Rivet(step * Pitch / 4, 48.5f, 12, 1.6f);
            }
        }
    }
}
