/*
 * Checks how text labels wrap, cut, shrink, parse markup and draw. Layout is tested through
 * measured sizes, mostly against another label instead of fixed numbers, and drawing through the
 * pixels of a captured screen. Where two pictures are compared, the helper removes its label or
 * viewport after the capture, so that the next picture starts from the same screen.
 */
using System.Numerics;
using SkiaSharp;
using Vaskara.Engine.Typography;

namespace Vaskara.Engine.Tests.Widgets;

public sealed class TextTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("mm mm", 1)]
    [InlineData("mmmm mmmm mmmm", 3)]
    [InlineData("mmmmmmmmmmmmmmm", 3)]
    [InlineData("a\n\nb", 3)]
    public void Text_wraps_at_spaces_and_breaks_a_word_only_when_it_must(string value, int lines)
    {
        using var screen = new EngineScreen();
        // One line's height is the unit, so the expected counts don't depend on the font's
        // metrics. Empty text counts as 0 lines, but the empty line in "a\n\nb" counts as one.
        var lineHeight = screen.Label("x", 100, 10).PreferredHeight;

        Assert.Equal(lines * lineHeight, screen.Label(value, 100, 10).PreferredHeight, precision: 2);
    }

    [Fact]
    public void Letters_are_kerned()
    {
        using var screen = new EngineScreen();

        // The pair must be narrower by more than 1, so that a mere rounding difference does not
        // pass for kerning.
        Assert.True(Width("AV") < Width("A") + Width("V") - 1f);

        float Width(string value) => screen.Label(value, 100, 30).PreferredWidth;
    }

    [Fact]
    public void Cutting_spares_the_first_line_and_best_fit_shrinks_until_nothing_is_cut()
    {
        using var screen = new EngineScreen();
        var text = screen.Label("mmmm mmmm", 100, 20);
        Assert.True(text.IsCut);
        // The text is cut, yet its first line must still leave bright pixels.
        Assert.True(HasInk(screen, pixel => pixel.Red > 128));

        text.BestFitMinimum = 8;

        Assert.False(text.IsCut);
        Assert.InRange(text.ShownFontSize, 12, 15);
    }

    [Theory]
    [InlineData("mmm mmmm", "mmm…")]
    [InlineData("mmmmmm mm", "mmmmm…")]
    [InlineData("mmmm", "mmmm")]
    public void A_cut_text_can_end_in_a_mark_that_fits_its_line(string value, string shown)
    {
        using var screen = new EngineScreen();
        // Taken before the second label exists, since a capture shows the whole screen and both
        // labels would be in it.
        var expected = Picture(screen.Label(shown, 100, 20));
        var text = screen.Label(value, 100, 20);
        text.MarksCut = true;

        Assert.Equal(expected, Picture(text));

        byte[] Picture(Engine.Widgets.Text label)
        {
            using var picture = screen.Capture();
            label.Node.Destroy();
            return picture.Bytes;
        }
    }

    [Fact]
    public void Markup_counts_only_where_it_is_asked_for_and_escaped_text_stays_literal()
    {
        using var screen = new EngineScreen();
        // Holds a tag, an entity and a stray closing tag. After escaping, all three must come out
        // as typed once markup is on.
        const string Hostile = "<b>&lt;</color>";
        var text = screen.Label($"<color=#FF0000><b>Title</b></color> {RichText.Escape(Hostile)}", 600, 30);
        Assert.False(HasInk(screen, IsRed));

        text.IsRichText = true;

        Assert.True(HasInk(screen, IsRed));
        Assert.Equal([$"Title {Hostile}"], screen.VisibleTexts);

        // Demanding no green at all keeps white or grey letters, whose red is just as high, from
        // counting as red.
        static bool IsRed(SKColor pixel) => pixel is { Red: > 200, Green: 0 };
    }

    [Fact]
    public void Appended_lines_lay_out_like_the_same_text_set_whole()
    {
        using var screen = new EngineScreen();
        var log = screen.Label("", 100, 30);
        foreach (var line in new[] { "dropped\ntoo", "mmmm mmmm mmmm", "two\nlines", "last" })
        {
            // The limit counts appended entries, not line breaks: the fourth append drops
            // "dropped\ntoo" whole, while "two\nlines" stays as one entry, leaving four lines.
            log.AppendLine(line, limit: 3);
            // Measuring after each append forces a layout in between, so the next append has to
            // build on text already laid out.
            _ = log.PreferredHeight;
        }

        Assert.Equal("mmmm mmmm mmmm\ntwo\nlines\nlast", log.Value);
        Assert.Equal(screen.Label(log.Value, 100, 30).PreferredHeight, log.PreferredHeight);
    }

    [Fact]
    public void Any_characters_at_all_can_be_laid_out_and_drawn()
    {
        using var screen = new EngineScreen();
        var random = new Random(1);
        var noise = string.Concat(Enumerable.Range(0, 10_000).Select(_ => (char)random.Next(char.MaxValue)));

        screen.Label("مرحبا 日本語 😀 \ud800" + noise, 300, 300);

        Assert.True(HasInk(screen, pixel => pixel.Red > 128));
    }

    /// <param name="overflows">As a chat's log, which is cut below, or a combat log, which runs on.</param>
    [Theory]
    [InlineData(20, false)]
    [InlineData(20_000, false)]
    [InlineData(60_000, true)]
    public void A_text_far_taller_than_its_view_draws_the_rows_in_view_where_they_belong(int rows, bool overflows)
    {
        using var screen = new EngineScreen();
        // With 20 rows these are rows 14 to 19. Scrolled to the bottom, they must look exactly
        // like the end of the full text.
        var lastRows = Enumerable.Range(rows - 6, 6).Select(row => $"mmmm {row}");
        var expected = PictureAtBottom(string.Join('\n', lastRows));

        var tall = PictureAtBottom(string.Join('\n', Enumerable.Range(0, rows).Select(row => $"mmmm {row}")));

        // Without this, two blank pictures would count as equal.
        Assert.Contains(tall, pixel => pixel.Red > 128);
        Assert.Equal(0, tall.Zip(expected).Count(pair => pair.First != pair.Second));

        SKColor[] PictureAtBottom(string value)
        {
            var viewport = screen.Panel(0, 0, 200, 100, Engine.Drawing.Color.Black);
            viewport.Add(new Engine.Widgets.Mask());
            var text = screen.Label(value, 200, 0, parent: viewport);
            text.Node.Place(Vector2.UnitY, Vector2.One, new(0.5f, 1f), Vector2.Zero, Vector2.Zero);
            text.FitsHeight = true;
            text.OverflowsVertically = overflows;
            viewport.Add(new Engine.Widgets.ScrollView(text.Node)).VerticalNormalizedPosition = 0f;
            using var picture = screen.Capture();
            viewport.Destroy();
            return [.. picture.Pixels];
        }
    }

    private static bool HasInk(EngineScreen screen, Func<SKColor, bool> isInk)
    {
        using var picture = screen.Capture();
        return picture.Pixels.Any(isInk);
    }
}
