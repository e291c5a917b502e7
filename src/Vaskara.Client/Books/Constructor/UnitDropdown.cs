using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Books.Constructor;

/// <summary>The list of unit types that drops down from a row's picker. At most one is open.</summary>
internal sealed class UnitDropdown(UiFactory ui, UnitCatalogue catalogue)
{
    public const float RowPitch = 28f;

    public static readonly FlatButtonLook PickerLook = new(
        GothicPalette.InputParchment,
        GothicPalette.GothicInk,
        FontSize: 14,
        Alignment.MiddleLeft,
        TextLeftPadding: 10f
    );

    private static readonly FlatButtonLook OddRowLook = PickerLook with { Background = Color.FromBytes(210, 203, 187) };

    private readonly List<ScrollView> viewsAbovePicker = [];
    private Node? constructorDropdownList;

    public bool IsOpen => constructorDropdownList is not null;

    public string GetPickerLabel(string unitCode) => catalogue.GetUnitOptionLabel(unitCode) + "  v";

    /// <summary>Opens a list over all else in <paramref name="area"/>. It scrolls when its rows do not fit.</summary>
    /// <remarks>
    /// The list stays where it opened, so it closes as soon as a scroll view above <paramref name="picker"/> moves:
    /// a pick only ever changes a row in sight.
    /// </remarks>
    public void Open(
        Node area,
        Node picker,
        DropdownPlace place,
        IReadOnlyList<string> unitCodes,
        Action<string> selected
    )
    {
        CloseConstructorDropdown();
        for (var node = picker.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is { } view)
            {
                view.Scrolled += CloseConstructorDropdown;
                viewsAbovePicker.Add(view);
            }
        }

        constructorDropdownList = area.CreateFramedPanel("Unit Picker List", Color.FromBytes(15, 12, 13, 250));
        var position = place.Center - area.Rect.Center;
        constructorDropdownList.SetChildRect(position.X, position.Y, place.Size.X, place.Size.Y);

        var rowsHeight = unitCodes.Count * RowPitch;
        var rows = constructorDropdownList
            .CreateViewport()
            .Stretch(place.Inset)
            .CreateChild("Rows")
            .SetTopStrip(0f, 0f, rowsHeight);
        constructorDropdownList.Add(new ScrollView(rows) { Sensitivity = RowPitch });

        foreach (var (index, code) in unitCodes.Index())
        {
            var y = rowsHeight / 2f - (index + 0.5f) * RowPitch;
            var look = index % 2 == 0 ? PickerLook : OddRowLook;
            ui.CreateFlatChildButton(
                rows,
                catalogue.GetUnitOptionLabel(code),
                0f,
                y,
                place.Size.X - 8f,
                26f,
                Pick,
                look
            );

            void Pick()
            {
                CloseConstructorDropdown();
                selected(code);
            }
        }
    }

    public void CloseConstructorDropdown()
    {
        viewsAbovePicker.ForEach(view => view.Scrolled -= CloseConstructorDropdown);
        viewsAbovePicker.Clear();
        constructorDropdownList?.Destroy();
        constructorDropdownList = null;
    }
}
