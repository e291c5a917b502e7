using Vaskara.Art.Effects;
using Vaskara.Art.Icons;
using Vaskara.Art.Interface;
using Vaskara.Art.Units;

namespace Vaskara.Art;

/// <summary>Everything that the baker draws.</summary>
internal static class Gallery
{
    /// <summary>The pictures that the game loads.</summary>
    public static IEnumerable<Artwork> Assets() =>
        [.. InterfaceArt.Assets(), .. IconSet.All(), .. EffectSprites.All(), .. Roster.Assets()];

    /// <summary>Sheets for judging the art, drawn from the baked files in <paramref name="assets"/>.</summary>
    public static IEnumerable<Artwork> ContactSheets(string assets) =>
        [
            .. InterfaceArt.ContactSheets(assets),
            IconSheet.Of(assets),
            .. EffectSheets.All(assets),
            .. new UnitContactSheets(assets).All(),
        ];
}
