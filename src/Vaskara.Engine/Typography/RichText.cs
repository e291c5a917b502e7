/*
 * Turns a small markup into stretches of styled text. Parse walks the input once: at each position
 * it tries to take a tag, and failing that it moves one character, possibly written as an entity,
 * into a buffer that is flushed when a tag follows. The helpers share the remaining input by
 * reference and shorten it only on a match, so a failed attempt leaves the next one at the same
 * place. Styles do not nest: a closing tag resets its own property, whatever was opened before.
 */
using System.Globalization;
using System.Text;
using Vaskara.Engine.Drawing;

namespace Vaskara.Engine.Typography;

/// <summary>
/// The markup that a text may ask for: <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> with their closing tags.
/// Anything else is shown as it stands.
/// </summary>
public static class RichText
{
    private const string ColorTag = "<color=#";
    private const int ColorDigits = 6;

    /// <summary>Makes <paramref name="literal"/> safe to embed in markup: it is shown letter for letter.</summary>
    public static string Escape(string literal) =>
        literal.Replace("&", "&amp;", StringComparison.Ordinal).Replace("<", "&lt;", StringComparison.Ordinal);

    /// <summary>What a reader sees of <paramref name="markup"/>.</summary>
    public static string ToPlainText(string markup) => string.Concat(Parse(markup).Select(span => span.Text));

    /// <summary>Cuts markup into stretches of one style.</summary>
    internal static List<StyledSpan> Parse(string markup)
    {
        var spans = new List<StyledSpan>();
        var pending = new StringBuilder();
        var style = default(SpanStyle);
        var rest = markup.AsSpan();

        while (!rest.IsEmpty)
        {
            if (TryTakeTag(ref rest, style, out var next))
            {
                // The buffered text was read under the old style, so it has to become a span
                // before the style changes.
                Flush();
                style = next;
            }
            else
            {
                pending.Append(TakeCharacter(ref rest));
            }
        }

        Flush();
        return spans;

        void Flush()
        {
            // Adjacent tags leave nothing between them, and empty markup gives an empty list.
            if (pending.Length > 0)
            {
                spans.Add(new StyledSpan(pending.ToString(), style));
                pending.Clear();
            }
        }
    }

    private static bool TryTakeTag(ref ReadOnlySpan<char> rest, SpanStyle style, out SpanStyle next)
    {
        var before = rest.Length;
        next =
            TryTake(ref rest, "<b>") ? style with { Bold = true }
            : TryTake(ref rest, "</b>") ? style with { Bold = false }
            : TryTake(ref rest, "</color>") ? style with { Color = null }
            : TryTakeColor(ref rest, out var color) ? style with { Color = color }
            : style;
        // Compares lengths, not styles: a second <b> inside bold text changes no style, but is
        // still a tag to be swallowed.
        return rest.Length < before;
    }

    private static bool TryTakeColor(ref ReadOnlySpan<char> rest, out Color color)
    {
        // The closing bracket's index: 8 + 6 = 14. The length check below comes first, so that
        // reading it stays in bounds.
        var end = ColorTag.Length + ColorDigits;
        if (
            rest.Length > end
            && rest.StartsWith(ColorTag)
            && rest[end] == '>'
            && int.TryParse(
                rest[ColorTag.Length..end],
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out var rgb
            )
        )
        {
            // Each cast keeps the low byte: for FF8000, shifting by 8 gives FF80, and the cast
            // leaves 80 for green.
            color = Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
            rest = rest[(end + 1)..];
            return true;
        }

        color = default;
        return false;
    }

    private static char TakeCharacter(ref ReadOnlySpan<char> rest)
    {
        // The result is not scanned again, so "&amp;lt;" yields "&lt;" and an escaped bracket
        // never opens a tag.
        if (TryTake(ref rest, "&lt;"))
        {
            return '<';
        }

        if (TryTake(ref rest, "&amp;"))
        {
            return '&';
        }

        var character = rest[0];
        rest = rest[1..];
        return character;
    }

    private static bool TryTake(ref ReadOnlySpan<char> rest, string token)
    {
        var found = rest.StartsWith(token);
        if (found)
        {
            rest = rest[token.Length..];
        }

        return found;
    }
}
