using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Typography;

namespace Vaskara.Engine.Widgets;

/// <summary>
/// Lines of text in a rectangle. They wrap, and lines below the rectangle are cut, but never the first.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "A component releases what it holds when it is destroyed.")]
public sealed class Text : Graphic, ILayoutPart
{
    private const float Tolerance = 0.01f;
    private const string CutMark = "…";

    private readonly TextBlock block = new();

    /// <summary>The text in the pieces that it was appended in, each with the paragraphs that it became.</summary>
    private readonly Queue<(string Text, int Paragraphs)> pieces = new();
    private string? joined = "";
    private TextShaper? shaper;
    private (TextLine Whole, float Room, TextLine Marked)? markedLine;
    private (Vector2 Box, int FontSize, int MinimumSize, int Result)? lastFit;

    public string Value
    {
        get => joined ??= string.Join('\n', pieces.Select(piece => piece.Text));
        set
        {
            if (value != Value)
            {
                Replace(value);
            }
        }
    }

    /// <summary>What a reader sees: <see cref="Value"/> without its markup.</summary>
    public string PlainValue => IsRichText ? RichText.ToPlainText(Value) : Value;

    /// <summary>The system's font when null.</summary>
    public Font? Font
    {
        get;
        set => SetShapingProperty(ref field, value);
    }

    public bool IsBold
    {
        get;
        set => SetShapingProperty(ref field, value);
    }

    /// <summary>Whether <see cref="Value"/> is <see cref="RichText"/> markup.</summary>
    public bool IsRichText
    {
        get;
        set
        {
            if (Set(ref field, value))
            {
                Replace(Value);
            }
        }
    }

    public int FontSize
    {
        get;
        set => Set(ref field, value);
    } = 14;

