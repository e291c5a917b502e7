using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>A traceried window with the moon behind it: two figures in lancets under a rose.</summary>
internal static class StainedWindow
{
    /// <summary>The half width at which the glass is designed; it is scaled to fit its opening.</summary>
    private const float Half = 90;

    private const float RoseY = 90;
    private const float RoseRadius = 54;
    private const float LancetTop = 130;
    private const float FigureTop = 166;
    private const int Petals = 12;

    /// <summary>Stone seen against the light.</summary>
    private static readonly Material Tracery = Masonry.Dressed.Toward(Palette.Black, 0.62f);

    /// <summary>Glazes an arched opening.</summary>
    public static void Glaze(this Relief relief, SKPath opening, float level, Random random)
    {
        var bounds = opening.TightBounds;
        var scale = bounds.Width / 2 / Half;
        var foot = bounds.Height / scale;
        relief.Lay(opening, Material.Plain(Glass.Sapphire) with { Glow = 1.7f }, level, Profile.Flat);
        relief.Stain(canvas =>
        {
            using var clip = canvas.Inside(opening);
            using var scope = canvas.At(bounds.MidX, bounds.Top, scale: scale);
            Compose(new Glass(canvas, random), foot);
        });

        void Bar(SKPath path, float width) =>
            relief.Rod(path.Placed(bounds.MidX, bounds.Top, scale), Tracery, level + 3, width * scale);
        for (var petal = 0; petal < Petals; petal++)
        {
            Bar(Petal(petal), 3);
        }
        Bar(Shapes.Circle(0, RoseY, 19), 4);
        Bar(Lancet(foot).Paired(), 8);
        Bar(Shapes.Circle(0, RoseY, RoseRadius), 8);
        relief.Rod(opening, Tracery, level + 3, 8 * scale);
    }

    private static void Compose(Glass glass, float foot)
    {
        var whole = Shapes.Box(-Half, 0, Half * 2, foot);
        glass.Mosaic(whole, Glass.Sapphire, 11, 1.3f);
        glass.Mosaic(Lancet(foot).Thickened(19).Paired(), Glass.Amber.Mix(Glass.Crimson, 0.25f), 12);
        foreach (var x in Points.Sides(Half / 2))
        {
            using var scope = glass.Canvas.At(x, FigureTop, scale: 0.94f);
            glass.Mosaic(Shapes.Box(-42, GlassFigures.Height - 12, 84, 80), Glass.Amber.Mix(Glass.Crimson, 0.5f), 14);
            Action<Glass> figure = x < 0 ? GlassFigures.Knight : GlassFigures.Summoner;
            figure(glass);
        }

        glass.Pane(Shapes.Circle(0, RoseY, RoseRadius), Glass.Amber);
        for (var petal = 0; petal < Petals; petal++)
        {
            glass.Mosaic(Petal(petal), petal % 2 == 0 ? Glass.Crimson : Glass.Sapphire.Lighter(0.2f), 9);
            var bead = Points.Polar(0, RoseY, 38, petal * 360f / Petals);
            glass.Pane(Motifs.Foil(bead.X, bead.Y, 5, 4), Glass.Frost);
        }
        glass.Pane(Shapes.Circle(0, RoseY, 19), Glass.Amber);
        glass.Pane(Motifs.Eye(0, RoseY, 16), SKColors.White);
        glass.Pane(Shapes.Circle(0, RoseY, 7), Glass.Crimson);
        glass.Canvas.Fill(Shapes.Oval(0, RoseY, 2, 6.5f), Palette.Black);

        glass.Canvas.Grain(whole, 7, 0.35f);
        var grime = Palette.Black.Fade(0.45f);
        glass.Canvas.Fill(whole, Brush.Radial(0, 190, 270, grime.Fade(0), grime.Fade(0.1f), grime));
    }

    private static SKPath Lancet(float foot) => Motifs.Arch(Half / 2, LancetTop, foot, Half / 2, 62);

    private static SKPath Petal(int index) =>
        Shapes
            .Svg("M-4.8 -18 L-10.4 -39 Q-9 -48 0 -52 Q9 -48 10.4 -39 L4.8 -18 Z")
            .Placed(0, RoseY, 1, index * 360f / Petals);
}
