/*
 * Builds the column for one level of the draft and turns clicks in it into calls on that draft.
 * The constructor lays out the fixed parts once, while Rebuild discards the rows and makes them
 * anew from the level's entries. The column keeps no copy of those entries, so an edit shows only
 * when Rebuild next runs. Unit lists open through the UnitDropdown that is handed in, under the
 * screen node and not inside the column.
 */
using Vaskara.Client.Books.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Books.Constructor;

/// <summary>One level in the run-time editor. Five of its rows show at once; the rest are scrolled to.</summary>
internal sealed class LevelColumn
{
    /// <summary>
    /// Row height and row step in one. The viewport, the content height and the scroll sensitivity
    /// are computed from it, so they stay in agreement when it changes.
    /// </summary>
    private const float RowPitch = 36f;
    private const int ShownRowCount = 5;

    /// <summary>The padding matches the one on a flat button's right, which would push the sign off centre.</summary>
    private static readonly FlatButtonLook StepperLook = new(
        FlatControlDark,
        GothicIvory,
        FontSize: 18,
        TextLeftPadding: 8f
    );

    private static readonly FlatButtonLook AddLook = new(FlatControlDark, GothicGold, FontSize: 15);

    private readonly UiFactory ui;
    private readonly Node screen;
    private readonly BookDraft draft;
    private readonly BookLevel level;
    private readonly UnitDropdown dropdown;
    private readonly Text total;
    private readonly ScrollView scroll;
    private readonly Scrollbar scrollbar;

    /// <param name="screen">Holds the drop-down lists, which have to cover the screen's own buttons.</param>
    public LevelColumn(UiFactory ui, Node parent, Node screen, BookDraft draft, BookLevel level, UnitDropdown dropdown)
    {
        this.ui = ui;
        this.screen = screen;
        this.draft = draft;
        this.level = level;
        this.dropdown = dropdown;

        var column = parent.CreateFramedPanel($"Level {level.Number} Unit List", CardColor);
        // Level 2 sits in the middle: x is -285, 0 and 285, which leaves a gap of 5 between
        // columns 280 wide.
        column.SetChildRect((level.Number - 2) * 285f, -55f, 280f, 270f);
        ui.CreateTitleText(column, $"LEVEL {level.Number}", 15, Alignment.MiddleLeft, GothicGold)
            .Node.SetChildRect(-58f, 104f, 120f, 24f);
        total = ui.CreateText(column, "", 14, Alignment.MiddleRight, GothicMutedText);
        total.Node.SetChildRect(58f, 104f, 100f, 24f);

        var viewport = column.CreateViewport().SetChildRect(0f, -10f, 250f, ShownRowCount * RowPitch);
        scroll = column.Add(
            new ScrollView(viewport.CreateChild("Rows").SetTopStrip(0f, 0f, 0f)) { Sensitivity = RowPitch }
        );
        scrollbar = column.CreateScrollbar("Scrollbar", scroll, GothicBlack, right: 0f, ends: 0f);
        scrollbar.Node.SetChildRect(126f, -10f, 7f, ShownRowCount * RowPitch - 6f);

        ui.CreateFlatChildButton(column, "+ UNIT", 0f, -114f, 104f, 28f, AddEntry, AddLook);
    }

    public void ScrollToTop() => scroll.VerticalNormalizedPosition = 1f;

    public void Rebuild()
    {
        // Comes before the rows are built, so that their pickers show the replaced codes. The
        // replacement raises no Edited event, so it does not ask for another rebuild.
        draft.ReplaceDisallowedUnits(level);
        var options = draft.GetAllowedUnitCodes(level);
        var rows = scroll.Content;
        rows.DestroyChildren();
        // The content must be as tall as all its rows for scrolling to reach the last: 7 entries
        // make 252, in a viewport 180 high.
        rows.SizeDelta = rows.SizeDelta with { Y = level.Entries.Count * RowPitch };
        foreach (var (index, entry) in level.Entries.Index())
        {
            var row = rows.CreateChild($"Unit Row {index + 1}").SetTopStrip(-index * RowPitch, 0f, RowPitch);
            BuildConstructorUnitRow(row, entry, options);
        }

        scrollbar.Node.IsActive = level.Entries.Count > ShownRowCount;
        total.Value = level.TotalLabel;
    }

    private void AddEntry()
    {
        // The draft reports a refusal only through its Refused event, so a grown count is what
        // tells that the entry was added.
        var countBefore = level.Entries.Count;
        draft.AddConstructorEntry(level);
        if (level.Entries.Count > countBefore)
        {
            // Zero is the bottom, where the new entry's row goes. This is set after the call
            // above, which raises Edited before it returns, so rows rebuilt by a handler already
            // count towards the height.
            scroll.VerticalNormalizedPosition = 0f;
        }
    }

    private void BuildConstructorUnitRow(Node row, ConstructorUnitEntry entry, IReadOnlyList<string> options)
    {
        // Without an allowed unit the row has no picker or steppers. The entry itself stays in the
        // level and still counts in the total.
        if (options.Count == 0)
        {
            ui.CreateText(row, "No units available", 13, Alignment.MiddleCenter, GothicMutedText)
                .Node.SetChildRect(0f, 0f, 190f, 28f);
            return;
        }

        CreateUnitPicker(row, entry, options);
        var count = ui.CreateText(row, $"{entry.Quantity}", 16, Alignment.MiddleCenter, GothicIvory);
        count.IsBold = true;
        count.Node.SetChildRect(50f, 0f, 32f, 28f);
        CreateConstructorStepperButton("-", 80f, -1);
        CreateConstructorStepperButton("+", 108f, +1);

        // The click holds the entry itself and not its row number, so it stays right when other
        // entries are removed. Stepping down from 1 removes the entry; stepping up in a level of
        // 20 units is refused by the draft.
        void CreateConstructorStepperButton(string label, float x, int delta) =>
            ui.CreateFlatChildButton(
                row,
                label,
                x,
                0f,
                26f,
                26f,
                () => draft.AdjustConstructorEntry(level, entry, delta),
                StepperLook
            );
    }

    private void CreateUnitPicker(Node row, ConstructorUnitEntry entry, IReadOnlyList<string> options)
    {
        var label = dropdown.GetPickerLabel(entry.UnitCode);
        var picker = ui.CreateFlatChildButton(row, label, -48f, 0f, 142f, 30f, action: null, UnitDropdown.PickerLook);
        // Attached after creation because the handler needs the picker's own node, to place the
        // list by it.
        picker.Clicked += () => ToggleConstructorUnitList(picker.Node, entry, options);
    }

    /// <summary>
    /// Each call opens a fresh list, since Open first closes one that is still showing.
    /// </summary>
    private void ToggleConstructorUnitList(Node picker, ConstructorUnitEntry entry, IReadOnlyList<string> options) =>
        dropdown.Open(
            screen,
            picker,
            DropdownPlace.Unfolded(screen, picker, options.Count),
            options,
            code => draft.PickUnit(entry, code)
        );
}
