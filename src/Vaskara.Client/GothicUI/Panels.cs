using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI;

/// <summary>
/// The building blocks that need no font and no theme: plain panels, pictures and the parts of a scroll view.
/// </summary>
public static class Panels
{
    public static Node CreatePanel(this Node parent, string name, Color color)
    {
        var panel = parent.CreateChild(name);
        panel.Add(new Image { Color = color });
        return panel;
    }

    /// <summary>A panel in the frame without ornamental corners.</summary>
    public static Node CreateFramedPanel(this Node parent, string name, Color color)
    {
        var panel = parent.CreatePanel(name, color);
        panel.AddGothicFrame(ornamentalCorners: false);
        return panel;
    }

    /// <summary>A plain rectangle that lets the pointer through.</summary>
    public static Image CreateSwatch(this Node parent, string name, Color color) =>
        parent.CreateChild(name).Add(new Image { Color = color, RaycastTarget = false });

    /// <summary>
    /// A picture that keeps its aspect and lets the pointer through. It is disabled while it has no sprite.
    /// </summary>
    public static Image CreateIcon(this Node parent, string name, Sprite? sprite) =>
        parent
            .CreateChild(name)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Enabled = sprite is not null,
                    PreserveAspect = true,
                    RaycastTarget = false,
                }
            );

    /// <summary>An unseen rectangle that clips its children and catches the wheel between them.</summary>
    public static Node CreateViewport(this Node parent, string name = "Viewport")
    {
        var viewport = parent.CreatePanel(name, GothicPalette.NearlyClear);
        viewport.Add(new Mask { ShowsGraphic = false });
        return viewport;
    }

    /// <summary>A track with a gold handle along the parent's right edge.</summary>
    /// <param name="right">The gap to that edge.</param>
    /// <param name="ends">The gap to the parent's top and bottom.</param>
    public static Scrollbar CreateScrollbar(
        this Node parent,
        string name,
        ScrollView view,
        Color trackColor,
        float right,
        float ends
    )
    {
        const float Width = 10f;
        var track = parent.CreatePanel(name, trackColor);
        track.Pivot = new Vector2(1f, 0.5f);
        track.Span(Vector2.UnitX, Vector2.One, new(-right - Width, ends), new(-right, -ends));
        return track.Add(new Scrollbar(view, track.CreatePanel("Handle", GothicPalette.GothicGold).Stretch(1f)));
    }
}
