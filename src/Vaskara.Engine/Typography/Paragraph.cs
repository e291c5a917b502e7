namespace Vaskara.Engine.Typography;

/// <summary>
/// Text without a line feed. It is shaped once, and broken into lines again only when its room changes.
/// </summary>
internal sealed class Paragraph(IReadOnlyList<StyledSpan> spans) : IDisposable
{
    /// <summary>Lets a text fit a box of exactly its preferred width despite rounding.</summary>
    private const float Tolerance = 0.001f;

    private readonly List<TextLine> lines = [];
    private List<Glyph> glyphs = [];
    private TextShaper? shapedBy;
    private float wrappedAt = float.NaN;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The width on one line, in ems.</summary>
    public float UnwrappedWidth { get; private set; }

    /// <summary>Whether a word was too wide for a line of its own.</summary>
    public bool BreaksAWord { get; private set; }

    /// <param name="room">The width of a line, in ems.</param>
    public void LayOut(TextShaper shaper, float room)
    {
        if (!ReferenceEquals(shaper, shapedBy))
        {
            glyphs = shaper.Shape(spans);
            UnwrappedWidth = glyphs.Sum(glyph => glyph.Advance);
            shapedBy = shaper;
            wrappedAt = float.NaN;
        }

        // All widths that need no break give the same line.
        room = MathF.Min(room, UnwrappedWidth);
        if (room != wrappedAt)
        {
            Wrap(room + Tolerance);
            wrappedAt = room;
        }
    }

    /// <summary>How far from the start a caret before character <paramref name="index"/> stands, in ems.</summary>
    public float OffsetOf(int index) => glyphs.Where(glyph => glyph.TextIndex < index).Sum(glyph => glyph.Advance);

    /// <summary>The caret position nearest to an offset; null when that is the end of the text.</summary>
    public int? IndexAt(float offset)
    {
        foreach (var glyph in glyphs)
        {
            if (offset < glyph.Advance / 2f)
            {
                return glyph.TextIndex;
            }

            offset -= glyph.Advance;
        }

        return null;
    }

    public void Dispose()
    {
        lines.ForEach(static line => line.Dispose());
        lines.Clear();
        wrappedAt = float.NaN;
    }

    private void Wrap(float room)
    {
        Dispose();
        BreaksAWord = false;
        var start = 0;
        do
        {
            var end = FindLineEnd(start, room);
            lines.Add(new TextLine(glyphs, start, end));
            start = end;
        } while (start < glyphs.Count);
    }

    /// <summary>Spaces hang over the end of a line, so that the next one begins with a word.</summary>
    private int FindLineEnd(int start, float room)
    {
        var (width, wordStart, clusterStart) = (0f, start, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (i > start && glyphs[i].TextIndex != glyphs[i - 1].TextIndex)
            {
                clusterStart = i;
                wordStart = glyphs[i - 1].IsSpace ? i : wordStart;
            }

            width += glyphs[i].Advance;
            if (width > room && !glyphs[i].IsSpace && clusterStart > start)
            {
                BreaksAWord |= wordStart == start;
                return wordStart > start ? wordStart : clusterStart;
            }
        }

        return glyphs.Count;
    }
}
