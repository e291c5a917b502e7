/*
 * Shows one level of the draft as editable rows and sends each click back to the draft.
 * RefreshAuthoredBookConstructor redraws everything: it closes the drop-down, writes the texts,
 * then clears and recreates the level's rows with fresh handlers. The handlers change the draft
 * and not the widgets, so a change is seen only when a refresh follows.
 */
using Vaskara.Client.Books.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Views;
using Vaskara.Core.Texts;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Books.Constructor;

/// <summary>
/// Fills the authored editor with the rows of one level. It offers no other template and no other name.
/// </summary>
internal sealed class AuthoredLevelEditor(
    BookConstructorView view,
    ResourceAmountFactory resources,
    BookDraft draft,
    UnitDropdown dropdown
)
{
    private readonly UpgradeCostDisplay upgradeCosts = new(
        resources,
        UpgradeCostDisplay.EnsureBookUpgradeCostBlock(view.EditorUpgradeCosts, view.DescriptionText)
    );

    public void RefreshAuthoredBookConstructor(int bookLevel)
    {
        // Comes first, because the list is tied to a picker in a row that is about to be cleared.
        dropdown.CloseConstructorDropdown();
        var template = draft.GetEditingTemplate();
        view.TemplateText.Value = template is null ? "No templates available" : OutsideText.Name(template.name);
        view.DescriptionText.Value = "";
        upgradeCosts.UpdateBookUpgradeCostDisplays(template);
        view.NameInput.Text = draft.Name;
        // The field still receives the draft's name but stays hidden, as do the template buttons,
        // so the editor changes units only.
        view.NameInput.Node.IsActive = false;
        view.PreviousTemplateButton.Node.IsActive = false;
        view.NextTemplateButton.Node.IsActive = false;
        // The view must contain this level, or First throws.
        ShowLevel(view.Levels.First(levelView => levelView.Level == bookLevel), draft.GetLevel(bookLevel));
    }

    private void ShowLevel(BookConstructorLevelView levelView, BookLevel level)
    {
        levelView.TotalText.Value = level.TotalLabel;
        levelView.ClearRows();
        // Runs before the options and rows are read, so that the rows show the units that replaced
        // the disallowed ones.
        draft.ReplaceDisallowedUnits(level);
        // With a null or empty list of options the level is left without rows, the old ones having
        // been cleared above.
        if (draft.GetAllowedUnitCodes(level) is not { Count: > 0 } options)
        {
            return;
        }

        foreach (var (index, entry) in level.Entries.Index())
        {
            BindAuthoredConstructorRow(levelView.CreateRow(index, level.Entries.Count), level, entry, options);
        }
    }

    /// <summary>
    /// The handlers keep the entry itself and not its row number, so they change the right entry
    /// whatever its position.
    /// </summary>
    private void BindAuthoredConstructorRow(
        BookConstructorUnitRowView row,
        BookLevel level,
        ConstructorUnitEntry entry,
        IReadOnlyList<string> options
    )
    {
        row.PickerText.Value = dropdown.GetPickerLabel(entry.UnitCode);
        row.CountText.Value = $"{entry.Quantity}";
        row.PickerButton.Clicked += () => ToggleAuthoredConstructorUnitList(row.PickerButton.Node, entry, options);
        row.DecrementButton.Clicked += () => draft.AdjustConstructorEntry(level, entry, -1);
        row.IncrementButton.Clicked += () => draft.AdjustConstructorEntry(level, entry, +1);
    }

    private void ToggleAuthoredConstructorUnitList(
        Node picker,
        ConstructorUnitEntry entry,
        IReadOnlyList<string> options
    )
    {
        // A click on any picker while a list is open only closes that list. Opening the list of
        // another row therefore takes a second click.
        if (dropdown.IsOpen)
        {
            dropdown.CloseConstructorDropdown();
            return;
        }

        // Measured at each opening, as the picker's position may have changed. The count of
        // options sets the height, up to six rows: nine options still give a list six rows high.
        var place = DropdownPlace.Compact(view.ContentRoot, picker, options.Count);
        dropdown.Open(view.ContentRoot, picker, place, options, code => draft.PickUnit(entry, code));
    }
}
