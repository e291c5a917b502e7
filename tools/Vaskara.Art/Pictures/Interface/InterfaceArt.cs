using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Scenery;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>The backdrops, frames and books.</summary>
internal static class InterfaceArt
{
    public static IEnumerable<Artwork> All() =>
        [
            Picture("UI/gothic_button_frame", ButtonFrame.Area, 10, ButtonFrame.Draw),
            Picture("UI/gothic_menu_background", MenuWall.Area, 1, Coarsened(MenuWall.Draw, step: 4)),
            Picture("Sprites/queue_frame", QueueFrame.Area, 2, QueueFrame.Draw),
            Picture("Sprites/action_panel", ActionPanel.Area, 2, ActionPanel.Draw),
            Picture("UI/gothic_battle_background", Nave.Area, 1.5f, Coarsened(Nave.Draw, step: 3)),
            Picture("Sprites/spellbook_open", OpenSpellbook.Area, 1.5f, Coarsened(OpenSpellbook.Draw, step: 2)),
            Picture("Sprites/spellbook_closed", ClosedSpellbook.Area, 2.5f, ClosedSpellbook.Draw),
            Picture("Sprites/spellbook_base", SpellbookStand.Area, 2, SpellbookStand.Draw),
            Picture("UI/window_icon", ClosedSpellbook.Area, 256 / ClosedSpellbook.Area.Width, ClosedSpellbook.Draw),
        ];

    /// <summary>Keeps every <paramref name="step"/>th shade of each colour only, and every shade of alpha.</summary>
    private static Action<SKCanvas> Coarsened(Action<SKCanvas> draw, int step) =>
        canvas =>
        {
            var coarse = Shades.Every(step);
            using var shades = SKColorFilter.CreateTable(Shades.Every(1), coarse, coarse, coarse);
            using var layer = canvas.Layer(filter: SKImageFilter.CreateColorFilter(shades));
            draw(canvas);
        };

    /// <summary>A picture that is drawn in the interface's units, within <paramref name="area"/>.</summary>
    private static Artwork Picture(string name, SKRect area, float pixelsPerUnit, Action<SKCanvas> draw) =>
        new(
            name,
            (int)MathF.Round(area.Width * pixelsPerUnit),
            (int)MathF.Round(area.Height * pixelsPerUnit),
            canvas =>
            {
                canvas.Scale(pixelsPerUnit);
                canvas.Translate(-area.Left, -area.Top);
                draw(canvas);
            }
        );
}
