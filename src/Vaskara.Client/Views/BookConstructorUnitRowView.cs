/*
 * Holds the widgets of one editable entry: a picker button with its text, and a count with two
 * step buttons. Configure only stores them; it attaches no click handling and sets no text.
 */
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>One entry in the authored editor of a book level.</summary>
public sealed class BookConstructorUnitRowView : AuthoredView
{
    public Button PickerButton { get; private set; } = null!;

    public Text PickerText { get; private set; } = null!;

    public Text CountText { get; private set; } = null!;

    public Button DecrementButton { get; private set; } = null!;

    public Button IncrementButton { get; private set; } = null!;

    public override bool IsConfigured => AreSet(PickerButton, PickerText, CountText, DecrementButton, IncrementButton);

    /// <summary>
    /// Decrement comes before increment; both are Buttons, so the compiler accepts a swap.
    /// </summary>
    public void Configure(Button picker, Text pickerLabel, Text count, Button decrement, Button increment)
    {
        PickerButton = picker;
        PickerText = pickerLabel;
        CountText = count;
        DecrementButton = decrement;
        IncrementButton = increment;
    }
}
