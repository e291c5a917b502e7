using Vaskara.Art.Interface;

namespace Vaskara.Art;

/// <summary>Everything that the baker draws.</summary>
internal static class Gallery
{
    /// <summary>The pictures that the game loads.</summary>
    public static IEnumerable<Artwork> Assets() => [.. InterfaceArt.Assets()];

    /// <summary>Sheets for judging the art, drawn from the baked files in <paramref name="assets"/>.</summary>
    public static IEnumerable<Artwork> ContactSheets(string assets) => [];
}
