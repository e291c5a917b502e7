/*
 * Paints the caret and selection of an input field over its text. Show measures both ends of the
 * selection, scrolls the text and restarts the blink; Update then only switches the caret on and
 * off by the time since, and Draw paints from the stored offsets. A change of text or selection
 * therefore needs another call to Show.
 */
using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets.Editing;

/// <summary>Draws a field's caret and selection, and scrolls its text sideways to keep the caret in view.</summary>
internal sealed class InputCaret(InputField input) : Graphic, IFrameBehaviour
{
    private const float Width = 1f;
    private const float SelectionAlpha = 0.24f;

    /// <summary>
    /// After this long untouched the caret stays lit, so that a screen left alone is not drawn again.
    /// </summary>
    private const double BlinkSeconds = 6;

    /// <summary>
    /// Both offsets count from the start of the text, before scrolling.
    /// </summary>
    private float anchorOffset;
    private float caretOffset;
    private double movedAt;
    private bool isLit;

    private Text Text => input.TextComponent;

    public void Show(int anchor, int caret)
    {
        anchorOffset = Text.OffsetOf(anchor);
        caretOffset = Text.OffsetOf(caret);

        var room = MathF.Max(Node.Rect.Width - Width, 0f);
        // Pulls the text back after it has become shorter, so that no gap is left at its end.
        var scroll = MathF.Min(Text.SidewaysScroll ?? 0f, Text.PreferredWidth - room);
        // With room for 100, no scroll and the caret at 130, the clamp gives 30. Text that fits
        // makes the value negative, which the outer maximum turns into 0.
        Text.SidewaysScroll = MathF.Max(Math.Clamp(scroll, caretOffset - room, caretOffset), 0f);

        movedAt = Stage.Time.Now;
        Enabled = isLit = true;
        Invalidate();
    }

    public void Hide()
    {
        Enabled = false;
        Text.SidewaysScroll = 0f;
    }

    public void Update()
    {
        var still = Stage.Time.Now - movedAt;
        // Lit for the first half of each cycle: at a rate of 2, a quarter of a second on, then a
        // quarter off.
        Set(ref isLit, still > BlinkSeconds || still * input.CaretBlinkRate % 1.0 < 0.5);
    }

    protected override void OnAttach()
    {
        RaycastTarget = false;
        Node.Place(Vector2.Zero, Vector2.One, Node.Pivot, Vector2.Zero, Vector2.Zero);
    }

    private protected override void Draw(Painter painter, Color color, bool isSilhouette)
    {
        var line = Node.Rect with { Y = Node.Rect.Center.Y - Text.LineHeight / 2f, Height = Text.LineHeight };
        var origin = line.X - (Text.SidewaysScroll ?? 0f);
        if (anchorOffset != caretOffset)
        {
            var selection = line with
            {
                X = origin + MathF.Min(anchorOffset, caretOffset),
                Width = MathF.Abs(caretOffset - anchorOffset),
            };
            // A selection may reach beyond the scrolled view, so it is cut to the field.
            painter.FillRect(selection.Intersect(line), input.CaretColor.WithAlpha(SelectionAlpha));
        }

        if (isLit)
        {
            // One screen pixel in local units: at a scale of 0.5 that is 2, which keeps the caret
            // from becoming thinner than a pixel.
            var pixel = 1f / MathF.Abs(painter.ToPixels.M11);
            painter.FillRect(line with { X = origin + caretOffset, Width = MathF.Max(Width, pixel) }, input.CaretColor);
        }
    }
}
