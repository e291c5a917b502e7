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

    private Node? constructorDropdownList;

    public bool IsOpen => constructorDropdownList is not null;

    public string GetPickerLabel(string unitCode) => catalogue.GetUnitOptionLabel(unitCode) + "  v";

    /// <summary>Opens a list over all else in <paramref name="area"/>. It scrolls when its rows do not fit.</summary>
    public void Open(Node area, DropdownPlace place, IReadOnlyList<string> unitCodes, Action<string> selected)
    {
        CloseConstructorDropdown();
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
        constructorDropdownList?.Destroy();
        constructorDropdownList = null;
    }
}
