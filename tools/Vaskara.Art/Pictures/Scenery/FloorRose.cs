/*
 * Builds a round floor ornament about the relief's origin, from the widest and lowest layer to the
 * smallest and highest. A mortar disc carries a ring of stone wedges, and on it come a slate disc,
 * a red disc, two stars and a central slate disc. Brass is embossed over the stone it borders, so
 * moving a Lay call below its brass would cover the line.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>The round of marble and brass between the two boards.</summary>
internal static class FloorRose
{
    private const float Radius = 128;

    public static void Inlay(Relief relief, Material flagstone, Random random)
    {
        const int Voussoirs = 24;
        var brass = Material.Gold.Toward(Palette.Iron, 0.2f) with { Metal = 0.5f, Gloss = 0.1f, Grain = 24 };
        var slate = flagstone.Toward(new SKColor(30, 34, 48), 0.55f) with { Chipping = 1 };
        var inlay = Profile.Round(1.2f, 0.8f);

        relief.Lay(Shapes.Circle(0, 0, Radius + 1), Material.Mortar, -1, Profile.Flat);
        // Each wedge spans 14.4 degrees of a 15 degree step, which leaves a joint of about 1.3
        // units at the rim for the mortar to show. The sides run to 200, well past the rim, so
        // that the circle alone shapes the outer edge.
        var wedge = Shapes.Polygon(new(0, 0), Points.Polar(0, 0, 200, -7.2f), Points.Polar(0, 0, 200, 7.2f));
        for (var i = 0; i < Voussoirs; i++)
        {
            var stone = wedge.Within(Shapes.Circle(0, 0, Radius)).Placed(0, 0, 1, i * 360f / Voussoirs);
            relief.Lay(stone, Masonry.Dressed.Varied(random), 0.6f, Profile.Round(2.6f, 1.5f));
        }
        relief.Lay(Shapes.Circle(0, 0, 110), slate, 1, Profile.Flat);
        var red = flagstone.Toward(new SKColor(84, 22, 26), 0.7f) with { Chipping = 1 };
        relief.Emboss(Shapes.Circle(0, 0, 92), red, inlay);
        void InlayStar(SKPath star, Material stone)
        {
            relief.Lay(star, stone, 1.8f, Profile.Chamfer(12, 2));
            relief.Emboss(star.Thickened(1.8f), brass, inlay);
        }
        // Turned by half of the 45 degrees between points, so these tips show between those of the
        // larger star laid over it.
        InlayStar(Motifs.Star(8, 90, 56).Placed(0, 0, degrees: 22.5f), slate);
        InlayStar(Motifs.Star(8, 108, 56), Masonry.Dressed.Toward(Palette.Black, 0.2f));
        // Skipping every fourth of 32 places leaves 24 foils and eight gaps, as many as the points
        // of the larger star, whose tips at 108 reach past this ring at 101.
        foreach (var at in Points.Around(0, 0, 101, 32).Where((_, index) => index % 4 != 0))
        {
            relief.Emboss(Motifs.Foil(at.X, at.Y, 5, 4), brass, inlay);
        }
        relief.Lay(Shapes.Circle(0, 0, 52), slate, 3.6f, Profile.Flat);
        // These two rings trace the edges of the slate discs, so their radii must follow the
        // discs'.
        relief.Emboss(Shapes.Circle(0, 0, 110).Thickened(3.4f), brass, inlay);
        relief.Emboss(Shapes.Circle(0, 0, 52).Thickened(3.4f), brass, inlay);
        relief.Emboss(Motifs.Sigil(0, 0, 49), brass, inlay);
    }
}
