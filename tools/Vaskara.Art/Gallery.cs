using Vaskara.Art.ContactSheets;
using Vaskara.Art.Painting;
using Vaskara.Art.Pictures.Effects;
using Vaskara.Art.Pictures.Icons;
using Vaskara.Art.Pictures.Interface;
using Vaskara.Art.Pictures.Units;

namespace Vaskara.Art;

/// <summary>Everything that the baker draws.</summary>
internal static class Gallery
{
    /// <summary>The pictures that the game loads.</summary>
    public static IEnumerable<Artwork> Assets() =>
        [.. InterfaceArt.All(), .. IconSet.All(), .. EffectSprites.All(), .. Roster.All()];

    /// <summary>Sheets for judging the art, drawn from the files that the game would load.</summary>
    public static IEnumerable<Artwork> ContactSheets(BakedAssets assets) =>
        [IconContactSheet.Of(assets), .. new EffectContactSheets(assets).All(), .. new UnitContactSheets(assets).All()];
}
