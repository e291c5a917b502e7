/*
 * Composes one image of a figure in a given pose, layer by layer. Paint puts the shadow and any
 * magic behind the figure on the frame first, then the body, then the light in front, and last
 * wipes the frame's rim. The body is rendered on a transparent surface of its own, so that erasing
 * ground, washing it pale and testing its edges affect the figure alone. Drawing in figure units
 * goes through OnGround, which makes the feet the origin for each layer and so keeps the layers
 * aligned.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Figures;
using Vaskara.Art.Pictures.Units.Props;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units;

/// <summary>Paints a figure's frames: the ground, the finished body, and the light over it.</summary>
internal sealed class FramePainter(Figure figure, SKSizeI size, float density)
{
    /// <summary>How far under the frame's centre the feet stand; the health bar begins at 46.</summary>
    private const float GroundLevel = 41.5f;

    /// <summary>
    /// The alpha of 45 out of 255 keeps this a thin tint, so a lifeless body's own colours still
    /// show through.
    /// </summary>
    private static readonly SKColor Pallor = new(30, 26, 36, 45);

    public SKImage Paint(Pose pose)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var canvas = surface.Canvas;

        OnGround(canvas, ground => PaintBehind(ground, pose));
        using var body = PaintBody(pose);
        canvas.DrawFinished(body, density, wash: pose.Mood == Mood.Lifeless ? Pallor : SKColors.Transparent);
        canvas.DrawBlaze(body, density, Blaze(pose));
        OnGround(canvas, ground => PaintLight(ground, pose));
        FadeEdges(canvas);
        return surface.Snapshot();
    }

    private void PaintBehind(Pen ground, Pose pose)
    {
        // Grows with Fallen to lie under a body stretched on the ground: the extents go from 19 by
        // 4 when standing (0) to 38 by 6 when down (1), and the centre rises from -1.8 to -4.8.
        var shadow = Shapes.Oval(0, -1.8f - 3 * pose.Fallen, 19 + 19 * pose.Fallen, 4 + 2 * pose.Fallen);
        ground.Canvas.Fill(ground.Place(shadow), Brush.Soft(SKColors.Black.Fade(0.6f), 1.3f));
        if (pose.Arriving > 0)
        {
            Summoning.Behind(ground, pose, figure.Aura);
        }

        if (pose.Channel > 0)
        {
            // Opens from 0.62 of its size towards full size as Channel nears 1, and turns 9
            // degrees with each beat.
            var wheel = ground.At(0, -49, 9 * pose.Beat, 0.62f + 0.38f * pose.Channel);
            RuneWheel.Paint(wheel, figure.Aura.Fade(pose.Channel));
        }
    }

    private SKImage PaintBody(Pose pose)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        OnGround(
            surface.Canvas,
            ground =>
            {
                var rig = new Rig(ground, pose, figure.Shoulders);
                figure.Paint(rig);
                Finishing.Vignette(rig.Head);
                // Must follow the figure, because it erases whatever is already painted below
                // ground. The shadow is on another surface and is not touched.
                if (pose.Buried > 0)
                {
                    Summoning.BreakGround(ground, pose);
                }
            }
        );
        RefuseCutBody(surface, pose);
        return surface.Snapshot();
    }

    private void PaintLight(Pen ground, Pose pose)
    {
        if (pose.Mood != Mood.Lifeless)
        {
            // Uses the same pen, pose and shoulders as the body's rig, so lights land on the limbs
            // they belong to.
            figure.Illuminate(new Rig(ground, pose, figure.Shoulders));
        }

        if (pose.Arriving > 0)
        {
            Summoning.InFront(ground, pose, figure.Aura);
        }
    }

    /// <summary>The light that a figure gives off as it takes shape.</summary>
    private SKColor Blaze(Pose pose) =>
        pose.Buried > 0 ? figure.Aura.Fade(0.2f * pose.Arriving) : figure.Aura.Fade(pose.Arriving * pose.Arriving);

    private void OnGround(SKCanvas canvas, Action<Pen> paint)
    {
        // Puts the origin at mid-width, GroundLevel units below the centre. With a height of 200
        // and a density of 2 that is y = 100 + 83 = 183.
        using var units = canvas.At(size.Width / 2f, size.Height / 2f + GroundLevel * density, scale: density);
        paint(new Pen(canvas, SKMatrix.CreateScale(figure.Stature, figure.Stature)));
    }

    /// <summary>Lets glows die away before the frame's edge, where they would be cut off.</summary>
    private void FadeEdges(SKCanvas canvas)
    {
        var eraser = Brush.Eraser(0.4f * density);
        canvas.Stroke(Shapes.Box(0, 0, size.Width, size.Height), eraser, 2 * density);
    }

    /// <summary>
    /// Throws if the body is more than half opaque anywhere on the lines two pixels in from each
    /// edge, so a figure that would be cut off stops the run. For a width of 100 the tested columns
    /// are 2 and 97. Faint pixels, such as soft rims, pass.
    /// </summary>
    private void RefuseCutBody(SKSurface body, Pose pose)
    {
        using var pixels = body.PeekPixels();
        var (right, bottom) = (size.Width - 3, size.Height - 3);
        bool IsPainted(int x, int y) => pixels.GetPixelAlpha(x, y) > 0.5f;

        if (
            Enumerable.Range(0, size.Width).Any(x => IsPainted(x, 2) || IsPainted(x, bottom))
            || Enumerable.Range(0, size.Height).Any(y => IsPainted(2, y) || IsPainted(right, y))
        )
        {
            throw new InvalidOperationException($"{figure.GetType().Name} reaches beyond its frame in {pose}.");
        }
    }
}
