/*
 * Checks the stage as a whole: the order of phases within a frame, its going on after exceptions,
 * and when it wants to be drawn again. Both tests drive it through EngineScreen and read the
 * stage's own state or its log.
 */
using System.Collections;
using System.Numerics;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Tests;

public sealed class StageTests
{
    [Fact]
    public void A_frame_keeps_its_order_and_goes_on_whatever_throws()
    {
        using var screen = new EngineScreen();
        var order = new List<string>();
        // The four failures are set up in the reverse of the order expected, so that the order of
        // registration can't produce the right answer by chance.
        screen.Stage.Routines.Start(Routine());
        screen.Root.Add(new Probe { OnUpdate = () => Fail("behaviour") });
        screen.Stage.Dispatcher.Post(_ => Fail("completion"), null);
        screen.Panel(0, 0, 50, 50).Add(new Button()).Clicked += () => Fail("input");

        screen.Send(
            new PointerButtonChanged(new(10, 10), PointerButton.Left, IsDown: true),
            new PointerButtonChanged(new(10, 10), PointerButton.Left, IsDown: false)
        );

        // One frame handles input, then posted callbacks, then behaviours, then routines. Each
        // word appears once, so Send ran a single frame, and the log holds one exception for each
        // phase in the same order.
        Assert.Equal(["input", "completion", "behaviour", "routine"], order);
        Assert.Equal(order, screen.Log.TakeExceptions().Select(exception => exception.Message));

        IEnumerator Routine()
        {
            // Puts the failure off to the frame; without it the routine would throw while it is
            // being started.
            yield return null;
            Fail("routine");
        }

        void Fail(string phase)
        {
            order.Add(phase);
            throw new InvalidOperationException(phase);
        }
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_new_picture()
    {
        using var screen = new EngineScreen();
        var shown = screen.Label("Shown", 100, 30);
        var hidden = screen.Label("Hidden", 100, 30);
        hidden.Node.IsActive = false;
        // Fitting the height and tinting are work that may recur in later frames, and must not ask
        // for a new picture when the outcome is the same.
        shown.FitsHeight = true;
        shown.Node.Add(new Button());

        Assert.False(Redraws(() => screen.Advance(1)));
        Assert.False(Redraws(() => (shown.Value, shown.Node.Position) = ("Shown", Vector2.Zero)));
        Assert.False(Redraws(() => hidden.Value = "Still hidden"));
        Assert.False(Redraws(() => screen.Hover(new Vector2(900, 500))));
        Assert.True(Redraws(() => shown.Value = "Changed"));
        Assert.True(Redraws(() => screen.Resize(800, 600)));
        Assert.True(Redraws(shown.Node.Destroy));

        bool Redraws(Action change)
        {
            // The step lets earlier changes settle and the capture uses up the pending redraw, so
            // that what NeedsRedraw says afterwards stems from the change alone.
            screen.Step();
            screen.Capture().Dispose();
            change();
            screen.Step();
            return screen.Stage.NeedsRedraw;
        }
    }
}
