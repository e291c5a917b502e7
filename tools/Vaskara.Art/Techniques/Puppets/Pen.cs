using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Puppets;

/// <summary>
/// Paints in the coordinates of one body part, given as SVG path text, while light and shadow keep the frame's
/// directions however that part is turned.
/// </summary>
internal readonly record struct Pen(SKCanvas Canvas, SKMatrix Space)
{
    private const float OutlineWidth = 0.75f;

    /// <summary>Where this pen's origin lies in the frame.</summary>
    public SKPoint Origin => Space.MapPoint(0, 0);

    /// <summary>A pen at the same origin with the frame's own axes, however this one is turned or stretched.</summary>
    public Pen Upright => this with { Space = SKMatrix.CreateTranslation(Origin.X, Origin.Y) };

    public Pen Then(SKMatrix inner) => this with { Space = Space.PreConcat(inner) };

    /// <summary>A pen whose origin is moved, then turned clockwise, then scaled.</summary>
    public Pen At(float x, float y, float degrees = 0, float scale = 1) =>
        Then(SKMatrix.CreateTranslation(x, y)).Then(SKMatrix.CreateRotationDegrees(degrees)).Stretched(scale, scale);

    public Pen Stretched(float x, float y) => Then(SKMatrix.CreateScale(x, y));

    public SKPath Place(SKPath shape) => shape.Transformed(Space);

    public SKPath Place(string path) => Place(Shapes.Svg(path));

    /// <summary>An outlined, lit solid that casts a shadow on what is already painted.</summary>
    public Form Solid(SKPath shape, Pigment pigment, float bulge = 1)
    {
        var placed = Place(shape);
        var shadow = Brush.Soft(new SKColor(20, 8, 28, 150), 0.8f) with { Blend = SKBlendMode.SrcATop };
        Canvas.Fill(placed.Moved(-0.9f, 1.6f), shadow);
        Canvas.Stroke(placed, pigment.Outline, OutlineWidth);

        var volume = new Volume(placed, Space, Canvas.TotalMatrix.ScaleX, bulge);
        Canvas.Fill(placed, volume.Lit(pigment));
        return new(this, placed, volume, pigment);
    }

    public Form Solid(string path, Pigment pigment, float bulge = 1) => Solid(Shapes.Svg(path), pigment, bulge);

    public Form Ball(float x, float y, float radius, Pigment pigment) => Solid(Shapes.Circle(x, y, radius), pigment);

    /// <summary>A round bar bent along a line.</summary>
    public Form Rod(string line, float width, Pigment pigment) => Solid(Shapes.Band(line, width).Simplify(), pigment);

    /// <summary>A bar that ends in a point at both ends.</summary>
    public Form Spindle(string line, float width, Pigment pigment) => Solid(Shapes.Svg(line).Tapered(width), pigment);

    /// <summary>A cut stone with a spark of light in it.</summary>
    public void Gem(float x, float y, float radius, Pigment pigment)
    {
        Ball(x, y, radius, pigment);
        Dot(x + radius * 0.3f, y - radius * 0.35f, radius * 0.3f, SKColors.White);
    }

    public void Flat(string path, Brush brush) => Canvas.Fill(Place(path), brush);

    public void Dot(float x, float y, float radius, Brush brush) =>
        Canvas.Fill(Place(Shapes.Circle(x, y, radius)), brush);

    /// <summary>Unlit brush strokes with pointed ends.</summary>
    public void Stroke(string lines, Brush brush, float width) =>
        Canvas.Fill(Place(Shapes.Svg(lines).Tapered(width)), brush);

    /// <summary>Unlit lines of an even width.</summary>
    public void Thread(string lines, Brush brush, float width) => Canvas.Stroke(Place(lines), brush, width);

    public void Glow(float x, float y, float radius, SKColor color)
    {
        var at = Space.MapPoint(x, y);
        Canvas.Glow(at.X, at.Y, radius, color);
    }
}
