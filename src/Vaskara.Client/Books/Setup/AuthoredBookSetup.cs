/*
 * Adapts an authored BookSetupView to IBookSetupForm. The constructor wires the view's buttons to
 * navigation and to the form's events, and the slots keep their widgets throughout: showing or
 * clearing them only changes their labels.
 */
using Microsoft.Extensions.Logging;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Client.Views;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Books.Setup;

/// <summary>The book setup screen bound from a complete authored view.</summary>
internal sealed class AuthoredBookSetup : IBookSetupForm
{
    private readonly BookSetupView view;

    public AuthoredBookSetup(BookSetupView view, INavigation navigation)
    {
        this.view = view;
        view.BackButton.Clicked += navigation.ShowMainMenu;
        view.RefreshButton.Clicked += () => RefreshClicked?.Invoke();
        foreach (var slot in view.Slots)
        {
            // Each pass of the loop has its own slot variable, so every button reports its own
            // number.
            slot.Button.Clicked += () => SlotClicked?.Invoke(slot.SlotIndex);
        }

        UiFactory.ConfineMessage(view.MessageText);
        view.Stage.Log.LogInformation("Static BookSetupView bound.");
    }

    public event Action? RefreshClicked;

    public event Action<int>? SlotClicked;

    public Node Panel => view.Node;

    public Text Message => view.MessageText;

    public void ShowSlots(Func<int, string> labelOf)
    {
        foreach (var slot in view.Slots)
        {
            slot.SetLabel(labelOf(slot.SlotIndex));
        }
    }

    /// <summary>
    /// Blanks the labels only; the slot buttons stay in place and still raise SlotClicked.
    /// </summary>
    public void ClearSlots() => ShowSlots(static _ => "");
}
