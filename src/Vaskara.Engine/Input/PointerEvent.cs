using System.Numerics;

namespace Vaskara.Engine.Input;

/// <summary>What a handler is told of a pointer.</summary>
/// <param name="Position">In screen space.</param>
/// <param name="PointerId">0 or more for a finger.</param>
/// <param name="Button">A touch counts as the left button.</param>
public readonly record struct PointerEvent(Vector2 Position, int PointerId, PointerButton Button = PointerButton.Left)
{
    public const int MouseId = -1;
}

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
