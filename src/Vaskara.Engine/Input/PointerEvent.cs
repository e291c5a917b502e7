using System.Numerics;

namespace Vaskara.Engine.Input;

/// <summary>What a handler is told of a pointer.</summary>
/// <param name="Position">In screen space.</param>
/// <param name="PointerId">0 or more for a finger.</param>
/// <param name="Button">A touch counts as the left button.</param>
/// <param name="Clicks">
/// Of a press, and of the release and click that end it: how many presses of the button in a quick run at one place it
/// ends, 2 for the second of a double click. 1 for anything else.
/// </param>
public readonly record struct PointerEvent(
    Vector2 Position,
    int PointerId,
    PointerButton Button = PointerButton.Left,
    int Clicks = 1
)
{
    public const int MouseId = -1;
}

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
