/*
 * Paints a head without hair from skin, brow and iris colours, with IsFine choosing between two
 * sets of outlines and the mood choosing the expression. Paint lays down neck, head and blush,
 * then places a pen for each feature and hands it to a helper that draws about that pen's origin.
 * Moods change only the brows, eyes and mouth.
 */
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Rigging;
using Vaskara.Art.Techniques.Puppets;

namespace Vaskara.Art.Pictures.Units.Props;

/// <summary>A living face, turned three quarters to the right, without hair.</summary>
internal sealed record Face(Pigment Skin, SKColor Brows, SKColor Iris)
{
    /// <summary>
    /// Serves for the pupils and closed lids as well as the lashes.
    /// </summary>
    private static readonly SKColor Lashes = new(34, 16, 20);

    /// <summary>A narrower jaw, finer brows, larger eyes and red lips.</summary>
    public bool IsFine { get; init; }

    public void Paint(Pen head, Mood mood)
    {
        // The neck comes first and in a dimmed skin, so that the chin overlaps it and seems to
        // stand in front.
        head.Rod("M0-3V2", IsFine ? 4.4f : 6.5f, Skin.Dimmed);
        var outline = IsFine
            ? "M-6-11C-6-19 8-19 8-11L8.1-6.6Q7.6-2.2 3.6-.5Q-3-1.2-6-7Z"
            : "M-6.5-11C-6.5-19 8-19 8-11L8.2-6Q7.8-1 5 .8H1.5Q-5-1-6.5-7Z";
        head.Solid(outline, Skin, 0.65f).Shadow("M-1.5-10.4H8V-8.4Q5.5-7 4.2-9Q1-6.6-1.5-8.4Z", IsFine ? 0.14f : 0.3f);
        head.Dot(-0.6f, -5.4f, 1.7f, Brush.Soft(new SKColor(220, 70, 70, 50), 0.8f));

        PaintEye(head.At(0.7f, -8.5f), mood);
        // The far eye is the near one mirrored and narrowed to 0.72. Mirroring also flips the
        // gaze, so it is negative here: -0.4 times -0.72 moves the iris 0.29 to the right, the
        // same way as the near eye looks.
        PaintEye(head.At(6.2f, -8.5f).Stretched(-0.72f, 1), mood, gaze: -0.4f);
        PaintNose(head);
        PaintMouth(head.At(3.8f, IsFine ? -3.2f : -2.6f), mood);
    }

    private void PaintEye(Pen eye, Mood mood, float gaze = 0.5f)
    {
        // Lowers the brow's end next to the nose. The mirrored pen reverses the turn for the far
        // eye, so one angle makes both brows frown.
        var frown = mood is Mood.Fierce or Mood.Pained ? 12 : 0;
        eye.At(0, 0, frown)
            .Stroke(IsFine ? "M-2.3-2.2Q0-3.1 2.1-2" : "M-2.7-2.1Q0-2.8 2.5-1.1", Brows, IsFine ? 0.65f : 1.4f);
        // These moods close the eyes: a single downward curve replaces white, iris and pupil,
        // while the brow above is already painted.
        if (mood is Mood.Pained or Mood.Lifeless or Mood.Rapt)
        {
            eye.Stroke("M-2.1-.3Q0 1 2 0", Lashes, 0.9f);
            return;
        }

        var open = eye.Stretched(1, IsFine ? 1.25f : 0.95f);
        open.Flat("M-1.9 0Q0-1.8 1.8 .2Q0 1.5-1.9 0Z", new SKColor(250, 244, 234));
        open.Dot(gaze, -0.05f, 0.95f, Iris);
        open.Dot(gaze, -0.1f, 0.5f, Lashes);
        open.Stroke("M-2.5-.1Q0-1.8 2.1 .2", Lashes, 0.75f);
    }

    private void PaintNose(Pen head)
    {
        var nose = IsFine ? head.At(4.3f, -5.5f, scale: 0.5f) : head.At(4.3f, -5.2f);
        nose.Flat("M-.4-3.4L-1.4-.2L0 .8L1.6 0L-.2-.4Z", Skin.Deep.Fade(0.55f));
        nose.Stroke("M.1-3.6L1.1-.2", Skin.Light, 0.9f);
    }

    private void PaintMouth(Pen mouth, Mood mood)
    {
        // Pain opens the mouth of either kind of face, but fierceness only that of the broader
        // one; a fine face stays closed-lipped when fierce.
        if (mood == Mood.Pained || (mood == Mood.Fierce && !IsFine))
        {
            mouth.Flat("M-1.9 .9Q-1.6-.8 0-.7Q1.6-.8 1.7 .8Q0 1.5-1.9 .9Z", new SKColor(70, 16, 22));
            mouth.Stroke("M-1.4-.2H1.3", Palette.Ivory, 0.7f);
            return;
        }

        mouth.Stroke("M-1.5 .2Q0 .6 1.4 .1", IsFine ? new SKColor(200, 70, 80) : Skin.Shade, 1.2f);
        mouth.Stroke(IsFine ? "M-1.7-.2Q0 .4 1.5-.3" : "M-1.9 0Q0 .2 1.7-.1", Skin.Outline, 0.45f);
    }
}
