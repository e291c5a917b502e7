using Vaskara.Engine.Input;

namespace Vaskara.Engine.Widgets;

/// <summary>A check box. <paramref name="checkmark"/> shows while it is on.</summary>
public sealed class Toggle(Graphic checkmark) : Selectable, IClickHandler
{
    /// <summary>Raised when the player flips it, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set => checkmark.Enabled = field = value;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable && e.Button == PointerButton.Left)
        {
            IsOn = !IsOn;
            ValueChanged?.Invoke(IsOn);
        }
    }

    protected override void OnAttach() => checkmark.Enabled = IsOn;
}
