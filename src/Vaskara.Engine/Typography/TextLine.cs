/*
 * Shows a range of a paragraph's glyphs through Skia text blobs. The constructor trims and
 * measures the range; Draw builds the blobs when the size differs from the one they were built at,
 * and otherwise reuses them. The glyph list is shared, not copied, so it must not change while the
 * line is in use. Dispose frees the blobs but keeps the glyphs, and a later Draw builds them
 * again.
 */
using System.Numerics;
using SkiaSharp;
using Vaskara.Engine.Drawing;

namespace Vaskara.Engine.Typography;

/// <summary>One line of a paragraph. What Skia needs to draw it is made when it first comes into view.</summary>
internal sealed class TextLine : IDisposable
{
    private readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    private readonly List<Glyph> glyphs;
    private readonly int start;
    private readonly int end;
    /// <summary>
    /// Zero while no blobs are built.
    /// </summary>
    private float builtAtSize;

    public TextLine(List<Glyph> glyphs, int start, int end)
    {
        // Moves the parameter, not the field, which is set below. A line of spaces alone ends up
        // empty, with a width of zero.
        while (end > start && glyphs[end - 1].IsSpace)
        {
            end--;
        }

        (this.glyphs, this.start, this.end) = (glyphs, start, end);
        for (var i = start; i < end; i++)
        {
            Width += glyphs[i].Advance;
        }
    }

    /// <summary>In ems, without the spaces at its end.</summary>
    public float Width { get; }

    /// <summary>
    /// This line followed by <paramref name="mark"/>, with as many of its last characters left out as it takes to
    /// fit <paramref name="room"/> ems.
    /// </summary>
    public TextLine EndedWith(IReadOnlyList<Glyph> mark, float room)
    {
        var (last, width) = (end, Width + mark.Sum(glyph => glyph.Advance));
        // Besides making room, this drops spaces before the mark and never keeps part of a
        // cluster. It stops at the line's start, so a mark wider than the room is still returned
        // whole.
        while (last > start && (width > room || glyphs[last - 1].IsSpace || SplitsCluster(last)))
        {
            last--;
            width -= glyphs[last].Advance;
        }

        List<Glyph> kept = [.. glyphs.GetRange(start, last - start), .. mark];
        return new TextLine(kept, 0, kept.Count);

        // Glyphs with the same text index come from the same characters. The end of the line is
        // always a valid cut.
        bool SplitsCluster(int at) => at < end && glyphs[at].TextIndex == glyphs[at - 1].TextIndex;
    }

    public void Draw(Painter painter, Vector2 baselineStart, float size, Color color, bool ignoreMarkupColors)
    {
        if (size != builtAtSize)
        {
            Build(size);
        }

        foreach (var run in runs)
        {
            // Markup replaces the colour but not the alpha, so coloured stretches fade with the
            // rest. Colour is applied here, so changing it needs no rebuild.
            var shown = run.Color is { } own && !ignoreMarkupColors ? own.WithAlpha(color.A) : color;
            painter.DrawGlyphs(run.Glyphs, baselineStart, shown);
        }
    }

    public void Dispose()
    {
        runs.ForEach(static run => run.Glyphs.Dispose());
        runs.Clear();
        builtAtSize = 0f;
    }

    private void Build(float size)
    {
        Dispose();
        builtAtSize = size;

        // Counted in ems and carried across runs, so each run starts where the previous one
        // stopped.
        var pen = 0f;
        for (var next = start; next < end; )
        {
            var first = glyphs[next];
            var ids = new List<ushort>();
            var points = new List<SKPoint>();
            for (; next < end && glyphs[next].Face == first.Face && glyphs[next].Color == first.Color; next++)
            {
                var glyph = glyphs[next];
                ids.Add(glyph.Id);
                // Skia's y axis points down, hence the minus. With the pen at 1.5, an offset of
                // 0.1 and size 20, x is 32.
                points.Add(new SKPoint((pen + glyph.Offset.X) * size, -glyph.Offset.Y * size));
                pen += glyph.Advance;
            }

            using var font = first.Face.CreateFont(size);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. ids], font, [.. points]);
            if (builder.Build() is { } blob)
            {
                runs.Add((blob, first.Color));
            }
        }
    }
}