    /// <summary>When set, a text that does not fit shrinks from <see cref="FontSize"/> to at most this size.</summary>
    public int? BestFitMinimum
    {
        get;
        set => Set(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => Set(ref field, value);
    }

    public bool Wraps
    {
        get;
        set
        {
            Set(ref field, value);
            lastFit = null;
        }
    } = true;

    /// <summary>Whether lines below the rectangle are drawn instead of cut.</summary>
    public bool OverflowsVertically
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Whether the last line drawn of a text that is cut ends in "…".</summary>
    public bool MarksCut
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Whether layout gives the node the height of its text.</summary>
    public bool FitsHeight
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The width of the longest paragraph on one line.</summary>
    public float PreferredWidth =>
        LayOut(FontSize).Paragraphs.Select(paragraph => paragraph.UnwrappedWidth).DefaultIfEmpty().Max() * FontSize;

    /// <summary>The height of all lines at the rectangle's present width.</summary>
    public float PreferredHeight => HeightAt(FontSize);

    /// <summary>The size that the text is drawn in.</summary>
    public int ShownFontSize => BestFitMinimum is { } minimum ? FindBestFit(minimum) : FontSize;

    /// <summary>Whether some line is not drawn for lack of room.</summary>
    public bool IsCut => CountShownLines(ShownFontSize) < block.LineCount;

    /// <summary>When set, the text is moved this far to the left and clipped to the rectangle's sides.</summary>
    internal float? SidewaysScroll
    {
        get;
        set => Set(ref field, value);
    }

    internal float LineHeight => Shaper.Font.LineHeight * FontSize;

    LayoutPhase ILayoutPart.Phase => LayoutPhase.BeforeChildren;

    private TextShaper Shaper =>
        shaper ??= new TextShaper(Font ?? Stage.Assets.DefaultFont, IsBold, Stage.Assets.FallbackFonts);

    /// <summary>
    /// Adds a line at the end and drops the oldest beyond <paramref name="limit"/>. Unlike a new <see cref="Value"/>,
    /// this costs the same however long the text already is.
    /// </summary>
    public void AppendLine(string line, int limit)
    {
        pieces.Enqueue((line, block.Append(line, IsRichText)));
        while (pieces.Count > limit)
        {
            block.RemoveFirst(pieces.Dequeue().Paragraphs);
        }

        joined = null;
        lastFit = null;
        Invalidate();
    }

    void ILayoutPart.UpdateLayout()
    {
        if (FitsHeight)
        {
            Node.SizeDelta += new Vector2(0f, PreferredHeight - Node.Rect.Height);
        }
    }

    /// <summary>How far along the first paragraph a caret before character <paramref name="index"/> stands.</summary>
    internal float OffsetOf(int index) =>
        LayOut(FontSize).Paragraphs is [var first, ..] ? first.OffsetOf(index) * FontSize : 0f;

    /// <summary>The caret position nearest to an offset along the first paragraph.</summary>
    internal int IndexAt(float offset) =>
        (LayOut(FontSize).Paragraphs is [var first, ..] ? first.IndexAt(offset / FontSize) : null) ?? Value.Length;

    protected override void OnDestroy()
    {
        markedLine?.Marked.Dispose();
        pieces.Clear();
        block.Dispose();
    }

    private protected override void Draw(Painter painter, Color color, bool isSilhouette)
    {
        var rect = Node.Rect;
        if (SidewaysScroll is { } scroll)
        {
            painter.PushClip(rect with { Y = rect.Y - LineHeight, Height = rect.Height + 2f * LineHeight });
            DrawLines(painter, rect with { X = rect.X - scroll }, color, isSilhouette);
            painter.PopClip();
        }
        else
        {
            DrawLines(painter, rect, color, isSilhouette);
        }
    }

    private void DrawLines(Painter painter, Rect rect, Color color, bool isSilhouette)
    {
        var size = ShownFontSize;
        var lineHeight = Shaper.Font.LineHeight * size;
        var shown = CountShownLines(size);
        var marksCut = MarksCut && shown < block.LineCount;
        var spare = Alignment.SpareShare();
        var visible = painter.Visible;
        var top = rect.Top - (rect.Height - shown * lineHeight) * spare.Y;

        // Each row is placed from the top by its number. Stepped down from the row above, the rounding of thousands
        // of steps would carry the rows of a tall text off their places and out of its view.
        var first = RowsWithin(Math.Floor((top - visible.Top) / lineHeight));
        var end = RowsWithin(Math.Ceiling((top - visible.Y) / lineHeight));
        var row = 0;
        for (var p = 0; p < block.Paragraphs.Count && row < end; p++)
        {
            var lines = block.Paragraphs[p].Lines;
            for (var i = Math.Max(first - row, 0); i < lines.Count && row + i < end; i++)
            {
                var line = marksCut && row + i == shown - 1 ? Marked(lines[i], rect.Width / size) : lines[i];
                var left = rect.X + (rect.Width - line.Width * size) * spare.X;
                var baseline = (float)(top - (double)(row + i) * lineHeight - Shaper.Font.Ascent * size);
                line.Draw(painter, new Vector2(left, baseline), size, color, isSilhouette);
            }

            row += lines.Count;
        }

        int RowsWithin(double rows) => (int)Math.Clamp(rows, 0, shown);
    }

    private TextLine Marked(TextLine whole, float room)
    {
        if (markedLine is not { } marked || marked.Whole != whole || marked.Room != room)
        {
            markedLine?.Marked.Dispose();
            var mark = Shaper.Shape([new StyledSpan(CutMark, default)]);
            markedLine = marked = (whole, room, whole.EndedWith(mark, room));
        }

        return marked.Marked;
    }

    private TextBlock LayOut(int size)
    {
        block.LayOut(Shaper, Wraps ? Node.Rect.Width / size : float.PositiveInfinity);
        return block;
    }

    private float HeightAt(int size) => LayOut(size).LineCount * Shaper.Font.LineHeight * size;

    private int CountShownLines(int size)
    {
        var lines = LayOut(size).LineCount;
        var room = (int)(Node.Rect.Height / (Shaper.Font.LineHeight * size) + Tolerance);
        return OverflowsVertically ? lines : Math.Min(lines, Math.Max(room, 1));
    }

    private int FindBestFit(int minimum)
    {
        var box = Node.Rect.Size;
        if (lastFit is not { } fit || (fit.Box, fit.FontSize, fit.MinimumSize) != (box, FontSize, minimum))
        {
            var size = FontSize;
            while (size > minimum && !Fits(size, box))
            {
                size--;
            }

            lastFit = fit = (box, FontSize, minimum, size);
        }

        return fit.Result;
    }

    private bool Fits(int size, Vector2 box) =>
        HeightAt(size) <= box.Y + Tolerance
        && block.Paragraphs.All(paragraph => Wraps ? !paragraph.BreaksAWord : paragraph.UnwrappedWidth * size <= box.X);

    private void Replace(string text)
    {
        pieces.Clear();
        block.Dispose();
        if (text.Length > 0)
        {
            pieces.Enqueue((text, block.Append(text, IsRichText)));
        }

        joined = text;
        lastFit = null;
        Invalidate();
    }

    private void SetShapingProperty<T>(ref T field, T value)
    {
        if (Set(ref field, value))
        {
            shaper = null;
            lastFit = null;
        }
    }
}
