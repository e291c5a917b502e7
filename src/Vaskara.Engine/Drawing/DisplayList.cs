using System.Numerics;
using SkiaSharp;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Drawing;

/// <summary>The graphics of all canvases, back to front: what is drawn, and what the pointer can hit.</summary>
public sealed class DisplayList
{
    /// <summary>
    /// How many graphics are drawn between two sendings of the frame to the renderer. Smaller parts keep it busier,
    /// but it cannot join the draws of two parts into one.
    /// </summary>
    private const int GraphicsPerSubmission = 64;

    private readonly List<Canvas> canvases = [];
    private readonly List<PlacedGraphic> items = [];
    private Rect screen;

    public IReadOnlyList<PlacedGraphic> Items => items;

    /// <summary>The frontmost graphic that catches the pointer at a screen point.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Graphic.RaycastTarget && items[i].Contains(screenPoint))
            {
                return items[i].Graphic;
            }
        }

        return null;
    }

    internal void Rebuild(List<Node> roots, ScreenSize size)
    {
        screen = size.Bounds;
        items.Clear();
        SortCanvases(roots);
        foreach (var canvas in canvases)
        {
            canvas.Node.LayOut();
            Collect(canvas.Node, Matrix3x2.Identity, screen);
        }
    }

    /// <param name="submit">Sends what is on the canvas so far on to be painted; null for nothing to do.</param>
    internal void Draw(Painter painter, SKCanvas target, Action? submit)
    {
        target.Clear(SKColors.Black);
        painter.Begin(target, screen.Height);

        var (backdrop, veils, veil) = FindBackdrop();
        Rect? clip = null;
        var saveCount = target.Save();
        var drawn = 0;
        for (var i = Math.Max(backdrop, 0); i < items.Count; i++)
        {
            var item = items[i];
            if (item.Clip != clip)
            {
                if (clip is not null)
                {
                    painter.PopClip();
                }

                painter.SetSpace(Matrix3x2.Identity);
                painter.PushClip(item.Clip);
                clip = item.Clip;
            }

            painter.Veil = i == backdrop ? veil : Color.Clear;
            item.Graphic.DrawWithEffects(painter, item.LocalToScreen);
            if (++drawn % GraphicsPerSubmission == 0)
            {
                submit?.Invoke();
            }

            if (i == backdrop)
            {
                i += veils;
            }
        }

        target.RestoreToCount(saveCount);
    }

    /// <summary>
    /// An opaque backdrop spares the drawing of everything behind it. Flat colours laid over the whole of it are
    /// blended into it as it is drawn, which spares the screen a pass for each.
    /// </summary>
    /// <returns>The backdrop's index, or -1; how many veils follow it; and what they add up to.</returns>
    private (int Backdrop, int Veils, Color Veil) FindBackdrop()
    {
        var backdrop = items.Count - 1;
        while (backdrop >= 0 && !(items[backdrop].Graphic.IsOpaque && Covers(items[backdrop])))
        {
            backdrop--;
        }

        var veil = Color.Clear;
        var veils = 0;
        for (var i = backdrop + 1; backdrop >= 0 && items[backdrop].Graphic.TakesVeil && i < items.Count; i++, veils++)
        {
            if (
                items[i].Graphic.PlainFill is not { } fill
                || items[i].Clip != items[backdrop].Clip
                || !Covers(items[i])
            )
            {
                break;
            }

            veil = fill.Over(veil);
        }

        return (backdrop, veils, veil);
    }

    private bool Covers(PlacedGraphic item)
    {
        var rect = item.VisibleRect;
        return item.LocalToScreen.M12 == 0f && screen.Width - rect.Width < 0.5f && screen.Height - rect.Height < 0.5f;
    }

    /// <summary>An insertion sort, since canvases of one order must stay in the order of their creation.</summary>
    private void SortCanvases(List<Node> roots)
    {
        canvases.Clear();
        foreach (var root in roots)
        {
            if (root.Get<Canvas>() is { IsLive: true } canvas)
            {
                var index = canvases.Count;
                while (index > 0 && canvases[index - 1].SortingOrder > canvas.SortingOrder)
                {
                    index--;
                }

                canvases.Insert(index, canvas);
            }
        }
    }

    private void Collect(Node node, Matrix3x2 parentToScreen, Rect clip)
    {
        var toScreen = node.LocalToParent * parentToScreen;
        if (node.Get<Graphic>() is { Enabled: true } graphic)
        {
            items.Add(new PlacedGraphic(graphic, toScreen, clip));
        }

        if (node.Get<Mask>() is { Enabled: true })
        {
            clip = clip.Intersect(node.Rect.Transform(toScreen));
        }

        for (var i = 0; i < node.Children.Count && !clip.IsEmpty; i++)
        {
            if (node.Children[i].IsActive)
            {
                Collect(node.Children[i], toScreen, clip);
            }
        }
    }
}
