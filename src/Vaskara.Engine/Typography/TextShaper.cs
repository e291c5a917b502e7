using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vaskara.Engine.Typography;

/// <summary>Turns styled text into glyphs, taking each character from the first face that has it.</summary>
internal sealed record TextShaper(Font Font, bool IsBold, FallbackFonts Fallbacks)
{
    public List<Glyph> Shape(IReadOnlyList<StyledSpan> spans)
    {
        var glyphs = new List<Glyph>(spans.Sum(span => span.Text.Length));
        var firstIndex = 0;
        foreach (var span in spans)
        {
            Shape(span, firstIndex, glyphs);
            firstIndex += span.Text.Length;
        }

        return glyphs;
    }

    /// <summary>Control characters have no glyph and would show as boxes.</summary>
    private static string BlankControls(string text) =>
        text.Any(char.IsControl) ? string.Concat(text.Select(c => char.IsControl(c) ? ' ' : c)) : text;

    /// <summary>Marks and joiners are shaped with the letter before them.</summary>
    private static bool ContinuesRun(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>
    /// A space between two words of one foreign script stays with them, so that they keep their order.
    /// </summary>
    private static Rune DecidingRune(Rune rune, ReadOnlySpan<char> rest) =>
        rune.Value == ' ' && Rune.DecodeFromUtf16(rest[1..], out var next, out _) == OperationStatus.Done ? next : rune;

    private FontFace FaceOf(Rune rune, FontFace preferred) =>
        preferred.Contains(rune) ? preferred : Fallbacks.Find(rune) ?? preferred;

    private void Shape(StyledSpan span, int firstIndex, List<Glyph> glyphs)
    {
        var text = BlankControls(span.Text);
        var preferred = Font.Face(IsBold || span.Style.Bold);
        var (runFace, runStart, index) = (preferred, 0, 0);

        foreach (var rune in text.EnumerateRunes())
        {
            var staysInRun = ContinuesRun(rune) || FaceOf(DecidingRune(rune, text.AsSpan(index)), preferred) == runFace;
            var face = staysInRun ? runFace : FaceOf(rune, preferred);
            if (face != runFace)
            {
                EndRun();
                (runFace, runStart) = (face, index);
            }

            index += rune.Utf16SequenceLength;
        }

        EndRun();

        void EndRun()
        {
            if (index > runStart)
            {
                runFace.Shape(text.AsSpan(runStart..index), firstIndex + runStart, span.Style.Color, glyphs);
            }
        }
    }
}
