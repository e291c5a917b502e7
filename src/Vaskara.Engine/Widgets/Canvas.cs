using System.Numerics;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>
/// Makes a root node cover the screen, in units that scale with it. Only what is under a canvas is drawn.
/// </summary>
public sealed class Canvas : Component, ILayoutPart
{
    public static Vector2 ReferenceResolution => new(1280f, 720f);

    /// <summary>What the scale follows: the screen's width at 0, its height at 1.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            if (Set(ref field, value) && IsAttached)
            {
                FitScreen();
            }
        }
    } = 0.5f;

    /// <summary>Higher canvases draw over lower ones.</summary>
    public int SortingOrder
    {
        get;
        set => Set(ref field, value);
    }

    LayoutPhase ILayoutPart.Phase => LayoutPhase.BeforeChildren;

    void ILayoutPart.UpdateLayout() => FitScreen();

    protected override void OnAttach()
    {
        if (Node.Parent is not null)
        {
            throw new InvalidOperationException("A canvas belongs on a root node.");
        }

        FitScreen();
    }

    private void FitScreen()
    {
        var pixels = Vector2.Max(Stage.Host.Display.Size.Bounds.Size, Vector2.One);
        var ratio = pixels / ReferenceResolution;
        var scale = (float)(Math.Pow(ratio.X, 1f - MatchWidthOrHeight) * Math.Pow(ratio.Y, MatchWidthOrHeight));
        Node.SizeDelta = pixels / scale;
        Node.Scale = new Vector2(scale);
        Node.Position = pixels / 2f;
    }
}
