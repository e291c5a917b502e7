using System.Numerics;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>
/// Moves content up and down in its parent, the viewport, by wheel and by drag, never past its ends. The content hangs
/// from the viewport's top edge: its anchors and its pivot are at the top.
/// </summary>
public sealed class ScrollView(Node content) : Component, IScrollHandler, IDragHandler, ILayoutPart
{
    private readonly Node viewport =
        content.Parent ?? throw new ArgumentException("It needs a viewport.", nameof(content));

    public Node Content => content;

    /// <summary>
    /// Raised when the wheel, a drag or <see cref="VerticalNormalizedPosition"/> has moved the content; not when
    /// layout pulls it back.
    /// </summary>
    public event Action? Scrolled;

    /// <summary>Units per notch of the wheel.</summary>
    public float Sensitivity { get; set; } = 24f;

    /// <summary>
    /// 1 at the top and 0 at the bottom; 0 when all of the content fits. True also while the view is hidden.
    /// </summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            content.LayOut();
            return Range > 0f ? 1f - Math.Clamp(Offset / Range, 0f, 1f) : 0f;
        }
        set
        {
            content.LayOut();
            ScrollTo((1f - value) * Range);
        }
    }

    /// <summary>How much of the content shows at once, from 0 to 1.</summary>
    internal float VisibleShare => Range > 0f ? viewport.Rect.Height / content.Rect.Height : 1f;

    LayoutPhase ILayoutPart.Phase => LayoutPhase.AfterChildren;

    private float Range => MathF.Max(content.Rect.Height - viewport.Rect.Height, 0f);

    private float Offset
    {
        get => content.Position.Y;
        set => content.Position = new Vector2(content.Position.X, Math.Clamp(value, 0f, Range));
    }

    public void OnScroll(float notches) => ScrollTo(Offset - notches * Sensitivity);

    public void OnDrag(PointerEvent e, Vector2 previousPosition) =>
        ScrollTo(Offset + viewport.FromScreen(e.Position).Y - viewport.FromScreen(previousPosition).Y);

    /// <summary>Pulls the content back when it has shrunk or the viewport has grown.</summary>
    void ILayoutPart.UpdateLayout() => Offset = MathF.Min(Offset, Range);

    private void ScrollTo(float offset)
    {
        var before = Offset;
        Offset = offset;
        if (Offset != before)
        {
            Scrolled?.Invoke();
        }
    }
}
