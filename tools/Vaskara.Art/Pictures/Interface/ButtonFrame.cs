using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>
/// An ivory plaque in gold and iron. It is sliced 26 units from the sides and 10 from the top and bottom, so all
/// ornament keeps to the corners and ends; a caption may come within 8 units of an end.
/// </summary>
internal static class ButtonFrame
{
    private const float HalfWidth = 60;
    private const float HalfHeight = 24;

    public static SKRect Area => Points.Centred(0, 0, HalfWidth, HalfHeight);

    public static void Draw(SKCanvas canvas)
    {
        // Texture would be smeared into streaks where the frame is stretched.
        var gold = Material.Gold with
        {
            Patina = new(200, 152, 76),
            Roughness = 0.02f,
            Grain = 30,
        };
        var iron = Material.Iron with { Patina = Material.Iron.Color, Roughness = 0.02f };
        var ivory = Material.Plain(new SKColor(236, 230, 210));
        var face = Motifs.Cartouche(Points.Centred(0, 0, HalfWidth - 4.6f, HalfHeight - 3.3f), 5);

        var relief = new Relief(Area, density: 10);
        relief.Lay(Shapes.Box(Points.Centred(0, 0, HalfWidth - 1.4f, HalfHeight), 2.5f), iron, 0, Profile.Round(1.6f));
        relief.Lay(face, ivory, 1.4f, Profile.Round(4, 1));
        relief.Stain(stain =>
        {
            var tan = new SKColor(160, 120, 66);
            stain.Fill(face, Brush.Down(face, tan.Fade(0), tan.Fade(0.08f), tan.Fade(0.36f)));
            stain.InnerShadow(face, tan.Fade(0.75f), 2.6f);
            var rule = Motifs.Cartouche(Points.Centred(0, 0, HalfWidth - 7.6f, HalfHeight - 6.2f), 3.6f);
            stain.Stroke(rule, Palette.GoldDark.Fade(0.4f), 0.55f);
        });
        relief.Rod(face, gold, 1.6f, 2.3f);
        var rivets = Shapes.Circle(HalfWidth - 5.2f, HalfHeight - 3.9f, 1.9f).Quartered();
        relief.Lay(rivets, gold, 1.8f, Profile.Round(1.9f));
        relief.Lay(Motifs.Lozenge(HalfWidth - 4, 0, 4, 10).Paired(), gold, 2.6f, Profile.Chamfer(1.6f, 1.2f));
        var rubies = Motifs.Lozenge(HalfWidth - 4, 0, 2.3f, 5.6f).Paired();
        relief.Lay(rubies, Material.Jewel(Metalwork.Ruby), 3.8f, Profile.Chamfer(2, 1.1f));
        Lighting.Studio.Draw(canvas, relief);
    }
}
