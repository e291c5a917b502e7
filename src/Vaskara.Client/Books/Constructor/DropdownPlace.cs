using System.Numerics;
using Vaskara.Client.UI;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Books.Constructor;

/// <summary>Where a picker's drop-down list lies, in the local space of the area that it stays inside.</summary>
/// <param name="Inset">The gap between the list's edge and its rows.</param>
internal readonly record struct DropdownPlace(Vector2 Center, Vector2 Size, float Inset)
{
    private const float AreaMargin = 8f;
    private const int CompactRowCount = 6;

    /// <summary>All rows at once under the picker, raised or cut short only where the area ends.</summary>
    public static DropdownPlace Unfolded(Node area, Node picker, int rowCount)
    {
        const float Inset = 2f;
        var (room, anchor) = Measure(area, picker);
        var height = MathF.Min(rowCount * UnitDropdown.RowPitch + 2f * Inset, room.Height);
        var y = MathF.Max(anchor.Y - 2f - height / 2f, room.Y + height / 2f);
        return new(new(anchor.Center.X, y), new(picker.Rect.Width, height), Inset);
    }

    /// <summary>Up to six rows at once, under the picker, or over it when there is no room below.</summary>
    public static DropdownPlace Compact(Node area, Node picker, int rowCount)
    {
        const float Inset = 4f;
        const float Gap = 4f;
        const float SmallestWidth = 120f;
        var (room, anchor) = Measure(area, picker);
        var width = picker.Rect.Width < SmallestWidth ? SmallestWidth : MathF.Min(picker.Rect.Width, room.Width);
        var height = Math.Min(rowCount, CompactRowCount) * UnitDropdown.RowPitch + 2f * Inset;
        var fitsBelow = anchor.Y - Gap - height >= room.Y;
        var y = fitsBelow ? anchor.Y - Gap - height / 2f : anchor.Top + Gap + height / 2f;
        var center = new Vector2(
            Bounds.KeepBetween(anchor.Center.X, room.X + width / 2f, room.Right - width / 2f),
            Bounds.KeepBetween(y, room.Y + height / 2f, room.Top - height / 2f)
        );
        return new(center, new(width, height), Inset);
    }

    private static (Rect Room, Rect Picker) Measure(Node area, Node picker) =>
        (
            area.Rect.Inset(AreaMargin),
            Rect.FromCorners(picker.ToLocalOf(area, picker.Rect.Min), picker.ToLocalOf(area, picker.Rect.Max))
        );
}
