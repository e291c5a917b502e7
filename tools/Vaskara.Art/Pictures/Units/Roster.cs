/*
 * Lists the units to be drawn and turns each entry into a sprite sheet picture through UnitSheet.
 */
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Units.Figures;

namespace Vaskara.Art.Pictures.Units;

/// <summary>The animated units, with the scale and trimming that the game applies to each.</summary>
internal static class Roster
{
    /// <summary>
    /// Each name becomes part of a picture's name, so names must differ. The scale sets the frame
    /// size: at 1 a frame is 193 pixels high, at 2 it is 386.
    /// </summary>
    public static IReadOnlyList<UnitSheet> Sheets { get; } =
    [
        new("soldier", new Soldier(), VisualScale: 1),
        new("mage", new Mage(), VisualScale: 1),
        new("priest", new Priestess(), VisualScale: 1.6f),
        new("saintess", new Saintess(), VisualScale: 1.45f),
        new("archer", new Archer(), VisualScale: 1, IsTrimmed: true),
        new("armored_soldier", new ArmoredSoldier(), VisualScale: 1.1f, IsTrimmed: true),
        new("skeleton", new Skeleton(), VisualScale: 2),
        new("skeleton_archer", new SkeletonArcher(), VisualScale: 2),
        new("necromancer", new Necromancer(), VisualScale: 1.8f),
        new("mummy", new Mummy(), VisualScale: 1.6f),
    ];

    /// <summary>
    /// Lazy: each pass over the result makes new Artwork objects from the same sheets.
    /// </summary>
    public static IEnumerable<Artwork> All() => Sheets.Select(sheet => sheet.Artwork);
}
