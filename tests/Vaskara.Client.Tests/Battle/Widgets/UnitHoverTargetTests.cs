/*
 * Checks when UnitHoverTarget reports a hold, by recording each HoldChanged value while the
 * pointer is pressed and moved.
 */
using System.Numerics;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Tests.GothicUI;
using Vaskara.Engine.Input;

namespace Vaskara.Client.Tests.Battle.Widgets;

public sealed class UnitHoverTargetTests
{
    [Fact]
    public void A_hold_lasts_while_the_right_button_is_down_over_the_widget()
    {
        using var screen = new ToolkitScreen();
        var holds = new List<bool>();
        screen.Panel.Add(new UnitHoverTarget { UnitId = "ada1", HoldChanged = (_, held) => holds.Add(held) });
        var inside = screen.Panel.ScreenRect.Center;

        screen.Click(inside);
        Assert.Empty(holds);

        screen.PointerDown(inside, PointerButton.Right);
        // Leaving the widget ends the hold although the button is still down, and coming back
        // starts it again, hence two pairs of true and false.
        screen.Hover(Vector2.One);
        screen.Hover(inside);
        screen.PointerUp(inside, PointerButton.Right);
        Assert.Equal([true, false, true, false], holds);
    }
}
