using System.Numerics;
using SkiaSharp;

namespace Vaskara.Desktop.Tests.Reading;

/// <summary>A text in one font and size, which can be found on a screen in any colour on any calm ground.</summary>
internal sealed class Stencil
{
    /// <summary>Less than this, and a text is behind a veil or on a disabled button.</summary>
    private const double LeastContrast = 70;

    private const double LeastLikeness = 0.88;
    private const int ProbeCount = 12;
    private const byte LeastProbeContrast = 24;
    private const double TextGamma = 2.2;

    // Letters are blended as light is: the same edge comes out fuller in light ink than in dark.
    private static readonly double[] LightInk = [.. Enumerable.Range(0, 256).Select(shade => shade / 255.0)];
    private static readonly double[] DarkInk = Array.ConvertAll(
        LightInk,
        light => Math.Pow(1 - Math.Pow(light, TextGamma), 1 / TextGamma)
    );

    private readonly GreyPicture[] drawings;
    private readonly int width;
    private readonly int height;
    private readonly int letterWidth;
    private readonly (SKPointI Ink, SKPointI Paper)[] probes;

    /// <param name="drawings">
    /// White on black, with the margin that has to be blank around the text; each a fraction of a pixel further right.
    /// </param>
    /// <param name="letterWidth">The text is compared in pieces this wide, so that one wrong letter shows.</param>
    public Stencil(GreyPicture[] drawings, int letterWidth)
    {
        (this.drawings, this.letterWidth) = (drawings, letterWidth);
        (width, height) = (drawings[0].Width, drawings[0].Height);
        probes = [.. ChooseProbes()];
    }

    /// <summary>The centre of every place that shows the text.</summary>
    public List<SKPointI> FindOn(GreyPicture screen)
    {
        List<SKPointI> found = [];
        var offsets = Array.ConvertAll(probes, probe => (Offset(probe.Ink), Offset(probe.Paper)));
        var lastStart = screen.Pixels.Length - height * screen.Width - Vector<byte>.Count;
        for (var start = 0; start <= lastStart && width <= screen.Width; start += Vector<byte>.Count)
        {
            var likely = Probe(screen.Pixels, start, offsets);
            for (var lane = 0; likely != Vector<byte>.Zero && lane < Vector<byte>.Count; lane++)
            {
                var (y, x) = Math.DivRem(start + lane, screen.Width);
                if (
                    likely[lane] != 0
                    && x + width <= screen.Width
                    && (IsAt(screen, x, y, LightInk) || IsAt(screen, x, y, DarkInk))
                )
                {
                    found.Add(new SKPointI(x + width / 2, y + height / 2));
                }
            }
        }

        return found;

        int Offset(SKPointI point) => point.Y * screen.Width + point.X;
    }

    /// <summary>
    /// Rules out nearly every place, many at a time: the ink has to be lighter at all probes, or darker.
    /// </summary>
    private static Vector<byte> Probe(byte[] screen, int start, (int Ink, int Paper)[] offsets)
    {
        var least = new Vector<byte>(LeastProbeContrast);
        var (lighter, darker) = (Vector<byte>.AllBitsSet, Vector<byte>.AllBitsSet);
        for (var i = 0; i < offsets.Length && (lighter | darker) != Vector<byte>.Zero; i++)
        {
            var onInk = new Vector<byte>(screen, start + offsets[i].Ink);
            var onPaper = new Vector<byte>(screen, start + offsets[i].Paper);
            lighter &= Vector.GreaterThan(Vector.SubtractSaturate(onInk, onPaper), least);
            darker &= Vector.GreaterThan(Vector.SubtractSaturate(onPaper, onInk), least);
        }

        return lighter | darker;
    }

    /// <summary>
    /// In each stretch of the text, the fullest ink and the nearest blank that all drawings agree on.
    /// </summary>
    private IEnumerable<(SKPointI Ink, SKPointI Paper)> ChooseProbes()
    {
        var columns = Enumerable.Range(0, width).Chunk(Math.Max(width / ProbeCount, 2));
        foreach (var stretch in columns)
        {
            var points = stretch.SelectMany(x => Enumerable.Range(0, height).Select(y => new SKPointI(x, y)));
            var fullest = points.MaxBy(LeastInk);
            if (LeastInk(fullest) > byte.MaxValue / 2)
            {
                var blank = points.Where(point => drawings.All(drawing => drawing[point.X, point.Y] == 0));
                yield return (fullest, blank.MinBy(point => (point - fullest).Length));
            }
        }

        byte LeastInk(SKPointI point) => drawings.Min(drawing => drawing[point.X, point.Y]);
    }

    /// <param name="shades">
    /// What each shade of the stencil comes to in this ink, from 0 for black to 1 for white.
    /// </param>
    private bool IsAt(GreyPicture screen, int left, int top, double[] shades)
    {
        for (var from = 0; from < width; from += letterWidth / 2)
        {
            var column = Math.Max(Math.Min(from, width - letterWidth), 0);
            if (!drawings.Any(drawing => IsPieceAt(screen, left, top, drawing, shades, column)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the piece that begins at a column correlates with the screen, and stands out enough.</summary>
    private bool IsPieceAt(GreyPicture screen, int left, int top, GreyPicture ink, double[] shades, int from)
    {
        double count = 0,
            wanteds = 0,
            wantedSquares = 0,
            seens = 0,
            seenSquares = 0,
            products = 0;
        for (var x = from; x < Math.Min(from + letterWidth, width); x++)
        {
            for (var y = 0; y < height && !IsCaret(screen, left, top, x); y++)
            {
                var (wanted, seen) = (shades[ink[x, y]], (double)screen[left + x, top + y]);
                count++;
                wanteds += wanted;
                wantedSquares += wanted * wanted;
                seens += seen;
                seenSquares += seen * seen;
                products += wanted * seen;
            }
        }

        var wantedVariance = wantedSquares - wanteds * wanteds / count;
        var seenVariance = seenSquares - seens * seens / count;
        var covariance = products - wanteds * seens / count;

        // A piece that falls between two words says nothing either way.
        return wantedVariance < letterWidth / 8.0
            || (
                covariance / wantedVariance >= LeastContrast
                && covariance / Math.Sqrt(wantedVariance * seenVariance) >= LeastLikeness
            );
    }

    /// <summary>A field's caret stands at an end of the text and, unlike a letter, crosses the blank rows.</summary>
    private bool IsCaret(GreyPicture screen, int left, int top, int x) =>
        Math.Min(x, width - 1 - x) < letterWidth / 2
        && screen[left + width / 2, top] - screen[left + x, top] > LeastProbeContrast
        && screen[left + width / 2, top] - screen[left + x, top + height - 1] > LeastProbeContrast;
}
