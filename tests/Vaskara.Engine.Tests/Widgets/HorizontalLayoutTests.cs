/*
 * Checks the row's arithmetic in both modes with one set of children. The layout takes effect
 * during a frame, hence the step before the rectangles are read.
 */
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Tests.Widgets;

public sealed class HorizontalLayoutTests
{
    /// <summary>
    /// Left padding leaves 160 of 170. Kept at their own sizes, 20 + 10 + 30 = 60 leaves 100, so
    /// the first child starts at 10 + 50 = 60, and the minimum widths don't count. Expanded, 150 is
    /// shared: 25 each at least, and the other 100 as 1 to 3, which makes 50 and 100.
    /// </summary>
    [Theory]
    [InlineData(false, 60, 10, 20, 90, 30)]
    [InlineData(true, 10, 0, 50, 70, 100)]
    public void Children_are_centred_in_their_own_sizes_or_share_the_row(
        bool expands,
        float firstLeft,
        float bottom,
        float firstWidth,
        float secondLeft,
        float secondWidth
    )
    {
        using var screen = new EngineScreen();
        var row = screen.Box(0, 0, 170, 40);
        row.Add(
            new HorizontalLayout
            {
                Padding = new Insets(10, 0, 0, 0),
                Spacing = 10,
                ChildAlignment = Alignment.MiddleCenter,
                ExpandsChildren = expands,
            }
        );
        var first = screen.Box(0, 0, 20, 20, row).Add(new LayoutElement { MinWidth = 25, FlexibleWidth = 1 }).Node;
        // An inactive child takes up neither width nor spacing.
        screen.Box(0, 0, 500, 20, row).IsActive = false;
        var second = screen.Box(0, 0, 30, 20, row).Add(new LayoutElement { MinWidth = 25, FlexibleWidth = 3 }).Node;

        screen.Step();

        Assert.Equal(new Rect(firstLeft, bottom, firstWidth, 40 - 2 * bottom), first.ScreenRect);
        Assert.Equal(new Rect(secondLeft, bottom, secondWidth, 40 - 2 * bottom), second.ScreenRect);
    }
}
