using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>
/// One storey of a cathedral wall, as large as the screen, with a window to each side of the menus. It tiles: its
/// light is symmetric, and its borders run through a pier and a string course. The game tints it to less than half.
/// </summary>
internal static class MenuWall
{
    private const float WindowX = 452;
    private const float Sill = 548;

    public static SKRect Area => new(-640, 0, 640, 720);

    public static void Draw(SKCanvas canvas)
    {
        var random = new Random(7);
        Candles[] candles =
        [
            .. Points.Sides(WindowX - 54, WindowX + 56).Select(x => new Candles(x, Sill + 2, 28, 5, 50)),
        ];
        var relief = Build(random);
        Array.ForEach(candles, cluster => cluster.Carve(relief, level: 24));

        Lamp[] lamps =
        [
            Lamp.Distant(0, -1, 0.7f, Palette.Moonlight, 0.35f),
            Lamp.Near(0, 380, 190, Palette.Candlelight, 2.4f, 300),
            .. Points.Sides(WindowX).Select(x => Lamp.Near(x, 230, 44, new SKColor(110, 170, 240), 8, 210)),
            .. candles.Select(cluster => cluster.Light(70, 3.2f, 150)),
            .. Points.Sides(WindowX).Select(x => Lamp.Near(x, 570, 110, Palette.Candlelight, 1.6f, 200)),
        ];
        new Lighting(new SKColor(96, 108, 132), ShadowLength: 40, lamps).Draw(canvas, relief);
        foreach (var x in Points.Sides(WindowX))
        {
            canvas.Glow(Motifs.Arch(x, 80, Sill - 80, 92, 130), Glass.Sapphire.Fade(0.17f), 34);
        }
        Array.ForEach(candles, cluster => cluster.Burn(canvas));
    }

    private static Relief Build(Random random)
    {
        var relief = new Relief(Area, density: 2);
        relief.Ashlar(Shapes.Box(Area), level: 0, course: 30, random);
        BlindArcade(relief);
        foreach (var x in Points.Sides(WindowX))
        {
            WindowBay(relief, x, random);
        }
        relief.Archivolts(new SKRect(-226, 44, 226, Sill + 8), level: 4, rolls: 2, roll: 9);
        relief.Ashlar(Motifs.Arch(0, 70, Sill + 4, 207, 300), level: -16, course: 30, random);
        relief.Hang(new SKRect(-84, 170, 84, 520), emblem: 140, level: -4);
        foreach (var x in Points.Sides(274, Area.Right))
        {
            relief.Pier(new SKRect(x - 38, 0, x + 38, 712), capital: 200, level: 8, random);
        }
        relief.Ledge(0, Area.Top - 11, Area.Width, 22, level: 44);
        relief.Ledge(0, Area.Bottom - 11, Area.Width, 22, level: 44);

        // The two halves of the string course meet in the dark, where their different light does not show.
        relief.Dim(
            Shapes.Box(Area),
            (_, y) => float.Lerp(0.1f, 1, Easing.SmoothStep(0, 110, MathF.Min(y, Area.Bottom - y)))
        );
        relief.Stain(stain => stain.Streak(Area, count: 260, random));
        return relief;
    }

    private static void WindowBay(Relief relief, float x, Random random)
    {
        var opening = relief.Archivolts(new SKRect(x - 130, 24, x + 130, Sill + 8), level: 4, rolls: 4, roll: 9);

        // Flames would be lost against the glass, so it ends above them.
        var apron = Shapes.Box(x - 130, Sill - 74, 260, 82);
        relief.Glaze(opening.Minus(apron), level: -30, random);
        relief.Ashlar(opening.Within(apron), level: -28, course: 27, random);
        relief.Dim(opening.Within(apron), (_, _) => 0.2f);
        relief.Skull(x, Sill - 13, radius: 12, degrees: x / 50, level: 4);
        relief.Ledge(x, Sill + 12, 134, 12, level: 10);
        relief.Ledge(x, Sill, 142, 15, level: 16);
    }

    private static void BlindArcade(Relief relief)
    {
        foreach (var x in Points.Sides(34, 102, 170, WindowX - 102, WindowX - 34, WindowX + 34, WindowX + 102))
        {
            var niche = relief.Archivolts(new SKRect(x - 31, 590, x + 31, 716), 3, 2, 6);
            relief.Lay(niche, Material.Stone.Toward(Palette.Black, 0.3f), -12, Profile.Flat);
            relief.Rod(Motifs.Foil(x, 632, 13, 4), Masonry.Dressed, -10, 4);
        }
    }
}
