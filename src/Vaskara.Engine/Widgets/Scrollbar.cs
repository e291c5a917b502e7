using System.Numerics;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>
/// The vertical bar of a scroll view. It sits on the track and moves <paramref name="handle"/>, a child of it.
/// </summary>
public sealed class Scrollbar(ScrollView view, Node handle) : Selectable, IDragHandler, ILayoutPart
{
    /// <summary>Keeps the handle of a very long list large enough to take hold of.</summary>
    private const float SmallestHandleShare = 0.12f;

    /// <summary>Where the pointer holds the handle, as a share of the track above the handle's bottom.</summary>
    private float grip;

    LayoutPhase ILayoutPart.Phase => LayoutPhase.BeforeChildren;

    private float HandleShare => MathF.Max(view.VisibleShare, SmallestHandleShare);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (e.Button == PointerButton.Left)
        {
            var held = ShareAt(e.Position) - handle.AnchorMin.Y;
            grip = held >= 0f && held <= HandleShare ? held : HandleShare / 2f;
            OnDrag(e, e.Position);
        }
    }

    public void OnDrag(PointerEvent e, Vector2 previousPosition)
    {
        if (HandleShare < 1f)
        {
            view.VerticalNormalizedPosition = (ShareAt(e.Position) - grip) / (1f - HandleShare);
        }
    }

    void ILayoutPart.UpdateLayout()
    {
        var bottom = view.VerticalNormalizedPosition * (1f - HandleShare);
        handle.AnchorMin = new Vector2(0f, bottom);
        handle.AnchorMax = new Vector2(1f, bottom + HandleShare);
    }

    protected override void OnAttach() => TargetGraphic ??= handle.Get<Graphic>();

    private float ShareAt(Vector2 screenPoint) => (Node.FromScreen(screenPoint).Y - Node.Rect.Y) / Node.Rect.Height;
}
