/*
 * Builds three kinds of sheet from the unit sheets in the Roster: two facing armies on hexes, the
 * icons at interface size, and every frame of each unit's strips. All ties each name and size in
 * pixels to the method that paints it. DrawBattlefield and DrawIcons zoom the whole canvas and
 * then place things in interface units, whereas DrawStrips places in pixels and zooms each frame
 * by itself. VisibleBounds serves DrawIcons by finding the part of a frame that the figure fills.
 */
using Vaskara.Art.Geometry;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units;

namespace Vaskara.Art.ContactSheets;

/// <summary>The baked units as the game shows them in a window 1080 pixels high.</summary>
internal sealed class UnitContactSheets(BakedAssets assets)
{
    private const float HexSide = 52.4f;
    /// <summary>
    /// The distance between two flat sides, √3 × HexSide: 1.732 × 52.4 ≈ 90.76. Change both
    /// together, or neighbouring outlines no longer meet.
    /// </summary>
    private const float HexHeight = 90.76f;
    private const int StripCell = 180;

    private static readonly SKColor Floor = new(44, 38, 42);

    public IEnumerable<Artwork> All() =>
        [
            new("units_battlefield", 1920, 1080, DrawBattlefield),
            new("units_icons", 1700, 290, DrawIcons),
            .. Roster.Sheets.Select(sheet => new Artwork(
                $"units_strips_{sheet.Unit}",
                StripCell * UnitSheet.Columns,
                StripCell * sheet.Figure.Strips.Length,
                canvas => DrawStrips(canvas, sheet)
            )),
        ];

    private void DrawBattlefield(SKCanvas canvas)
    {
        assets.DrawBackdrop(canvas);
        canvas.Scale(BakedAssets.Zoom);
        DrawSide(canvas, backX: 206, facing: 1);
        DrawSide(canvas, backX: 1082, facing: -1);
    }

    private void DrawSide(SKCanvas canvas, float backX, int facing)
    {
        // Ten cells in a triangle, with 1, 2, 3 and 4 rows as the columns advance from backX
        // towards the enemy. Columns lie 1.5 sides apart, and half a row is taken off per column
        // to centre each on y = 390: column 3 has rows at about 254, 345, 435 and 526. The divisor
        // must stay a float, or odd columns lose their half step.
        var cells = Enumerable
            .Range(0, 4)
            .SelectMany(column => Enumerable.Range(0, column + 1).Select(row => (column, row)))
            .Select(cell => new SKPoint(
                backX + facing * 1.5f * HexSide * cell.column,
                390 + HexHeight * (cell.row - cell.column / 2f)
            ))
            .ToList();
        // Corners at 30°, 90° and so on put one straight out to each side, which gives the hex a
        // flat top and bottom.
        var hex = Shapes.Polygon(Points.Bearings(6).Select(degrees => Points.Polar(0, 0, HexSide, degrees + 30)));
        // All outlines are stroked before the first unit, so that none crosses a figure.
        cells.ForEach(cell => canvas.Stroke(hex.Moved(cell.X, cell.Y), new SKColor(190, 230, 20, 210), 2.6f));

        // Zip stops at the shorter list: sheets past the tenth are not drawn, and with fewer some
        // hexes stay empty. The right side starts from the end of the roster.
        foreach (var (cell, sheet) in cells.Zip(facing > 0 ? Roster.Sheets : Roster.Sheets.Reverse()))
        {
            using var place = canvas.At(cell.X, cell.Y - 17.8f, mirrored: facing < 0);
            assets.DrawUnit(canvas, sheet);
            canvas.Fill(Shapes.Box(-35, 46, 70, 8), new SKColor(31, 13, 10, 235));
            canvas.Fill(Shapes.Box(-34, 47, 68, 6), new SKColor(46, 217, 51));
        }
    }

    /// <summary>The turn queue's icons above, and the spellbook's, which are trimmed to the figure, below.</summary>
    private void DrawIcons(SKCanvas canvas)
    {
        canvas.Clear(Floor);
        canvas.Scale(BakedAssets.Zoom);
        canvas.Fill(Shapes.Box(0, 70, 1200, 130), Palette.Parchment);
        foreach (var (index, sheet) in Roster.Sheets.Index())
        {
            // The canvas is 1700 / 1.5 ≈ 1133 units wide. The tenth column is centred at 1070 and
            // its lower icon may reach 1120; an eleventh, at 1182, would fall outside.
            using var column = canvas.At(62 + 112 * index, 35);
            assets.DrawUnit(canvas, sheet, slot: 42);
            assets.Draw(canvas, sheet.Name, Points.Centred(0, 96, 50, 50), VisibleBounds(sheet));
        }
    }

    private void DrawStrips(SKCanvas canvas, UnitSheet sheet)
    {
        canvas.Clear(Floor);
        for (var frame = 0; frame < sheet.Figure.Strips.Length * UnitSheet.Columns; frame++)
        {
            // Frames run along a row before moving down: if there were 6 columns, frame 8 would be
            // row 1, column 2.
            var (row, column) = Math.DivRem(frame, UnitSheet.Columns);
            using var place = canvas.At(
                StripCell * (column + 0.5f),
                StripCell * (row + 0.58f),
                scale: BakedAssets.Zoom
            );
            assets.DrawUnit(canvas, sheet, row, column);
        }
    }

    /// <summary>
    /// Scans the frame at the sheet's top left corner, so the result is already in sheet pixels and
    /// can serve as the source of Draw.
    /// </summary>
    private SKRect VisibleBounds(UnitSheet sheet)
    {
        var frame = sheet.Frame;
        using var image = assets.Load(sheet.Name);
        using var pixels = SKBitmap.FromImage(image);
        // Each pixel is a 1 × 1 square, so the union takes in the last column and row: pixels (10,
        // 5) and (20, 30) give 10, 5 to 21, 31. Alpha of 7 or less counts as empty.
        var visible = Enumerable
            .Range(0, frame.Width * frame.Height)
            .Select(index => SKRect.Create(index % frame.Width, index / frame.Width, 1, 1))
            .Where(pixel => pixels.GetPixel((int)pixel.Left, (int)pixel.Top).Alpha > 7);
        // The query is lazy and reads the bitmap here, before it is disposed. A frame with no
        // visible pixel makes Aggregate throw.
        return visible.Aggregate(SKRect.Union);
    }
}
