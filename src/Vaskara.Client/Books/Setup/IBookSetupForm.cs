using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Books.Setup;

/// <summary>The widgets of the book setup screen, whether built at run time or authored.</summary>
internal interface IBookSetupForm
{
    event Action? RefreshClicked;

    /// <summary>Raised with the slot's number, 1 to 3.</summary>
    event Action<int>? SlotClicked;

    Node Panel { get; }

    Text Message { get; }

    /// <param name="labelOf">Gives the label for a slot's number.</param>
    void ShowSlots(Func<int, string> labelOf);

    /// <summary>Shows no book until the slots are next shown.</summary>
    void ClearSlots();
}
