using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Techniques.Miniatures;

/// <summary>
/// A small sprite that must read at a glance, painted large and then reduced. Its canvas is 100 units wide, with the
/// origin in the middle. Solids are raised by <see cref="Sculpting"/>, and light is added by <see cref="Radiance"/>.
/// </summary>
internal static class Miniature
{
    private const int CanvasUnits = 100;
    private const int Enlargement = 2;

    public static Artwork Sprite(string key, int width, int height, Action<SKCanvas> paint) =>
        new(
            $"Sprites/{key}",
            width,
            height,
            canvas =>
            {
                using var large = SKSurface.Create(new SKImageInfo(width * Enlargement, height * Enlargement));
                using (
                    large.Canvas.At(
                        width * Enlargement / 2f,
                        height * Enlargement / 2f,
                        scale: (float)width * Enlargement / CanvasUnits
                    )
                )
                {
                    paint(large.Canvas);
                }

                using var image = large.Snapshot();
                canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
                FeatherEdges(canvas, width, height);
            }
        );

    /// <summary>Keeps a glow that reaches the sprite's edge from ending in a straight line.</summary>
    private static void FeatherEdges(SKCanvas canvas, int width, int height)
    {
        var feather = width * 0.012f;
        var eraser = Brush.Eraser(feather);
        canvas.Stroke(
            Shapes.Box(-feather * 4, -feather * 4, width + feather * 8, height + feather * 8),
            eraser,
            feather * 11
        );
    }
}
