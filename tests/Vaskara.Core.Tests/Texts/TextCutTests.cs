/*
 * Pins down where a text is cut and which mark follows; a text within the limit gets none.
 */
using Vaskara.Core.Texts;

namespace Vaskara.Core.Tests.Texts;

public sealed class TextCutTests
{
    /// <summary>
    /// U+1F600 takes two UTF-16 units: after "abcde" a limit of 6 falls between them, so the cut
    /// moves back to 5.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 6, "abcdef")]
    [InlineData("abcdefg", 6, "abcdef…")]
    [InlineData("abcde\U0001F600", 7, "abcde\U0001F600")]
    [InlineData("abcde\U0001F600x", 6, "abcde…")]
    [InlineData("abcd\U0001F600x", 6, "abcd\U0001F600…")]
    [InlineData("\U0001F600", 1, "…")]
    [InlineData("abc", 0, "…")]
    [InlineData("", 0, "")]
    public void A_long_text_keeps_its_first_units_and_never_half_a_character(
        string text,
        int length,
        string expected
    ) => Assert.Equal(expected, TextCut.Cut(text, length));

    [Fact]
    public void A_cut_may_end_in_another_mark_or_none()
    {
        Assert.Equal("ab", TextCut.Cut("abc", 2, ""));
        Assert.Equal("ab...", TextCut.Cut("abc", 2, "..."));
    }
}
