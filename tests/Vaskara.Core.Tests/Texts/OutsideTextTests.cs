/*
 * Checks how text is made fit to show: line breaks and control characters become spaces, and long
 * text is cut and marked. Name and Line keep no line break, Sentence its first four.
 */
using Vaskara.Core.Texts;

namespace Vaskara.Core.Tests.Texts;

public sealed class OutsideTextTests
{
    [Theory]
    [InlineData("Bob", "Bob")]
    [InlineData("Z\n\n\nZ", "Z   Z")]
    [InlineData("a\r\nb\tc\u0000d\u0085e\u2028f\u001b[31m", "a b c d e f [31m")]
    [InlineData("Bob\u202Eemot\u2066", "Bob emot ")]
    public void A_name_shows_every_line_break_and_control_as_a_space(string name, string shown) =>
        Assert.Equal(shown, OutsideText.Name(name));

    [Fact]
    public void A_name_keeps_64_characters_and_a_sentence_500_cut_before_anything_else_is_done()
    {
        var flood = string.Concat(Enumerable.Repeat("ab\n", 700_000));

        // 64 characters are 21 times "ab\n" and one "a"; each break becomes one space, so only the
        // mark adds to the length.
        Assert.Equal(flood[..64].Replace('\n', ' ') + "…", OutsideText.Name(flood));
        Assert.Equal(500 + 1, OutsideText.Sentence(flood).Length);
        Assert.EndsWith("…", OutsideText.Sentence(flood));
        Assert.Equal(500 + 1, OutsideText.Line(flood).Length);
    }

    /// <summary>
    /// "\r\n" counts as one break, so in the second case the fourth is the one before 5.
    /// </summary>
    [Theory]
    [InlineData("one\ntwo", "one\ntwo", "one two")]
    [InlineData("1\r\n2\r3\u20294\n5\n6\n7", "1\n2\n3\n4\n5 6 7", "1 2 3 4 5 6 7")]
    [InlineData("\n\n\n\n\n\n", "\n\n\n\n  ", "      ")]
    [InlineData("bell\u0007 tab\t", "bell  tab ", "bell  tab ")]
    public void A_sentence_keeps_its_first_four_line_breaks_and_a_line_none(string text, string sentence, string line)
    {
        Assert.Equal(sentence, OutsideText.Sentence(text));
        Assert.Equal(line, OutsideText.Line(text));
    }
}
