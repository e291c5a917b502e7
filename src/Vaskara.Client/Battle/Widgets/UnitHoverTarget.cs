/*
 * Turns pointer events into two signals for one unit, hover and right-button hold. A hold lasts
 * only while the pointer is over the widget: leaving ends it, and entering with the button already
 * down starts it.
 */
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Widgets;

/// <summary>Reports the pointer's visits, and holds of its right button, on a widget that stands for a unit.</summary>
public sealed class UnitHoverTarget : Component, IHoverHandler, IPressHandler
{
    private bool rightMouseHeld;

    public required string UnitId { get; init; }

    public Action<string, bool>? HoverChanged { get; init; }

    public Action<string, bool>? HoldChanged { get; init; }

    public void OnPointerEnter(PointerEvent e)
    {
        HoverChanged?.Invoke(UnitId, true);
        SetHeld(Stage.Input.IsHeld(PointerButton.Right));
    }

    public void OnPointerExit(PointerEvent e)
    {
        HoverChanged?.Invoke(UnitId, false);
        SetHeld(false);
    }

    /// <summary>
    /// Another button pressed during a hold leaves the hold as it is.
    /// </summary>
    public void OnPointerDown(PointerEvent e) => SetHeld(rightMouseHeld || e.Button == PointerButton.Right);

    public void OnPointerUp(PointerEvent e) => SetHeld(rightMouseHeld && e.Button != PointerButton.Right);

    /// <summary>
    /// Only a change is reported, so leaving without a hold raises no HoldChanged.
    /// </summary>
    private void SetHeld(bool held)
    {
        if (held != rightMouseHeld)
        {
            rightMouseHeld = held;
            HoldChanged?.Invoke(UnitId, held);
        }
    }
}
