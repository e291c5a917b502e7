/*
 * Builds the book setup screen in code, with a frame whose content node holds the slots. ShowSlots
 * destroys the slot panels and creates them again with new labels, so no reference to a slot
 * should be kept between calls. Clicks leave through the two events, and only the Back button
 * navigates directly.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Books.Setup;

/// <summary>The book setup screen as it is built at run time. It has no slots until they are first shown.</summary>
internal sealed class RuntimeBookSetup : IBookSetupForm
{
    private const int SlotCount = 3;

    private readonly UiFactory ui;
    private readonly Node bookSlotsContent;

    public RuntimeBookSetup(UiFactory ui, INavigation navigation)
    {
        this.ui = ui;
        Panel = ui.CreateScreenPanel("Book Setup");
        ui.CreateHeading(Panel, "Book Setup", -44f);
        var shell = Panel.CreateFramedPanel("Book Slots Shell", GothicPanelInset).SetRect(0f, -280f, 760f, 330f);
        bookSlotsContent = shell.CreateChild("Book Slots Content").Stretch(28f, 42f, 28f, 36f);
        ui.CreateButton(Panel, "Back", -620f, 260f, navigation.ShowMainMenu, x: -150f);
        ui.CreateButton(Panel, "Refresh", -620f, 260f, () => RefreshClicked?.Invoke(), x: 150f);
        Message = ui.CreateMessage(Panel, -670f);
    }

    public event Action? RefreshClicked;

    public event Action<int>? SlotClicked;

    public Node Panel { get; }

    public Text Message { get; }

    public void ShowSlots(Func<int, string> labelOf)
    {
        // Without this, each refresh would lay another three panels over the old ones.
        ClearSlots();
        for (var slotIndex = 1; slotIndex <= SlotCount; slotIndex++)
        {
            BuildSlot(slotIndex, labelOf(slotIndex));
        }
    }

    /// <summary>
    /// Removes the panels with their buttons, so no slot can be clicked until ShowSlots runs again.
    /// </summary>
    public void ClearSlots() => bookSlotsContent.DestroyChildren();

    private void BuildSlot(int slotIndex, string label)
    {
        var slot = bookSlotsContent.CreateFramedPanel($"Book Slot {slotIndex}", CardColor);
        // Slot 2 is centred: slots 1 to 3 stand at -220, 0 and 220, with 40 between panels 180
        // wide.
        slot.SetChildRect((slotIndex - 2) * 220f, 0f, 180f, 220f);
        // The lambda captures this call's own parameter. Had it captured the variable of the for
        // loop in ShowSlots, every slot would report 4 once the loop had ended.
        slot.Add(new Button()).Clicked += () => SlotClicked?.Invoke(slotIndex);

        var text = ui.CreateText(slot, label, 18, Alignment.MiddleCenter, GothicIvory);
        text.BestFitMinimum = 10;
        text.Node.Stretch(14f, 12f, 14f, 12f);
    }
}
