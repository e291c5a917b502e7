using System.Numerics;
using SkiaSharp;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.Reading;

/// <summary>
/// Finds whole words, on one line and in their letter case, in a picture of the game's window. It knows nothing of the
/// running game: it draws the words in each of the game's fonts and sizes, and looks for the drawings.
/// Letters of less than about eleven pixels are beyond it.
/// </summary>
internal sealed class ScreenReader : IDisposable
{
    private const int SmallestFontSize = 11;
    private const int LargestFontSize = 32;

    /// <summary>Each letter is rounded to a quarter of a pixel on its own.</summary>
    private static readonly float[] Shifts = [0f, 0.25f, 0.5f, 0.75f, 1f];

    private readonly ScreenDriver press = new();
    private readonly UiAssets assets = new(Repository.Assets);
    private readonly Dictionary<(string Text, SKSizeI WindowSize), Stencil[]> stencils = [];
    private readonly Canvas paper;
    private readonly Text type;

    public ScreenReader()
    {
        paper = press.Stage.CreateRoot("Paper").Add(new Canvas());
        type = paper
            .Node.CreateChild("Type")
            .Add(
                new Text
                {
                    Color = Color.White,
                    Wraps = false,
                    Alignment = Alignment.MiddleLeft,
                }
            );
    }

    /// <summary>The centre of the text; of several, the lowest and then the leftmost.</summary>
    public SKPointI? Find(string text, SKBitmap window)
    {
        var key = (text, window.Info.Size);
        if (!stencils.TryGetValue(key, out var drawings))
        {
            // The screens are as large as fits the window in both directions.
            var room = new Vector2(window.Width, window.Height) / Canvas.ReferenceResolution;
            paper.MatchWidthOrHeight = room.X < room.Y ? 0f : 1f;
            press.Resize(window.Width, window.Height);
            stencils[key] = drawings = [.. DrawInEveryWay(text)];
        }

        var screen = GreyPicture.Of(window);
        var places = drawings.SelectMany(stencil => stencil.FindOn(screen)).ToList();
        return places.Count == 0 ? null : places.MinBy(place => (-place.Y, place.X));
    }

    public void Dispose() => press.Dispose();

    private IEnumerable<Stencil> DrawInEveryWay(string text)
    {
        type.Value = text;
        foreach (
            var (font, isBold) in new[] { (assets.UiFont, false), (assets.UiFont, true), (assets.TitleFont, true) }
        )
        {
            for (var size = SmallestFontSize; size <= LargestFontSize; size++)
            {
                (type.Font, type.IsBold, type.FontSize) = (font, isBold, size);
                yield return CutStencil();
            }
        }
    }

    private Stencil CutStencil()
    {
        var em = (int)(type.FontSize * paper.Node.Scale.X);
        var pages = Array.ConvertAll(Shifts, shift => Draw(em, shift));
        var box = pages.Select(page => page.FindInk()).Aggregate(SKRectI.Union);
        box.Inflate(em / 5, 1);
        return new Stencil(Array.ConvertAll(pages, page => page.Crop(box)), letterWidth: Math.Max(em * 2 / 3, 4));
    }

    private GreyPicture Draw(int em, float shift)
    {
        var scale = paper.Node.Scale.X;
        using var page = new SKBitmap((int)(type.PreferredWidth * scale) + 2 * em, 2 * em, isOpaque: true);
        using var canvas = new SKCanvas(page);
        type.Node.SetTopLeftRect((em + shift) / scale, 0f, type.PreferredWidth, page.Height / scale);
        press.Stage.Draw(canvas);
        return GreyPicture.Of(page);
    }
}
