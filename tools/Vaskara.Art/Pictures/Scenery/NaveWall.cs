using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>The far wall of the nave: a barred portal between ossuaries, windows and banners.</summary>
internal static class NaveWall
{
    public const float Foot = 192;
    public const float WindowX = 352;
    private const float OssuaryX = 190;
    private const float BannerX = 512;

    public static void Draw(SKCanvas canvas, IEnumerable<Brazier> braziers)
    {
        var random = new Random(5);
        var wall = new SKRect(-640, 0, 640, Foot);
        Candles[] candles = [.. Points.Sides(WindowX - 44).Select(x => new Candles(x, Foot + 8, 13, 5, 22))];
        var relief = new Relief(wall with { Bottom = Foot + 40 }, density: 3);

        relief.Ashlar(Shapes.Box(wall), 0, 16, random);
        relief.Ledge(0, Foot - 12, 660, 12, 4);
        foreach (var x in Points.Sides(WindowX))
        {
            relief.Glaze(relief.Archivolts(new SKRect(x - 54, -10, x + 54, 172), 2, 3, 5), -14, random);
            relief.Ledge(x, 168, 58, 8, 7);
        }
        foreach (var x in Points.Sides(OssuaryX))
        {
            Ossuary(relief, x, random);
        }
        foreach (var x in Points.Sides(BannerX))
        {
            relief.Hang(new SKRect(x - 40, -6, x + 40, 172), emblem: 76, level: 5);
        }
        Portal(relief, random);
        foreach (var x in Points.Sides(120, 272, 428, 604))
        {
            relief.Pier(new SKRect(x - 19, 0, x + 19, Foot + 10), 34, 6, random);
        }
        relief.Stain(stain => stain.Streak(wall, 150, random));
        Array.ForEach(candles, cluster => cluster.Carve(relief, 20));

        Lamp[] lamps =
        [
            Lamp.Distant(-0.6f, -0.8f, 0.6f, Palette.Moonlight, 0.36f),
            .. Points.Sides(WindowX).Select(x => Lamp.Near(x, 90, 34, Palette.Moonlight, 2.4f, 110)),
            .. braziers.Select(fire => fire.Light(70, 3.2f, 150)),
            .. candles.Select(cluster => cluster.Light(40, 2, 60)),
        ];
        using (canvas.Layer(filter: SKImageFilter.CreateDropShadow(0, 4, 6, 6, SKColors.Black)))
        {
            new Lighting(new SKColor(58, 64, 84), ShadowLength: 22, lamps).Draw(canvas, relief);
        }
        foreach (var x in Points.Sides(WindowX))
        {
            canvas.Glow(x, 90, 130, Palette.Moonlight.Fade(0.22f));
        }
        Array.ForEach(candles, cluster => cluster.Burn(canvas));
    }

    private static void Ossuary(Relief relief, float x, Random random)
    {
        var niche = relief.Archivolts(new SKRect(x - 52, 10, x + 52, 170), 2, 2, 5);
        relief.Ashlar(niche, -40, 12, random);
        relief.Dim(niche, (_, _) => 0.15f);
        for (var row = 0; row < 7; row++)
        {
            var count = Math.Min(row + 1, 6 - (row + 1) % 2);
            for (var place = 0; place < count; place++)
            {
                var across = (place - (count - 1) / 2f) * 13.6f + random.Between(-1.8f, 1.8f);
                relief.Skull(
                    x + across,
                    94 + row * 11.4f + random.Between(-1, 1),
                    random.Between(5.6f, 6.8f),
                    random.Between(-28, 28),
                    row - 12
                );
            }
        }
        relief.Ledge(x, 168, 54, 7, 6);
    }

    private static void Portal(Relief relief, Random random)
    {
        const float Threshold = Foot - 8;
        var opening = relief.Archivolts(new SKRect(-102, -2, 102, Threshold), 4, 5, 6);
        relief.Lay(opening, Material.Plain(Palette.Black) with { Glow = 1 }, -60, Profile.Flat);
        relief.Stain(depths =>
            depths.Fill(opening, Brush.Radial(0, Threshold + 10, 90, new(84, 20, 22), new(30, 10, 14), Palette.Black))
        );

        var iron = Material.Iron.Toward(Palette.Black, 0.3f);
        for (var y = 60; y < Threshold; y += 22)
        {
            relief.Lay(Shapes.Box(-80, y, 160, 3).Within(opening), iron, -30, Profile.Round(1));
        }
        for (var x = -60; x <= 60; x += 15)
        {
            relief.Lay(Shapes.Box(x - 1.5f, 0, 3, Threshold).Within(opening), iron, -28, Profile.Round(1.5f));
        }
        for (var step = 0; step < 3; step++)
        {
            var (top, half, level) = (Threshold - 2 + step * 11, 84 + step * 7, 4 + step * 5);
            var tread = Shapes.Box(-half, top, half * 2, 6);
            relief.Lay(tread, Masonry.Dressed, level, Profile.Round(1));
            var riser = Shapes.Box(-half, top + 6, half * 2, 5);
            relief.Ashlar(riser, level, 14, random);
            relief.Dim(riser, (_, _) => 0.2f);
        }
    }
}
