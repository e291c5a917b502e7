/*
 * Drives a scroll view and its bar through wheel, drag and normalized position. The constructor
 * builds both afresh for each test, and the tests read back the content's offset or the handle's
 * rectangle. Y grows upwards, so scrolling down raises the content, by at most content height less
 * viewport height: 400 - 100 = 300.
 */
using System.Numerics;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Tests.Widgets;

public sealed class ScrollViewTests : IDisposable
{
    private readonly EngineScreen screen = new();
    private readonly ScrollView view;
    private readonly Node handle;

    /// <summary>A viewport 100 high over content 400 high, with its bar to the right.</summary>
    public ScrollViewTests()
    {
        var viewport = screen.Panel(0, 0, 200, 100);
        viewport.Add(new Mask());
        var content = screen.Panel(0, 0, 0, 0, parent: viewport);
        content.Place(Vector2.UnitY, Vector2.One, new(0.5f, 1f), Vector2.Zero, new(0, 400));
        view = viewport.Add(new ScrollView(content) { Sensitivity = 30 });

        var track = screen.Panel(200, 0, 10, 100);
        handle = screen.Panel(0, 0, 0, 0, parent: track);
        track.Add(new Scrollbar(view, handle));
        screen.Step();
    }

    private float Offset => view.Content.Position.Y;

    [Fact]
    public void The_wheel_scrolls_within_the_content_which_comes_back_when_it_shrinks()
    {
        screen.Scroll(view.Node, -2);
        Assert.Equal(60, Offset);

        // Far more notches than there is content: the offset stops at 300, where the normalized
        // position is 0.
        screen.Scroll(view.Node, -100);
        Assert.Equal((300, 0), (Offset, view.VerticalNormalizedPosition));

        view.Content.SizeDelta = new Vector2(0, 120);
        screen.Step();
        Assert.Equal(20, Offset);
    }

    [Fact]
    public void Only_a_move_by_wheel_drag_or_position_is_reported()
    {
        var moves = 0;
        view.Scrolled += () => moves++;

        // At the top this notch moves nothing. The next goes to 30, the drag to 80 and the first 0
        // to 300, which makes three; the second 0 changes nothing.
        screen.Scroll(view.Node, +1);
        screen.Scroll(view.Node, -1);
        screen.Drag(new(50, 20), new(50, 70));
        view.VerticalNormalizedPosition = 0f;
        view.VerticalNormalizedPosition = 0f;
        Assert.Equal(3, moves);

        view.Content.SizeDelta = new Vector2(0, 120);
        screen.Step();
        Assert.Equal((3, 20f), (moves, Offset));
    }

    [Fact]
    public void Dragging_a_row_scrolls_instead_of_clicking_it_but_a_slip_still_clicks()
    {
        var clicks = 0;
        view.Content.Add(new Button()).Clicked += () => clicks++;

        screen.Drag(new(50, 20), new(50, 24));
        Assert.Equal((1, 0), (clicks, Offset));

        screen.Drag(new(50, 20), new(50, 70));
        Assert.Equal((1, 50), (clicks, Offset));
    }

    [Fact]
    public void The_handle_shows_the_visible_share_and_follows_the_pointer()
    {
        Assert.Equal(new Rect(200, 75, 10, 25), handle.ScreenRect);

        // The handle can travel 100 - 25 = 75. Pulled down by 25, a third of that, it scrolls a
        // third of 300.
        screen.Drag(new(205, 80), new(205, 55));

        Assert.Equal(100, Offset, precision: 2);
        Assert.Equal(50, handle.ScreenRect.Y, precision: 2);
    }

    public void Dispose() => screen.Dispose();
}
