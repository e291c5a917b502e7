namespace Vaskara.Engine.Input;

/// <summary>The keyboard and the mouse as of this frame, for behaviours to poll.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> pressedKeys = [];
    private readonly HashSet<PointerButton> heldButtons = [];
    private readonly HashSet<PointerButton> releasedButtons = [];

    public bool IsShiftHeld => Modifiers.HasFlag(KeyModifiers.Shift);

    internal bool IsControlHeld => Modifiers.HasFlag(KeyModifiers.Control);

    internal bool IsAltHeld => Modifiers.HasFlag(KeyModifiers.Alt);

    internal bool IsCommandHeld => Modifiers.HasFlag(KeyModifiers.Command);

    internal KeyModifiers Modifiers { get; set; }

    /// <summary>Whether the key went down in this frame. Key repeat does not count.</summary>
    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public bool IsHeld(PointerButton button) => heldButtons.Contains(button);

    public bool WasReleased(PointerButton button) => releasedButtons.Contains(button);

    internal void BeginFrame()
    {
        pressedKeys.Clear();
        releasedButtons.Clear();
    }

    internal void Record(Key key) => pressedKeys.Add(key);

    internal void Record(PointerButton button, bool isDown)
    {
        if (isDown)
        {
            heldButtons.Add(button);
        }
        else if (heldButtons.Remove(button))
        {
            releasedButtons.Add(button);
        }
    }
}
