/*
 * Lays out a sheet of the icons, eight to a row, each shown at four sizes in a 200 × 270 cell. Of
 * only plans the grid; the returned Artwork reads each icon's PNG from the assets folder when it
 * is drawn, so the icons must be baked there first.
 */
using Vaskara.Art.Painting;

namespace Vaskara.Art.Icons;

/// <summary>Every icon enlarged, and under it at the sizes of the action bar, the buff list and the counters.</summary>
internal static class IconSheet
{
    private const int Columns = 8;
    private const int CellWidth = 200;
    private const int CellHeight = 270;

    /// <summary>In pixels of a window 1920 wide, but for the first.</summary>
    private static readonly SKRect[] Places =
    [
        SKRect.Create(12, 6, 176, 176),
        SKRect.Create(12, 188, 75, 75),
        SKRect.Create(96, 203, 45, 45),
        SKRect.Create(150, 208, 36, 36),
    ];

    public static Artwork Of(string assets)
    {
        var rows = IconSet.All().Chunk(Columns).ToList();
        return new(
            "icons",
            Columns * CellWidth,
            rows.Count * CellHeight,
            canvas =>
            {
                canvas.Clear(Palette.Panel.Lighter(0.08f));
                foreach (var (row, icons) in rows.Index())
                {
                    foreach (var (column, icon) in icons.Index())
                    {
                        // The icon at index 10 falls in row 1, column 2, so its cell starts at
                        // (400, 270); disposing the scope brings the origin back before the next
                        // icon.
                        using var cell = canvas.At(column * CellWidth, row * CellHeight);
                        using var image = SKImage.FromEncodedData(Path.Combine(assets, icon.Name + ".png"));
                        foreach (var place in Places)
                        {
                            canvas.DrawImage(
                                image,
                                place,
                                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                            );
                        }
                    }
                }
            }
        );
    }
}
