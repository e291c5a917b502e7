namespace Vaskara.Art.Interface;

/// <summary>The game's font files, from the repository's root.</summary>
internal static class Lettering
{
    public const string TitleFont = "assets/Fonts/Cinzel-VariableFont_wght/Bold.ttf";
    public const string BodyFont = "assets/Fonts/EBGaramond-VariableFont_wght/Regular.ttf";
}
