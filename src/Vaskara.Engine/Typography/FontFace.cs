using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;
using Color = Vaskara.Engine.Drawing.Color;

namespace Vaskara.Engine.Typography;

/// <summary>One weight of one typeface. It measures in ems, so one shaping serves every size.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Faces live as long as the asset library that holds them.")]
internal sealed class FontFace
{
    private const int ShapingUnitsPerEm = 2048;

    /// <summary>No ligatures, so that a caret can stand between any two letters; figures as tall as capitals.</summary>
    private static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("lnum")];

    private readonly SKTypeface typeface;
    private readonly HarfBuzzSharp.Font shaper;

    public FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? new Blob(0, 0, MemoryMode.ReadOnly);
        using var face = new Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingUnitsPerEm, ShapingUnitsPerEm);
        shaper.SetFunctionsOpenType();

        using var font = CreateFont(ShapingUnitsPerEm);
        Ascent = -font.Metrics.Ascent / ShapingUnitsPerEm;
        LineHeight = font.Spacing / ShapingUnitsPerEm;
    }

    public float Ascent { get; }

    public float LineHeight { get; }

    /// <summary>The face in a font file; null when the file is none, or is cut short.</summary>
    public static FontFace? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return IsWhole(file) && SKTypeface.FromData(data) is { GlyphCount: > 0 } typeface
            ? new FontFace(typeface)
            : null;
    }

    public bool Contains(Rune rune) => shaper.TryGetNominalGlyph(rune.Value, out _);

    /// <summary>Unhinted and placed by fractions of a pixel, so that a text keeps its layout at every scale.</summary>
    public SKFont CreateFont(float size) =>
        new(typeface, size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    /// <summary>
    /// Appends the kerned glyphs of <paramref name="text"/>, which begins at <paramref name="firstIndex"/>.
    /// </summary>
    public void Shape(ReadOnlySpan<char> text, int firstIndex, Color? color, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            glyphs.Add(
                new Glyph(
                    Face: this,
                    Id: (ushort)infos[i].Codepoint,
                    TextIndex: firstIndex + index,
                    Advance: (float)positions[i].XAdvance / ShapingUnitsPerEm,
                    Offset: new System.Numerics.Vector2(positions[i].XOffset, positions[i].YOffset) / ShapingUnitsPerEm,
                    IsSpace: text[index] == ' ',
                    color
                )
            );
        }
    }

    /// <summary>
    /// Whether every table that the file lists lies inside it. Skia opens a font that has lost its outlines, and then
    /// draws nothing.
    /// </summary>
    private static bool IsWhole(ReadOnlySpan<byte> file)
    {
        const int HeaderBytes = 12;
        const int EntryBytes = 16;
        if (file.Length < HeaderBytes)
        {
            return false;
        }

        var listEnd = HeaderBytes + BinaryPrimitives.ReadUInt16BigEndian(file[4..]) * EntryBytes;
        var end = (long)listEnd;
        for (var entry = HeaderBytes; entry < listEnd && end <= file.Length; entry += EntryBytes)
        {
            long offset = BinaryPrimitives.ReadUInt32BigEndian(file[(entry + 8)..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(file[(entry + 12)..]);
            end = Math.Max(end, offset + length);
        }

        return end <= file.Length;
    }
}
