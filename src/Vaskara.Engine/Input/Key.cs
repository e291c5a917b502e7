namespace Vaskara.Engine.Input;

/// <summary>
/// The keys that the game and its text fields act on. Letters go by what the keyboard's layout prints.
/// </summary>
public enum Key
{
    A,
    C,
    D,
    F,
    Q,
    S,
    V,
    X,
    Space,
    Enter,
    KeypadEnter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    F1,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
    Command = 8,
}
