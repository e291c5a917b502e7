using Vaskara.Engine.Input;

namespace Vaskara.Engine.Widgets;

/// <summary>A control that the left button or a touch clicks. Keys never do.</summary>
public sealed class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable && e.Button == PointerButton.Left)
        {
            Clicked?.Invoke();
        }
    }
}
