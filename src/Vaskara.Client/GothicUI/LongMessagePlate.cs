using System.Numerics;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI;

/// <summary>
/// Shows a message that is too long for its line on a plate, which covers the line and grows from it toward the middle
/// of the screen. It may hide controls, so a click puts it away.
/// </summary>
internal sealed class LongMessagePlate(Text line) : Component, IFrameBehaviour
{
    private const float Padding = 8f;
    private const float MaximumHeight = 420f;

    private string message = "";
    private Node? plate;

    public void Update()
    {
        if (line.Value != message)
        {
            message = line.Value;
            plate?.Destroy();
            plate = line.IsCut ? BuildPlate() : null;
        }
    }

    private Node BuildPlate()
    {
        var node = line.Node.CreatePanel("Long Message", GothicPalette.GothicBlack).Stretch();
        node.AddOutline(GothicPalette.GothicGold);
        node.Add(new Button { Colors = null }).Clicked += node.Destroy;
        var text = node.CreateChild("Text")
            .Stretch(Padding)
            .Add(
                new Text
                {
                    Value = message.Trim(),
                    Font = line.Font,
                    FontSize = line.FontSize,
                    Alignment = Alignment.MiddleCenter,
                    Color = line.Color,
                }
            );

        var isInLowerHalf = line.Node.ScreenRect.Center.Y < Stage.Host.Display.Size.Height / 2f;
        var edge = new Vector2(0.5f, isInLowerHalf ? 0f : 1f);
        var height = Math.Clamp(text.PreferredHeight + 2f * Padding, line.Node.Rect.Height, MaximumHeight);
        return node.Pin(edge, edge, Vector2.Zero, new Vector2(line.Node.Rect.Width, height));
    }
}
