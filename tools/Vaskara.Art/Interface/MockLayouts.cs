/*
 * Composes sample screens from baked pictures, with plain strokes and texts standing for what the
 * game puts on them. Each public method paints back to front on the MockScreen it is given.
 * Spellbook runs Battle first and lays the open book over it; Battle uses Mark for icon slots and
 * Board for each side's cells. Motifs.Centred takes half the width and half the height, so the
 * sizes passed to it are half of what appears.
 */
using Vaskara.Art.Carving;
using Vaskara.Art.Painting;

namespace Vaskara.Art.Interface;

/// <summary>
/// The game's screens in outline, to judge the pictures under the rectangles and texts that will lie on them.
/// </summary>
internal static class MockLayouts
{
    private const float HexSide = 52.39f;

    private static readonly SKColor SlotMark = new(74, 178, 88);

    public static void Menu(MockScreen screen)
    {
        screen.MenuBackground(new(-640, 0));
        screen.Panel(Motifs.Centred(0, 360, 260, 260));
        screen.Text("MAIN MENU", 0, 154, 31, Palette.Ivory, Lettering.TitleFont);
        screen.Button("FIGHTING ROOM", 0, 230, 360);
        screen.Button("CREATE AN ACCOUNT", 0, 295, 500);
        screen.Button("OPTIONS", -110, 360, 140);
        screen.Button("QUIT", 35, 360, 110);
        screen.Button("X", 135, 360, 50);
        screen.Button("OK", 0, 425, 220, 46);
        screen.Button("DOWNLOAD", -70, 480, 120, 34);
        screen.Button("+1", 40, 480, 44, 30);
        screen.Picture("UI/window_icon", Motifs.Centred(-40, 555, 32, 32));
        screen.Picture("UI/window_icon", Motifs.Centred(30, 555, 16, 16));
    }

    /// <summary>The corner where four tiles meet, bare on the left and under a screen's veil on the right.</summary>
    public static void Seams(MockScreen screen)
    {
        // The tile corner sits at the middle of the bare left half, which runs from x = -640 to 0.
        screen.MenuBackground(new(-320, 360));
        screen.Cover(MockScreen.Whole with { Left = 0 }, new SKColor(10, 8, 9, 210));
    }

    public static void Battle(MockScreen screen)
    {
        screen.Picture("UI/gothic_battle_background", MockScreen.Whole);
        screen.Cover(MockScreen.Whole, new SKColor(4, 3, 4, 104));
        // Setting Location moves the rectangle but keeps its size, so the frame stays at its own
        // scale.
        screen.Picture("Sprites/queue_frame", QueueFrame.Area with { Location = new(-325, 18) });
        foreach (var x in QueueFrame.IconOffsets)
        {
            Mark(screen, x, 72, QueueFrame.IconSize);
        }
        screen.Picture("Sprites/spellbook_base", Motifs.Centred(QueueFrame.IconOffsets[0], 72, 21, 21));
        screen.Text("Your turn", 0, 118, 18, new SKColor(219, 230, 255));
        screen.Text("60", 0, 152, 28, new SKColor(255, 214, 97));
        screen.Text("ROUND 12", -578, 32, 18, Palette.Gold);
        screen.Text("TIME 04:31", -575, 60, 18, Palette.Ivory);
        foreach (var x in Motifs.Sides(510))
        {
            screen.Text("Player name", x, 120, 30, SKColors.White);
            screen.Text("500          12          30", x + 10, 166, 15, SKColors.White);
        }
        Board(screen, -434.1f, 1);
        Board(screen, 441.7f, -1);
        screen.Button("QUIT", 575, 42, 110);
        screen.Button("OPTIONS", 440, 42, 140);
        screen.Panel(SKRect.Create(-624, 544, 360, 160));
        screen.Picture("Sprites/action_panel", SKRect.Create(24, 580, 470, 122));
        foreach (var x in ActionPanel.IconOffsets)
        {
            // (259, 641) is the middle of the 470 × 122 panel placed at (24, 580), from which the
            // icon offsets are measured.
            Mark(screen, 259 + x, 641 + ActionPanel.IconDrop, ActionPanel.IconSize);
        }
        screen.Picture("Sprites/spellbook_closed", SKRect.Create(494, 578, 118, 118));
    }

    public static void Spellbook(MockScreen screen)
    {
        Battle(screen);
        screen.Cover(MockScreen.Whole, SKColors.Black.Fade(0.58f));
        // Moves the origin to the middle of the screen, where the book is centred, so that the
        // slots and the close mark can be used in the book's own coordinates.
        using var scope = screen.Canvas.At(0, 360);
        screen.Picture("Sprites/spellbook_open", Motifs.Centred(0, 0, 512, 288));
        foreach (var slot in Manuscript.Slots.Take(5))
        {
            screen.Canvas.Stroke(Shapes.Box(slot), SlotMark, 1);
            screen.Text("x3", slot.MidX + 65, slot.MidY + 38, 18, Palette.Ink);
        }
        screen.Canvas.Stroke(
            Shapes.Box(Motifs.Centred(OpenSpellbook.CloseMark.X, OpenSpellbook.CloseMark.Y, 36, 48)),
            SlotMark,
            1
        );
        screen.Text("The battle's message line lies here.", 0, 183, 15, Palette.Gold);
    }

    private static void Mark(MockScreen screen, float x, float y, float size) =>
        screen.Canvas.Stroke(Shapes.Box(Motifs.Centred(x, y, size / 2, size / 2)), SlotMark, 1);

    /// <summary>
    /// Outlines ten cells in a triangle that widens from one at the back to four toward the middle
    /// of the screen. The right board passes a forward of -1 and is the same drawing mirrored about
    /// its back cell.
    /// </summary>
    private static void Board(MockScreen screen, float backCellX, int forward)
    {
        using var scope = screen.Canvas.At(backCellX, 390, mirrored: forward < 0);
        var hexagon = Shapes.Polygon(Motifs.Around(0, 0, HexSide, 6));
        // Columns are 1.5 sides apart and the cells in a column √3 sides, about 90.7. Dividing by
        // 2f rather than 2 centres odd columns too: column 1 has its cells at -0.5 and 0.5 steps,
        // about 45.4 above and below.
        var cells =
            from column in Enumerable.Range(0, 4)
            from row in Enumerable.Range(0, column + 1)
            select hexagon.Placed(column * 1.5f * HexSide, (row - column / 2f) * MathF.Sqrt(3) * HexSide, 1, 30);
        screen.Canvas.Stroke(Motifs.Gathered(cells), new SKColor(190, 230, 20, 210), 2.6f);
        screen.Picture("Sprites/spellbook_base", SpellbookStand.Area);
    }
}
