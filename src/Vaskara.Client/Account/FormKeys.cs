using Vaskara.Engine;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Account;

/// <summary>
/// The keyboard of a form: Tab and Shift+Tab go round its usable fields, and either Enter key submits it.
/// </summary>
internal sealed class FormKeys(Stage stage, InputField[] fields, Action submit)
{
    public void Handle()
    {
        if (stage.Input.WasPressed(Key.Tab))
        {
            FocusNextField(reverse: stage.Input.IsShiftHeld);
        }

        if (stage.Input.WasPressed(Key.Enter) || stage.Input.WasPressed(Key.KeypadEnter))
        {
            submit();
        }
    }

    private void FocusNextField(bool reverse)
    {
        var usable = Array.FindAll(fields, input => input is { Interactable: true, IsLive: true });
        if (reverse)
        {
            Array.Reverse(usable);
        }

        var next = Array.FindIndex(usable, input => input.IsSelected) + 1;
        (usable.ElementAtOrDefault(next) ?? usable.FirstOrDefault())?.Activate();
    }
}
