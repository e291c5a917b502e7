using System.Text;
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Puppets;

/// <summary>A solid that has been painted. Each call decorates its surface and stays within its outline.</summary>
internal sealed class Form(Pen pen, SKPath outline, Volume volume, Pigment pigment)
{
    /// <summary>An area of another pigment that follows the same curvature.</summary>
    public Form Inlay(string path, Pigment inlay) => Inlay(pen.Place(path), inlay);

    public Form Band(string lines, float width, Pigment inlay) => Inlay(pen.Place(Shapes.Band(lines, width)), inlay);

    /// <summary>A border of another pigment all around.</summary>
    public Form Border(float width, Pigment inlay) => Inlay(outline.Thickened(2 * width), inlay);

    /// <summary>Valleys in cloth or hair, each with a lit ridge beside it.</summary>
    public Form Folds(string lines, float width = 2)
    {
        var path = pen.Place(lines);
        Paint(path.Tapered(width * 0.7f).Moved(-width * 0.6f, 0.2f), Brush.Soft(pigment.Light.Fade(0.42f), 0.25f));
        Paint(path.Tapered(width * 1.3f).Moved(width * 0.25f, 0), Brush.Soft(pigment.Deep.Fade(0.42f), 0.3f));
        return Paint(path.Tapered(width * 0.4f), pigment.Deep.Fade(0.75f));
    }

    /// <summary>Thin joints between plates, planks or wrappings.</summary>
    public Form Seams(string lines, float width = 0.5f)
    {
        var seams = pen.Place(lines).Thickened(width);
        Paint(seams.Moved(-0.1f, width), pigment.Light.Fade(0.5f));
        return Paint(seams, pigment.Outline.Fade(0.85f));
    }

    public Form Shadow(string path, float strength = 0.5f) =>
        Paint(pen.Place(path), Brush.Soft(pigment.Deep.Fade(strength), 0.25f));

    public Form Shine(string lines, float width = 1) =>
        Paint(pen.Place(lines).Tapered(width), pigment.Light.Lighter(0.4f).Fade(0.85f));

    public Form Studs(string lines, float spacing, Pigment metal, float radius = 0.55f)
    {
        var studs = pen.Place(Shapes.Svg(lines).Beaded(radius, spacing));
        Paint(studs.Moved(-0.2f, 0.35f), metal.Outline);
        return Paint(studs, metal.Body.Mix(metal.Light, 0.6f));
    }

    /// <summary>Covers the surface with rows of mail rings.</summary>
    public Form Mail()
    {
        var rings = new StringBuilder();
        for (var row = -18; row < 12; row++)
        {
            rings.Append(FormattableString.Invariant($"M{-16 + (row & 1)} {row * 1.5f}"));
            rings.Insert(rings.Length, "q1 1.7 2 0", count: 16);
        }

        return Seams(rings.ToString(), 0.36f);
    }

    private Form Inlay(SKPath area, Pigment inlay)
    {
        using var clip = pen.Canvas.Inside(outline);
        pen.Canvas.Stroke(area, pigment.Outline.Fade(0.6f), 0.55f);
        pen.Canvas.Fill(area, volume.Lit(inlay));
        return this;
    }

    private Form Paint(SKPath area, Brush brush)
    {
        using var clip = pen.Canvas.Inside(outline);
        pen.Canvas.Fill(area, brush);
        return this;
    }
}
