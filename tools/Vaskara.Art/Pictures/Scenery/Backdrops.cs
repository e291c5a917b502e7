using Vaskara.Art.Painting;

namespace Vaskara.Art.Pictures.Scenery;

/// <summary>The pictures that fill the screen behind the menus and the battle.</summary>
internal static class Backdrops
{
    public static IEnumerable<Artwork> All() =>
        [
            Artwork.Of("UI/gothic_menu_background", MenuWall.Area, 1, MenuWall.Draw).Coarsened(4),
            Artwork.Of("UI/gothic_battle_background", Nave.Area, 1.5f, Nave.Draw).Coarsened(3),
        ];
}
