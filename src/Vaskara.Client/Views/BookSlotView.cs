/*
 * Pairs a slot number with its button and label; Configure sets all three, and SetLabel then
 * changes the shown text.
 */
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>One of the three slots of the authored book setup screen.</summary>
public sealed class BookSlotView : AuthoredView
{
    public int SlotIndex { get; private set; }

    public Button Button { get; private set; } = null!;

    public Text LabelText { get; private set; } = null!;

    /// <summary>
    /// SlotIndex is 0 until Configure runs, which already makes this false.
    /// </summary>
    public override bool IsConfigured => SlotIndex is >= 1 and <= 3 && AreSet(Button, LabelText);

    public void Configure(int slot, Button slotButton, Text label)
    {
        SlotIndex = slot;
        Button = slotButton;
        LabelText = label;
    }

    public void SetLabel(string value) => LabelText.Value = value;
}
