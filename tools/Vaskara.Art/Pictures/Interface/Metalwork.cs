using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Techniques.Reliefs;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>The smith's pieces that the interface's frames and books have in common.</summary>
internal static class Metalwork
{
    public static readonly SKColor Ruby = new(156, 14, 28);

    /// <summary>Cast gold ornament with a ridge along its middle.</summary>
    public static void Gild(this Relief relief, SKPath shape, float level, float ridge = 2.4f) =>
        relief.Lay(shape, Material.Gold, level, Profile.Round(ridge, ridge * 0.8f));

    public static void Rivet(this Relief relief, float x, float y, float level, float radius) =>
        relief.Lay(Shapes.Circle(x, y, radius), Material.Gold, level, Profile.Round(radius));

    /// <summary>A cut ruby in a gold setting.</summary>
    public static void SetRuby(this Relief relief, SKPath stone, float level)
    {
        var size = MathF.Min(stone.TightBounds.Width, stone.TightBounds.Height);
        relief.Rod(stone, Material.Gold, level, size * 0.36f);
        relief.Lay(stone, Material.Jewel(Ruby), level + size * 0.1f, Profile.Round(size * 0.5f, size * 0.3f));
    }

    /// <summary>A sunken bed for an icon, in a gold rim.</summary>
    public static void Socket(this Relief relief, SKPath opening, float level)
    {
        var bed = Material.Leather with { Color = new(66, 50, 52), Patina = new(46, 34, 38), Gloss = 0.03f, Wear = 0 };
        relief.Lay(opening.Thickened(7.5f), Material.Iron.Toward(Palette.Black, 0.55f), level, Profile.Round(1.2f));
        relief.Lay(opening, bed, level - 5, Profile.Flat);
        relief.Rod(opening, Material.Gold, level + 1, 3);
    }

    /// <summary>
    /// Draws a relief in the interface's light, parted from whatever is behind it by a dark edge and a shadow.
    /// </summary>
    public static void DrawLifted(this SKCanvas canvas, Relief relief, float shadow)
    {
        var edge = SKImageFilter.CreateDropShadow(0, 0, 0.6f, 0.6f, SKColors.Black);
        var cast = SKImageFilter.CreateDropShadow(0, shadow * 0.7f, shadow, shadow, SKColors.Black.Fade(0.75f), edge);
        using var layer = canvas.Layer(filter: cast);
        Lighting.Studio.Draw(canvas, relief);
    }
}
