namespace Vaskara.Engine.Typography;

/// <summary>
/// The paragraphs of one text. Each keeps its layout while others come and go, which makes a log cheap.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    private readonly List<Paragraph> paragraphs = [];
    private (TextShaper? Shaper, float Room) laidOutWith;
    private int laidOutCount;

    public IReadOnlyList<Paragraph> Paragraphs => paragraphs;

    /// <summary>As of the last <see cref="LayOut"/>.</summary>
    public int LineCount { get; private set; }

    /// <summary>Adds paragraphs at the end, and tells how many: one more than the text has line feeds.</summary>
    public int Append(string text, bool isMarkup)
    {
        var before = paragraphs.Count;
        var spans = new List<StyledSpan>();
        foreach (var span in isMarkup ? RichText.Parse(text) : [new StyledSpan(text, default)])
        {
            var pieces = span.Text.Split('\n');
            spans.Add(span with { Text = pieces[0] });
            foreach (var piece in pieces.AsSpan(1))
            {
                paragraphs.Add(new Paragraph(spans));
                spans = [span with { Text = piece }];
            }
        }

        paragraphs.Add(new Paragraph(spans));
        return paragraphs.Count - before;
    }

    public void RemoveFirst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            LineCount -= paragraphs[i].Lines.Count;
            paragraphs[i].Dispose();
        }

        paragraphs.RemoveRange(0, count);
        laidOutCount = Math.Max(laidOutCount - count, 0);
    }

    /// <param name="room">The width of a line, in ems.</param>
    public void LayOut(TextShaper shaper, float room)
    {
        if (!ReferenceEquals(shaper, laidOutWith.Shaper) || room != laidOutWith.Room)
        {
            laidOutWith = (shaper, room);
            laidOutCount = LineCount = 0;
        }

        for (; laidOutCount < paragraphs.Count; laidOutCount++)
        {
            paragraphs[laidOutCount].LayOut(shaper, room);
            LineCount += paragraphs[laidOutCount].Lines.Count;
        }
    }

    public void Dispose() => RemoveFirst(paragraphs.Count);
}
