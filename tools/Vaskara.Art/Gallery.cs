using Vaskara.Art.ContactSheets;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Effects;
using Vaskara.Art.Pictures.Icons;
using Vaskara.Art.Pictures.Interface;
using Vaskara.Art.Pictures.Scenery;
using Vaskara.Art.Pictures.Units;

namespace Vaskara.Art;

/// <summary>Everything that the baker draws.</summary>
/// <remarks>
/// The folders are floors, and each uses only those before it: Geometry (outlines and places), Painting (flat colour),
/// Techniques, Pictures, ContactSheets. The three techniques give depth to flat shapes, and do not know each other:
/// Reliefs are lit as a whole by lamps (scenery, interface), Miniatures solid by solid (icons, effects), and Puppets
/// limb by limb, so that they can be posed (units).
/// </remarks>
internal static class Gallery
{
    /// <summary>The pictures that the game loads.</summary>
    public static IEnumerable<Artwork> Assets() =>
        [.. Backdrops.All(), .. InterfaceArt.All(), .. IconSet.All(), .. EffectSprites.All(), .. Roster.All()];

    /// <summary>Sheets for judging the art, drawn from the files that the game would load.</summary>
    public static IEnumerable<Artwork> ContactSheets(BakedAssets assets) =>
        [IconContactSheet.Of(assets), .. new EffectContactSheets(assets).All(), .. new UnitContactSheets(assets).All()];
}
