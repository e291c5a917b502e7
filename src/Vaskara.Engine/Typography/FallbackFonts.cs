using System.Text;
using SkiaSharp;

namespace Vaskara.Engine.Typography;

/// <summary>Finds system fonts for the characters that the game's own fonts lack.</summary>
internal sealed class FallbackFonts
{
    private const int BlockSize = 256;

    /// <summary>Asking the system is slow, so a block of characters that keeps failing is given up.</summary>
    private const int MostMissesPerBlock = 4;

    private readonly Lock gate = new();
    private readonly List<FontFace> found = [];
    private readonly HashSet<Rune> missing = [];
    private readonly Dictionary<int, int> missesByBlock = [];

    public FontFace? Find(Rune rune)
    {
        lock (gate)
        {
            return found.Find(face => face.Contains(rune)) ?? AskSystem(rune);
        }
    }

    private FontFace? AskSystem(Rune rune)
    {
        var block = rune.Value / BlockSize;
        var misses = missesByBlock.GetValueOrDefault(block);
        if (misses == MostMissesPerBlock || missing.Contains(rune))
        {
            return null;
        }

        if (
            SKFontManager.Default.MatchCharacter(rune.Value) is { } typeface
            && new FontFace(typeface) is var face
            && face.Contains(rune)
        )
        {
            found.Add(face);
            return face;
        }

        missing.Add(rune);
        missesByBlock[block] = misses + 1;
        return null;
    }
}
