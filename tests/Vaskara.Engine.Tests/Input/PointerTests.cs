/*
 * Checks which node the pointer's events reach, and when. Tests place panels at known spots, move
 * or press the pointer through the screen driver, and then read the words a Probe wrote down, a
 * button's tint or click count, or the result of HitTest. Probe.Take empties its record, so the
 * order of the Take calls decides which events an assertion sees.
 */
using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Tests.Input;

public sealed class PointerTests
{
    private static readonly Vector2 Inside = new(20, 20);

    [Fact]
    public void An_event_reaches_the_nearest_handling_ancestor_and_a_click_needs_both_ends_on_it()
    {
        using var screen = new EngineScreen();
        var outer = screen.Root.Add(new Probe());
        var probe = screen.Panel(0, 0, 100, 100).Add(new Probe());
        // This panel has no handler of its own, so what hits it has to climb to the probe.
        screen.Panel(10, 10, 20, 20, parent: probe.Node);

        // Pressed over the child and released over the probe's own panel, this still counts as a
        // click, since both ends lead to the same handler.
        screen.Drag(Inside, new Vector2(80, 80));
        Assert.Equal("enter down up click", probe.Take());

        // There is no second "enter", because the pointer never left the probe between the drags.
        // "up" goes to the node that was pressed, even though the pointer has left it, but no
        // click follows.
        screen.Drag(Inside, new Vector2(500, 500));
        Assert.Equal("down exit up", probe.Take());
        Assert.Equal("", outer.Take());
    }

    [Fact]
    public void A_resting_pointer_notices_what_comes_and_goes_beneath_it()
    {
        using var screen = new EngineScreen();
        var probe = screen.Panel(0, 0, 100, 100).Add(new Probe());
        screen.Hover(Inside);
        probe.Take();

        // A fully transparent panel still catches the pointer. From here on the pointer doesn't
        // move; the frames alone must bring the exits and entries.
        var cover = screen.Panel(0, 0, 100, 100, Color.Clear).Get<Image>()!;
        screen.Step();
        Assert.Equal("exit", probe.Take());

        cover.RaycastTarget = false;
        screen.Step();
        Assert.Equal("enter", probe.Take());

        probe.Node.IsActive = false;
        screen.Step();
        // "disable" comes at once from setting IsActive, "exit" from the next frame, so a handler
        // must expect an exit after it was disabled.
        Assert.Equal("disable exit", probe.Take());
    }

    [Fact]
    public void A_button_that_is_hidden_and_shown_within_a_frame_stays_lit_under_the_pointer()
    {
        using var screen = new EngineScreen();
        var node = screen.Panel(0, 0, 100, 100).Add(new Button()).Node;
        screen.Hover(Inside);

        // No frame runs between the two lines, so the pointer sees no change beneath it, and the
        // button must find its highlight again by itself.
        node.IsActive = false;
        node.IsActive = true;
        screen.Advance(1);

        Assert.Equal(ColorBlock.Default.Highlighted, node.Get<Image>()!.Tint);
    }

    [Fact]
    public void Masks_clip_the_pointer_and_higher_canvases_come_first()
    {
        using var screen = new EngineScreen();
        var mask = screen.Box(0, 0, 50, 50).Add(new Mask());
        var clipped = screen.Panel(0, 0, 100, 100, parent: mask.Node);
        // Both canvases start with the same sorting order, and then the one created later is on
        // top.
        var later = screen.Panel(0, 0, 200, 200, parent: screen.Stage.CreateRoot("Later").Add(new Canvas()).Node);
        Assert.Same(later, screen.Stage.Graphics.HitTest(Inside)?.Node);

        screen.Root.Get<Canvas>()!.SortingOrder = 10;

        Assert.Same(clipped, screen.Stage.Graphics.HitTest(Inside)?.Node);
        // The point (80, 80) lies within the clipped panel but outside its 50 by 50 mask, so the
        // hit falls through to the lower canvas.
        Assert.Same(later, screen.Stage.Graphics.HitTest(new(80, 80))?.Node);
    }

    [Fact]
    public void A_button_answers_only_to_the_left_button_while_it_is_interactable()
    {
        using var screen = new EngineScreen();
        var clicks = 0;
        var button = screen.Panel(0, 0, 100, 100).Add(new Button());
        button.Clicked += () => clicks++;

        // Only this click counts. Enter and Space follow straight after it, so they would raise
        // the count if a clicked button also listened to the keyboard.
        screen.Click(Inside);
        screen.Press(Key.Enter);
        screen.Press(Key.Space);
        screen.Click(Inside, PointerButton.Right);
        button.Interactable = false;
        screen.Click(Inside);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Quick_presses_at_one_place_count_up_and_a_pause_a_slip_or_another_button_starts_anew()
    {
        using var screen = new EngineScreen();
        var counter = screen.Panel(0, 0, 100, 100).Add(new ClickCounter());
        var slipped = Inside + new Vector2(30, 0);

        // A slip of 5 units each way keeps the run going (1, 2, 3). Half a second's pause, a jump
        // of 30 units and a change of button each set the count back to 1.
        screen.Click(Inside);
        screen.Click(Inside + new Vector2(5, 5));
        screen.Click(Inside);
        screen.Advance(0.5);
        screen.Click(Inside);
        screen.Click(slipped);
        screen.Click(slipped, PointerButton.Right);

        Assert.Equal([1, 2, 3, 1, 1, 1], counter.Clicks);
    }

    private sealed class ClickCounter : Component, IClickHandler
    {
        public List<int> Clicks { get; } = [];

        public void OnPointerClick(PointerEvent e) => Clicks.Add(e.Clicks);
    }
}
