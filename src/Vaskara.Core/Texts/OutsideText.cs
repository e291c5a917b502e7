using System.Buffers;
using System.Text;

namespace Vaskara.Core.Texts;

/// <summary>
/// What the game keeps of a text that a server, a replay or the other player sent. Every such text goes through here
/// where it comes in, before it is kept or laid out, so that no one can crowd out the screen or freeze the window.
/// </summary>
public static class OutsideText
{
    /// <summary>How much of a name is kept: of a player, a book, a unit, a skill, a passive, a file.</summary>
    public const int LongestName = 64;

    /// <summary>How much of a sentence or a message is kept: more than any line or tooltip shows.</summary>
    public const int LongestSentence = 500;

    /// <summary>Any more, and one message of nothing but breaks would push every other line out of view.</summary>
    public const int MostLineBreaks = 4;

    private static readonly SearchValues<char> LineBreaks = SearchValues.Create("\n\r\u2028\u2029");

    /// <summary>
    /// Bidirectional embeddings, overrides and isolates, with which a name could turn the text after it around.
    /// </summary>
    private static readonly SearchValues<char> DirectionControls = SearchValues.Create(
        "\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069"
    );

    /// <summary>The line breaks, every control character and the direction controls.</summary>
    private static readonly SearchValues<char> Unprintable = SearchValues.Create([
        .. Enumerable
            .Range(0, char.MaxValue + 1)
            .Select(c => (char)c)
            .Where(c => char.IsControl(c) || LineBreaks.Contains(c) || DirectionControls.Contains(c)),
    ]);

    /// <summary>A name, cut to <see cref="LongestName"/>, with every line break and other control as a space.</summary>
    public static string Name(string text) => Spaced(TextCut.Cut(text, LongestName), mostLineBreaks: 0);

    /// <summary>
    /// A sentence, cut to <see cref="LongestSentence"/>. Its first <see cref="MostLineBreaks"/> line breaks start new
    /// rows, whatever their kind ("\r\n" is one); later ones, and every other control, show as spaces.
    /// </summary>
    public static string Sentence(string text) => Spaced(TextCut.Cut(text, LongestSentence), MostLineBreaks);

    /// <summary>A message for a line of its own, such as an error: a sentence all on one row.</summary>
    public static string Line(string text) => Spaced(TextCut.Cut(text, LongestSentence), mostLineBreaks: 0);

    private static string Spaced(string text, int mostLineBreaks)
    {
        if (!text.AsSpan().ContainsAny(Unprintable))
        {
            return text;
        }

        var shown = new StringBuilder(text.Length);
        var breaks = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (LineBreaks.Contains(c))
            {
                if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                {
                    i++;
                }

                shown.Append(++breaks <= mostLineBreaks ? '\n' : ' ');
            }
            else
            {
                shown.Append(Unprintable.Contains(c) ? ' ' : c);
            }
        }

        return shown.ToString();
    }
}
