using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Icons;

namespace Vaskara.Art.ContactSheets;

/// <summary>Every icon enlarged, and under it at the sizes of the action bar, the buff list and the counters.</summary>
internal static class IconContactSheet
{
    private const int Columns = 8;
    private const int CellWidth = 200;
    private const int CellHeight = 270;

    /// <summary>The enlargement, then the sizes in a window 1920 pixels wide.</summary>
    private static readonly SKRect[] Places =
    [
        SKRect.Create(12, 6, 176, 176),
        SKRect.Create(12, 188, 75, 75),
        SKRect.Create(96, 203, 45, 45),
        SKRect.Create(150, 208, 36, 36),
    ];

    public static Artwork Of(BakedAssets assets)
    {
        var icons = IconSet.All().ToList();
        return new(
            "icons",
            Columns * CellWidth,
            icons.Chunk(Columns).Count() * CellHeight,
            canvas =>
            {
                canvas.Clear(Palette.Panel.Lighter(0.08f));
                foreach (var (index, icon) in icons.Index())
                {
                    using var cell = canvas.At(index % Columns * CellWidth, index / Columns * CellHeight);
                    foreach (var place in Places)
                    {
                        assets.Draw(canvas, icon.Name, place);
                    }
                }
            }
        );
    }
}
