using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Figures;
using Vaskara.Art.Pictures.Units.Rigging;

namespace Vaskara.Art.Pictures.Units;

/// <summary>The sprite sheet of one unit, laid out for the way that the game shows it.</summary>
/// <param name="VisualScale">What the game enlarges this unit's frames by, about their centre.</param>
/// <param name="IsTrimmed">Whether the game cuts each frame down to its visible pixels.</param>
internal sealed record UnitSheet(string Unit, Figure Figure, float VisualScale, bool IsTrimmed = false)
{
    public const int Columns = 4;

    /// <summary>The square that a frame is fitted into before it is enlarged, in interface units.</summary>
    public const float Slot = 92;

    /// <summary>Pixels to an interface unit; a window 1080 pixels high shows 1.5.</summary>
    private const float Density = 2.1f;

    /// <summary>No pose is wider, so frames that are enlarged a lot are kept narrow to save memory.</summary>
    private const float WidestPose = 116;

    /// <summary>Channels are rounded to this step, too fine to see, for smaller files. It keeps 255 exact.</summary>
    private const float ColorStep = 255f / 36;

    public string Name => $"Sprites/{Unit}_sheet";

    public SKSizeI Frame =>
        new((int)(MathF.Min(Slot * VisualScale, WidestPose) * Density), (int)(Slot * VisualScale * Density));

    public Artwork Artwork => new(Name, Frame.Width * Columns, Frame.Height * Figure.Strips.Length, Draw);

    public SKRect FrameAt(int row, int column) => SKRect.Create(new(column * Frame.Width, row * Frame.Height), Frame);

    private void Draw(SKCanvas canvas)
    {
        var painter = new FramePainter(Figure, Frame, Density);
        foreach (var (row, strip) in Figure.Strips.Index())
        {
            foreach (var (column, pose) in strip.Index())
            {
                var frame = FrameAt(row, column);
                using var place = canvas.At(frame.Left, frame.Top);
                DrawFrame(canvas, painter, pose with { Beat = column });
            }
        }
    }

    private void DrawFrame(SKCanvas canvas, FramePainter painter, Pose pose)
    {
        using var picture = painter.Paint(pose);
        using var rounding = new SKPaint { ColorFilter = SKColorFilter.CreateTable(Shades.Every(ColorStep)) };
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, rounding);
        if (IsTrimmed)
        {
            // Two specks, too faint to see yet visible to the trimming, keep every frame whole so that none jumps.
            var speck = SKColors.Black.WithAlpha(12);
            canvas.Fill(Shapes.Box(2, 2, 1, 1), speck);
            canvas.Fill(Shapes.Box(Frame.Width - 3, Frame.Height - 3, 1, 1), speck);
        }
    }
}
