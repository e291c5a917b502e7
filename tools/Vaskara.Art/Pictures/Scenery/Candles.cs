/*
 * Arranges a cluster of candles once, at construction, and then uses the same rectangles twice.
 * Carve lays their wax into a relief, and Burn paints flames on the canvas after lighting, so each
 * flame meets the top of its carved stick. Light stands one lamp for the whole cluster at the
 * height of the tallest possible candle. The arrangement has its own random source, so it depends
 * on the constructor's arguments alone.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>A huddle of burning candles that stands on (x, y).</summary>
internal sealed class Candles(float x, float y, float spread, int count, float tallest)
{
    private static readonly Material Wax = Material.Bone with
    {
        Color = new(200, 176, 134),
        Patina = new(170, 136, 92),
        Glow = 0.1f,
    };

    /// <summary>
    /// Ordered from back to front by Arrange. Carve and Burn both rely on that order for overlaps.
    /// </summary>
    private readonly SKRect[] sticks = Arrange(x, y, spread, count, tallest);

    /// <summary>Where they stand.</summary>
    public SKPoint Foot { get; } = new(x, y);

    /// <summary>Their light on a wall, from <paramref name="level"/> in front of it.</summary>
    public Lamp Light(float level, float power, float reach) =>
        Lamp.Near(Foot.X, Foot.Y - tallest, level, Palette.Candlelight, power, reach);

    public void Carve(Relief relief, float level)
    {
        foreach (var stick in sticks)
        {
            var radius = stick.Width / 2;
            var puddle = Shapes.Oval(stick.MidX, stick.Bottom, radius * 2, radius * 0.8f);
            // The drip covers the upper 45 percent of the stick and juts out by a fifth of the
            // radius on the left. It and the melt are raised by the radius to sit on the body's
            // rounded front.
            var drip = Shapes.Box(stick.Left - radius * 0.2f, stick.Top, radius * 0.8f, stick.Height * 0.45f, radius);
            var melt = Shapes.Oval(stick.MidX, stick.Top + radius * 0.3f, radius, radius * 0.5f);
            relief.Lay(puddle, Wax with { Glow = 0.05f }, level, Profile.Round(radius / 2));
            relief.Lay(Shapes.Box(stick, radius / 2), Wax, level + 1, Profile.Round(radius));
            relief.Lay(drip, Wax, level + 1 + radius, Profile.Round(radius / 2));
            relief.Lay(melt, Wax with { Glow = 1 }, level + 1 + radius, Profile.Flat);
        }
    }

    /// <summary>Draws the flames, over the lit picture.</summary>
    public void Burn(SKCanvas canvas)
    {
        foreach (var stick in sticks)
        {
            // The path is 24 units tall and scaled by a twelfth of the stick's width, so a flame
            // is twice as tall as its candle is wide.
            var flame = Shapes
                .Svg("M0 0 C-7 -4 -5 -12 1 -24 C4 -12 7 -4 0 0 Z")
                .Placed(stick.MidX, stick.Top, stick.Width / 12);
            canvas.Glow(stick.MidX, stick.Top - stick.Width, stick.Width * 7, new SKColor(255, 130, 44).Fade(0.22f));
            canvas.Glow(flame, Palette.Candlelight, stick.Width / 2.5f);
            canvas.Fill(flame, Brush.Down(flame, Palette.Candlelight, new(255, 244, 200), SKColors.White));
        }
    }

    private static SKRect[] Arrange(float x, float y, float spread, int count, float tallest)
    {
        // The seed comes from the position, so a cluster looks the same on each run and takes
        // nothing from the caller's random sequence.
        var random = new Random((int)(x * 31 + y));
        SKRect Stick(int index)
        {
            // Spaces the sticks evenly over -1 to 1, at the middle of their slots. Five sticks
            // give -0.8, -0.4, 0, 0.4 and 0.8, which limit the heights to 0.6, 0.8, 1, 0.8 and 0.6
            // of the tallest.
            var across = (index + 0.5f) / count * 2 - 1;
            var height = tallest * random.Between(0.5f, 1) * (1 - 0.5f * MathF.Abs(across));
            var foot = y + random.Between(-0.1f, 0.1f) * tallest;
            var radius = tallest * random.Between(0.075f, 0.11f);
            return Points.Centred(x + across * spread, foot - height / 2, radius, height / 2);
        }
        // A lower foot is nearer the viewer, so it comes later and covers those behind. A count of
        // zero gives an empty array.
        return [.. Enumerable.Range(0, count).Select(Stick).OrderBy(stick => stick.Bottom)];
    }
}
