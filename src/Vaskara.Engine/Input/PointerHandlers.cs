using System.Numerics;

namespace Vaskara.Engine.Input;

// An event goes to the nearest node, from the graphic under the pointer upward, that has a live handler of its kind;
// all of that node's handlers of the kind get it.

/// <summary>Every enter is followed by an exit, also when the node has been hidden or destroyed meanwhile.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent e);

    void OnPointerExit(PointerEvent e);
}

/// <summary>
/// Told when the pointer moves over the node, and when the node comes to lie under a resting pointer.
/// </summary>
public interface IPointerMoveHandler
{
    void OnPointerMove(PointerEvent e);
}

/// <summary>Every down is followed by an up, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}

/// <summary>A click is a press and a release of any button on the same node.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Told of each move while the left button, pressed on the node, is held.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e, Vector2 previousPosition);
}

public interface IScrollHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnScroll(float notches);
}
