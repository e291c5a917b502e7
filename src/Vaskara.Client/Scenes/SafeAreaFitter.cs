using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Scenes;

/// <summary>
/// Keeps the roots of the screens inside the part of the display that no cut-out hides. The screens are laid out for
/// the whole reference resolution, so a root shrinks where that part is of another shape.
/// </summary>
public sealed class SafeAreaFitter(IDisplay display)
{
    private readonly List<Node> roots = [];
    private (ScreenSize Screen, Rect SafeArea)? lastApplied;

    /// <summary>Fits a root now, and again whenever the display changes, until the root is destroyed.</summary>
    public void ApplySafeAreaToRoot(Node root)
    {
        root.Add(new ShrinkToFit(Canvas.ReferenceResolution));
        roots.Add(root);
        ApplySafeAreaIfNeeded(force: true);
    }

    public void ApplySafeAreaIfNeeded(bool force)
    {
        var (screen, safeArea) = (display.Size, display.SafeArea);
        if (screen.Bounds.IsEmpty || (!force && lastApplied == (screen, safeArea)))
        {
            return;
        }

        lastApplied = (screen, safeArea);
        roots.RemoveAll(static root => root.IsDestroyed);
        foreach (var root in roots)
        {
            ApplySafeAreaAnchors(root, ToAnchor(safeArea.Min, screen), ToAnchor(safeArea.Max, screen));
        }
    }

    private static Vector2 ToAnchor(Vector2 pixel, ScreenSize screen) =>
        Vector2.Clamp(pixel / screen.Bounds.Size, Vector2.Zero, Vector2.One);

    private static void ApplySafeAreaAnchors(Node root, Vector2 anchorMin, Vector2 anchorMax) =>
        root.Span(anchorMin, anchorMax, Vector2.Zero, Vector2.Zero);
}
