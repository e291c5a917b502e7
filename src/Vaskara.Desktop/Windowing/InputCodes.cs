/*
 * Stateless lookups that WindowEvents applies to key and mouse button events: a null result there
 * queues no KeyPressed or PointerButtonChanged, though text that an unlisted key types still
 * arrives as TextTyped.
 */
using SDL;
using Vaskara.Engine.Input;
using static SDL.SDL_Keycode;

namespace Vaskara.Desktop.Windowing;

/// <summary>The engine's names for SDL's keys and buttons; null for those that it has no use for.</summary>
internal static class InputCodes
{
    /// <summary>
    /// Matches the keycode, which follows the keyboard layout and not the key's place on the board.
    /// The keypad's Enter stays apart from the main one, while both tab codes give one key.
    /// </summary>
    public static Key? ToKey(SDL_Keycode key) =>
        key switch
        {
            SDLK_A => Key.A,
            SDLK_C => Key.C,
            SDLK_D => Key.D,
            SDLK_F => Key.F,
            SDLK_Q => Key.Q,
            SDLK_S => Key.S,
            SDLK_V => Key.V,
            SDLK_X => Key.X,
            SDLK_SPACE => Key.Space,
            SDLK_RETURN => Key.Enter,
            SDLK_KP_ENTER => Key.KeypadEnter,
            SDLK_TAB or SDLK_LEFT_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_PAGEUP => Key.PageUp,
            SDLK_PAGEDOWN => Key.PageDown,
            SDLK_F1 => Key.F1,
            _ => null,
        };

    /// <summary>
    /// Bits without a counterpart here, such as Caps Lock, are dropped: left Shift and right Ctrl
    /// with Caps Lock on give Shift | Control.
    /// </summary>
    public static KeyModifiers ToModifiers(SDL_Keymod held)
    {
        return If(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift)
            | If(SDL_Keymod.SDL_KMOD_CTRL, KeyModifiers.Control)
            | If(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt)
            | If(SDL_Keymod.SDL_KMOD_GUI, KeyModifiers.Command);

        // Each SDL mask joins the bits of the left and right key, so any overlap counts; a test
        // for equality would ask for both keys at once.
        KeyModifiers If(SDL_Keymod eitherKey, KeyModifiers modifier) =>
            (held & eitherKey) != 0 ? modifier : KeyModifiers.None;
    }

    public static PointerButton? ToButton(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
}
