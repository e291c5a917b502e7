using Vaskara.Art.Painting;

namespace Vaskara.Art.Illumination;

/// <summary>Makes sprites that are painted large and then reduced, on a canvas 100 units wide with its origin in the middle.</summary>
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
        var eraser = Brush.Soft(SKColors.Black, feather) with { Blend = SKBlendMode.DstOut };
        canvas.Stroke(
            Shapes.Box(-feather * 4, -feather * 4, width + feather * 8, height + feather * 8),
            eraser,
            feather * 11
        );
    }
}
