/*
 * Lists the interface's pictures, pairing an asset path with the area, factor and drawing method
 * that produce it; a new picture needs a row here.
 */
using Vaskara.Art.Painting;

namespace Vaskara.Art.Pictures.Interface;

/// <summary>The frames and books.</summary>
internal static class InterfaceArt
{
    /// <summary>
    /// The window icon reuses the closed book's drawing: 256 divided by its width of 118 gives
    /// about 2.17.
    /// </summary>
    public static IEnumerable<Artwork> All() =>
        [
            Artwork.Of("UI/gothic_button_frame", ButtonFrame.Area, 10, ButtonFrame.Draw),
            Artwork.Of("Sprites/queue_frame", QueueFrame.Area, 2, QueueFrame.Draw),
            Artwork.Of("Sprites/action_panel", ActionPanel.Area, 2, ActionPanel.Draw),
            Artwork.Of("Sprites/spellbook_open", OpenSpellbook.Area, 1.5f, OpenSpellbook.Draw).Coarsened(2),
            Artwork.Of("Sprites/spellbook_closed", ClosedSpellbook.Area, 2.5f, ClosedSpellbook.Draw),
            Artwork.Of("Sprites/spellbook_base", SpellbookStand.Area, 2, SpellbookStand.Draw),
            Artwork.Of("UI/window_icon", ClosedSpellbook.Area, 256 / ClosedSpellbook.Area.Width, ClosedSpellbook.Draw),
        ];
}
