using System.Numerics;

namespace Vaskara.Engine.Input;

/// <summary>Something that the player did, as a host reports it. Positions are in screen space.</summary>
public abstract record InputEvent;

public sealed record KeyPressed(Key Key, bool IsRepeat = false) : InputEvent;

public sealed record ModifiersChanged(KeyModifiers Held) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>What an input method has so far of a character that is still being composed.</summary>
public sealed record TextComposed(string Text) : InputEvent;

public sealed record PointerMoved(Vector2 Position, int PointerId = PointerEvent.MouseId) : InputEvent;

public sealed record PointerButtonChanged(
    Vector2 Position,
    PointerButton Button,
    bool IsDown,
    int PointerId = PointerEvent.MouseId
) : InputEvent;

/// <summary>The mouse left the window, or a finger the screen.</summary>
public sealed record PointerLeft(int PointerId = PointerEvent.MouseId) : InputEvent;

/// <param name="Notches">Positive away from the player.</param>
public sealed record WheelTurned(float Notches) : InputEvent;
