using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>
/// The battle's backdrop: a ruined nave by moon and fire. The boards lie between 150 and 490 units to either side of
/// the middle, so the floor is bare there, and the wall is dark behind the names and the turn clock.
/// </summary>
internal static class Nave
{
    private const float StatueX = 574;
    private const float StatueFoot = 452;

    public static SKRect Area => new(-640, 0, 640, 720);

    public static void Draw(SKCanvas canvas)
    {
        var random = new Random(11);
        Brazier[] braziers = [new(-112, 252), new(112, 252)];
        Candles[] candles =
        [
            new(-StatueX + 34, StatueFoot + 14, 17, 5, 27),
            new(StatueX - 34, StatueFoot + 14, 17, 5, 27),
            new(-StatueX - 32, StatueFoot + 20, 10, 3, 22),
            new(StatueX + 32, StatueFoot + 20, 10, 3, 22),
            new(-150, 650, 14, 4, 26),
        ];

        NaveFloor.Draw(canvas, braziers.Select(fire => fire.Foot), candles.Select(cluster => cluster.Foot));
        NaveWall.Draw(canvas, braziers);
        canvas.Mist(Area with { Top = 160, Bottom = 330 }, 0.5f);
        canvas.Mist(Area with { Top = 500 }, 0.2f);

        Furnish(canvas, braziers, candles, random);

        foreach (var x in Points.Sides(NaveWall.WindowX))
        {
            canvas.Moonbeams(Points.Centred(x, 80, 30, 56), new(NaveFloor.MoonSlant, 290), 0.2f, random);
        }
        canvas.Vignette(Area);
        Array.ForEach(braziers, fire => fire.Burn(canvas, random));
        Array.ForEach(candles, cluster => cluster.Burn(canvas));
    }

    /// <summary>Draws what stands on the floor, over its shadows.</summary>
    private static void Furnish(SKCanvas canvas, Brazier[] braziers, Candles[] candles, Random random)
    {
        var props = new Relief(Area, density: 3);
        Debris.Scatter(props, random);

        // The far heaps lie right under the lamps that are meant for the statues.
        props.Dim(Shapes.Box(Area), (_, y) => float.Lerp(0.4f, 1.25f, Easing.SmoothStep(250, 500, y)));
        foreach (var x in Points.Sides(StatueX))
        {
            canvas.DropShadow(Shapes.Oval(x, StatueFoot - 105, 66, 120), x * 0.025f, 0, blur: 16, opacity: 0.72f);
            Mourner.Carve(props, x, StatueFoot);
        }
        foreach (var fire in braziers)
        {
            canvas.DropShadow(Shapes.Oval(fire.Foot.X, fire.Foot.Y, 30, 12), 0, 0, blur: 5, opacity: 0.6f);
            fire.Forge(props);
        }
        Array.ForEach(candles, cluster => cluster.Carve(props, level: 30));

        Lamp[] lamps =
        [
            Lamp.Distant(0, -1, 0.5f, Palette.Moonlight, power: 0.6f),
            .. Points.Sides(StatueX - 110).Select(x => Lamp.Near(x, 220, 70, Palette.Moonlight, 3.4f, 210)),
            .. braziers.Select(fire => fire.Light(level: 40, power: 3, reach: 110)),
            .. candles.Select(cluster => cluster.Light(level: 80, power: 2.2f, reach: 130)),
        ];
        var contact = SKImageFilter.CreateDropShadow(1, 1.5f, 2, 1.2f, SKColors.Black.Fade(0.85f));
        using var layer = canvas.Layer(filter: contact);
        new Lighting(new SKColor(64, 70, 90), ShadowLength: 16, lamps).Draw(canvas, props);
    }
}
