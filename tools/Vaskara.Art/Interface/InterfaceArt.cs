/*
 * Lists interface pictures to bake, each pairing a file name with the drawing's area, pixels per
 * unit and draw routine, which Picture wraps in an Artwork.
 */
using Vaskara.Art.Scenery;

namespace Vaskara.Art.Interface;

/// <summary>The backdrops, frames and books.</summary>
internal static class InterfaceArt
{
    public static IEnumerable<Artwork> Assets() =>
        [
            Picture("UI/gothic_button_frame", ButtonFrame.Area, 10, ButtonFrame.Draw),
            Picture("UI/gothic_menu_background", MenuWall.Area, 1, MenuWall.Draw),
            Picture("Sprites/queue_frame", QueueFrame.Area, 2, QueueFrame.Draw),
            Picture("Sprites/action_panel", ActionPanel.Area, 2, ActionPanel.Draw),
        ];

    /// <summary>A picture that is drawn in the interface's units, within <paramref name="area"/>.</summary>
    private static Artwork Picture(string name, SKRect area, float pixelsPerUnit, Action<SKCanvas> draw) =>
        new(
            name,
            (int)MathF.Round(area.Width * pixelsPerUnit),
            (int)MathF.Round(area.Height * pixelsPerUnit),
            canvas =>
            {
                // Scaling has to come before the translation so that the shift counts in units: at
                // 2 pixels a unit and a left edge of -10, x = -7 lands on pixel 6.
                canvas.Scale(pixelsPerUnit);
                canvas.Translate(-area.Left, -area.Top);
                draw(canvas);
            }
        );
}
