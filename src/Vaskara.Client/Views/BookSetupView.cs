/*
 * Holds the parts of the slot screen: the slot views, their container, two buttons and a message
 * text. Configure stores them without changing them, and IsConfigured tells whether the set is
 * complete.
 */
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>The authored screen with the player's three book slots.</summary>
public sealed class BookSetupView : AuthoredView
{
    public Node SlotsContent { get; private set; } = null!;

    public IReadOnlyList<BookSlotView> Slots { get; private set; } = [];

    public Button BackButton { get; private set; } = null!;

    public Button RefreshButton { get; private set; } = null!;

    public Text MessageText { get; private set; } = null!;

    /// <summary>
    /// The selector hands each slot's own SlotIndex to the numbering check, so the slot views must
    /// be configured before this can hold.
    /// </summary>
    public override bool IsConfigured =>
        AreSet(SlotsContent)
        && AreNumberedOneToThree(Slots, slot => slot.SlotIndex)
        && AreSet(BackButton, RefreshButton, MessageText);

    public void Configure(
        Node content,
        IReadOnlyList<BookSlotView> slotViews,
        Button back,
        Button refresh,
        Text message
    )
    {
        SlotsContent = content;
        Slots = slotViews;
        BackButton = back;
        RefreshButton = refresh;
        MessageText = message;
    }
}
