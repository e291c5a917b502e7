using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI;

/// <summary>Frames, outlines and shadows for what has already been built.</summary>
public static class Decorations
{
    /// <summary>The distance of an outline that is one unit wide.</summary>
    public static Vector2 Hairline => new(1f, -1f);

    public static GothicFrameGraphic AddGothicFrame(this Node panel, bool ornamentalCorners) =>
        panel
            .CreateChild("Gothic Frame")
            .Stretch(3f)
            .Add(
                new GothicFrameGraphic
                {
                    Color = GothicPalette.GothicGold,
                    OrnamentalCorners = ornamentalCorners,
                    RaycastTarget = false,
                }
            );

    /// <summary>One plain line along the very edge, for something too small to bear the full frame.</summary>
    public static void AddThinFrame(this Node panel, string name, Color color) =>
        panel
            .CreateChild(name)
            .Stretch()
            .Add(
                new GothicFrameGraphic
                {
                    Color = color,
                    SingleBorder = true,
                    RaycastTarget = false,
                }
            );

    public static void AddOutline(this Node node, Color color) =>
        node.Add(new Outline { Color = color, Distance = Hairline });

    /// <summary>Keeps a text readable over any picture.</summary>
    public static void AddTextOutline(this Text text) => text.Node.AddOutline(Color.Black.WithAlpha(0.9f));

    public static void AddPopupTextShadow(this Text text)
    {
        var shadow = text.Node.EnsureComponent<Shadow>();
        shadow.Color = Color.FromBytes(0, 0, 0, 225);
        shadow.Distance = new Vector2(2f, -2f);
    }
}
