using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Input;

/// <summary>The one control that has the keyboard. A control that is hidden, disabled or destroyed loses it.</summary>
public sealed class Selection
{
    public Selectable? Current { get; private set; }

    public bool IsTextInputFocused => Current is InputField;

    /// <summary>Selects a control; one that cannot be used, like null, clears the selection.</summary>
    public void Select(Selectable? control)
    {
        if (control == Current)
        {
            return;
        }

        var previous = Current;
        Current = null;
        previous?.Stage.Guard(previous, static left => left.OnDeselect());

        // Asked only now: the end of an edit may have hidden the control, or handed the keyboard to another.
        if (Current is null && control is { IsLive: true, Interactable: true })
        {
            Current = control;
            control.OnSelect();
        }
    }

    public void Clear() => Select(null);

    internal void Release(Selectable control)
    {
        if (control == Current)
        {
            Clear();
        }
    }
}
