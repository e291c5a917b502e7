/*
 * Drains SDL's event queue on each Poll, in order of arrival. Closing and changes to the window's
 * shape come back as flags, while the player's input is translated and left in Inputs for the
 * caller to take out. The held modifiers and the fingers on the screen are remembered between
 * polls, so one instance has to see the whole stream of events.
 */
using System.Numerics;
using SDL;
using Vaskara.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vaskara.Desktop.Windowing;

/// <summary>Reads the window's events and turns the player's into the engine's.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>The fingers on the screen. A finger's place in the list is its pointer id.</summary>
    private readonly List<SDL_FingerID?> fingers = [];
    /// <summary>
    /// The modifiers last queued, kept so that ModifiersChanged is sent only when they differ.
    /// </summary>
    private KeyModifiers modifiers;

    /// <summary>
    /// Poll only adds to it; whoever reads it must dequeue, or old input stays.
    /// </summary>
    public Queue<InputEvent> Inputs { get; } = new();

    /// <summary>Queues all input that has arrived, and tells what else has happened to the window.</summary>
    public WindowNews Poll()
    {
        var news = WindowNews.None;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    news |= WindowNews.Closed;
                    break;
                // Measured at once, amid the queue, so that pointer events behind this one are
                // converted with the new size.
                case SDL_EVENT_WINDOW_EXPOSED
                or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED
                or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    window.Measure();
                    news |= WindowNews.Exposed;
                    break;
                default:
                    Translate(e);
                    break;
            }
        }

        return news;
    }

    private void Translate(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                TranslateKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Inputs.Enqueue(new TextTyped(e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                Inputs.Enqueue(new TextComposed(e.edit.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Inputs.Enqueue(new PointerMoved(window.ToScreen(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when InputCodes.ToButton(e.button.Button) is { } button:
                Inputs.Enqueue(
                    new PointerButtonChanged(window.ToScreen(e.button.x, e.button.y), button, e.button.down)
                );
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Inputs.Enqueue(new WheelTurned(e.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Inputs.Enqueue(new PointerLeft());
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TranslateTouch(e.tfinger);
                break;
        }
    }

    private void TranslateKey(SDL_KeyboardEvent e)
    {
        var held = InputCodes.ToModifiers(e.mod);
        // Checked on release as well as press, and before the key itself, so that a reader of the
        // queue knows the modifiers by the time KeyPressed arrives.
        if (held != modifiers)
        {
            modifiers = held;
            Inputs.Enqueue(new ModifiersChanged(held));
        }

        if (e.down && InputCodes.ToKey(e.key) is { } key)
        {
            Inputs.Enqueue(new KeyPressed(key, e.repeat));
        }
    }

    private void TranslateTouch(SDL_TouchFingerEvent e)
    {
        // A laptop's touchpad reports fingers too, beside the mouse that it moves.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        var id = PointerIdOf(e.fingerID);
        var whole = window.PixelSize;
        // SDL gives a finger's place as a fraction of the whole window, while screen space counts
        // up from the bottom of the drawn part. With 10000 pixels of height and 8192 drawn, 0.5
        // gives 8192 - 5000 = 3192, and 0.9 gives -808, below the drawn part.
        var position = new Vector2(e.x * whole.Width, window.Size.Height - e.y * whole.Height);
        if (e.type == SDL_EVENT_FINGER_MOTION)
        {
            Inputs.Enqueue(new PointerMoved(position, id));
            return;
        }

        // A cancelled touch is let go off the screen, so that it clicks nothing.
        var isDown = e.type == SDL_EVENT_FINGER_DOWN;
        position = e.type == SDL_EVENT_FINGER_CANCELED ? position with { X = -1f } : position;
        Inputs.Enqueue(new PointerButtonChanged(position, PointerButton.Left, isDown, id));
        // The slot is emptied, not removed, as removal would shift the ids of the fingers after
        // it.
        if (!isDown)
        {
            Inputs.Enqueue(new PointerLeft(id));
            fingers[id] = null;
        }
    }

    /// <summary>
    /// Gives a new finger the first empty slot, and adds one only if none is empty. If fingers A
    /// and B hold 0 and 1 and A lifts, the next finger gets 0 and B keeps 1.
    /// </summary>
    private int PointerIdOf(SDL_FingerID finger)
    {
        if (!fingers.Contains(finger))
        {
            if (!fingers.Contains(null))
            {
                fingers.Add(null);
            }

            fingers[fingers.IndexOf(null)] = finger;
        }

        return fingers.IndexOf(finger);
    }
}

/// <summary>
/// Flags, since one Poll can meet several events: a resize and a close together give Exposed |
/// Closed.
/// </summary>
[Flags]
internal enum WindowNews
{
    None = 0,

    /// <summary>What the window showed is gone or has the wrong size.</summary>
    Exposed = 1,

    Closed = 2,
}
