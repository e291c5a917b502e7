using System.Numerics;
using Vaskara.Client.Tests.GothicUI;
using Vaskara.Client.UI;

namespace Vaskara.Client.Tests.UI;

public sealed class ZoomTests
{
    [Fact]
    public void Zooms_follow_the_pointer_and_then_come_to_rest()
    {
        using var screen = new ToolkitScreen();
        var hovered = screen
            .Ui.CreateButton(screen.Panel, "Hover", -100, 200, () => { })
            .Node.Add(new HoverZoom())
            .Node;
        var pressed = screen
            .Ui.CreateButton(screen.Panel, "Press", -200, 200, () => { })
            .Node.Add(new PressZoom())
            .Node;

        screen.Click(pressed);
        screen.Hover(hovered);
        screen.Advance(0.1, frameSeconds: 0.1);
        Assert.Equal((1.08f, 1.12f), (hovered.Scale.X, pressed.Scale.X));

        screen.Hover(Vector2.Zero);
        screen.Advance(1);
        Assert.Equal((Vector2.One, Vector2.One), (hovered.Scale, pressed.Scale));
    }
}
