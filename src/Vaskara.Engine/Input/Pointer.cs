/*
 * Turns the moves and button changes of one pointer into handler calls on the nodes beneath it. A
 * button change first brings position and hover up to date, then ends or begins a press; handler
 * calls leave through Send. A press keeps the nodes it began on, wherever the pointer goes.
 * RefreshHover also runs without a move, for nodes that come or go under a resting pointer.
 */
using System.Numerics;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Input;

/// <summary>The mouse or one finger: what it hovers over, presses and drags.</summary>
internal sealed class Pointer(Stage stage, int id)
{
    /// <summary>How many pixels a press on a list's row may slip before it scrolls the list instead.</summary>
    private const float DragThreshold = 10f;

    /// <summary>How soon a press must follow the last one to be the next of a double click.</summary>
    private const double DoubleClickSeconds = 0.4;

    private readonly Dictionary<PointerButton, Press> presses = [];
    private Vector2 position;
    private bool isOnScreen;
    private Node? hovered;
    private Node? movedOver;
    private (PointerButton Button, double At, Vector2 Position, int Clicks)? lastPress;

    private Node? Target => isOnScreen ? stage.Graphics.HitTest(position)?.Node : null;

    public void MoveTo(Vector2 newPosition)
    {
        var previous = position;
        position = newPosition;
        isOnScreen = true;
        // Forgotten so that RefreshHover reports the move even when the node below is the same.
        movedOver = null;
        RefreshHover();
        if (presses.TryGetValue(PointerButton.Left, out var press))
        {
            Drag(press, previous);
        }
    }

    public void Leave()
    {
        isOnScreen = false;
        RefreshHover();
    }

    public void RefreshHover()
    {
        var target = Target;
        var nowHovered = Nearest<IHoverHandler>(target);
        if (nowHovered != hovered)
        {
            var left = hovered;
            // Stored before the calls, so a handler that sets off another refresh does not cause
            // the same exit twice.
            hovered = nowHovered;
            // Handlers that are no longer live get the exit too, to match their enter.
            Send<IHoverHandler>(left, static (handler, e) => handler.OnPointerExit(e), onlyLive: false);
            Send<IHoverHandler>(nowHovered, static (handler, e) => handler.OnPointerEnter(e));
        }

        var nowMovedOver = Nearest<IPointerMoveHandler>(target);
        if (nowMovedOver != movedOver)
        {
            movedOver = nowMovedOver;
            Send<IPointerMoveHandler>(nowMovedOver, static (handler, e) => handler.OnPointerMove(e));
        }
    }

    public void ChangeButton(PointerButtonChanged change)
    {
        // The event may carry a position that no move announced; hover and drag must see it first.
        if (!isOnScreen || change.Position != position)
        {
            MoveTo(change.Position);
        }

        // A second down without a release between ends the earlier press without a click, so its
        // handlers still get their up.
        if (presses.Remove(change.Button, out var press))
        {
            EndPress(press, change.Button, clicks: !change.IsDown);
        }

        if (change.IsDown)
        {
            BeginPress(change.Button);
        }
    }

    public void Scroll(float notches) =>
        Send<IScrollHandler>(Nearest<IScrollHandler>(Target), (handler, _) => handler.OnScroll(notches));

    /// <summary>
    /// The node itself counts, then its ancestors. Each kind is searched on its own, so a row can
    /// take the press while the list around it takes the drag.
    /// </summary>
    private static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and T)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private void BeginPress(PointerButton button)
    {
        var target = Target;
        var press = presses[button] = new Press(position, Nearest<IDragHandler>(target))
        {
            Pressed = Nearest<IPressHandler>(target),
            Clickable = Nearest<IClickHandler>(target),
            Clicks = CountClicks(button),
        };

        if (button == PointerButton.Left)
        {
            stage.Selection.Select(target?.GetInParents<Selectable>());
        }

        Send<IPressHandler>(press.Pressed, static (handler, e) => handler.OnPointerDown(e), button, press.Clicks);
    }

    /// <summary>A hand that slips less than a drag still presses at the same place.</summary>
    private int CountClicks(PointerButton button)
    {
        // Each press is measured against the one before, not the first: presses at 0, 0.3 and 0.6
        // seconds in one place count 1, 2 and 3.
        var clicks =
            lastPress is var (lastButton, at, start, lastClicks)
            && lastButton == button
            && stage.Time.Now - at < DoubleClickSeconds
            && Vector2.Distance(start, position) < DragThreshold
                ? lastClicks + 1
                : 1;
        lastPress = (button, stage.Time.Now, position, clicks);
        return clicks;
    }

    private void EndPress(Press press, PointerButton button, bool clicks)
    {
        // Decided before OnPointerUp, whose handlers may change what lies under the pointer.
        var clicked = clicks && press.Clickable == Nearest<IClickHandler>(Target) ? press.Clickable : null;
        Send<IPressHandler>(
            press.Pressed,
            static (handler, e) => handler.OnPointerUp(e),
            button,
            press.Clicks,
            onlyLive: false
        );
        // Emptied so that ending the press again, as the release after a drag does, sends neither
        // up nor click.
        press.Pressed = press.Clickable = null;
        Send<IClickHandler>(clicked, static (handler, e) => handler.OnPointerClick(e), button, press.Clicks);
    }

    private void Drag(Press press, Vector2 previous)
    {
        if (press.Draggable is null)
        {
            return;
        }

        // A node that takes both press and drag is dragged from the first move. Otherwise the slip
        // must reach 10 pixels: from 0, a move to 6 does nothing, and one to 12 ends the press and
        // drags with 6 as the previous position.
        if (!press.IsDragging && press.Draggable != press.Pressed)
        {
            if (Vector2.Distance(press.Start, position) < DragThreshold)
            {
                return;
            }

            EndPress(press, PointerButton.Left, clicks: false);
        }

        press.IsDragging = true;
        Send<IDragHandler>(press.Draggable, (handler, e) => handler.OnDrag(e, previous));
    }

    private void Send<T>(
        Node? node,
        Action<T, PointerEvent> call,
        PointerButton button = PointerButton.Left,
        int clicks = 1,
        bool onlyLive = true
    )
    {
        // For a null node the comparison is false and nothing is sent. Count is read anew each
        // round, so a handler that removes components cannot leave the index past the end.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler && (node.Components[i].IsLive || !onlyLive))
            {
                stage.Guard(
                    (call, handler, e: new PointerEvent(position, id, button, clicks)),
                    static it => it.call(it.handler, it.e)
                );
            }
        }
    }

    /// <summary>One held button, with the nodes that were under it when it went down.</summary>
    private sealed class Press(Vector2 start, Node? draggable)
    {
        public Vector2 Start => start;

        public Node? Draggable => draggable;

        public Node? Pressed { get; set; }

        public Node? Clickable { get; set; }

        public bool IsDragging { get; set; }

        public int Clicks { get; init; }
    }
}
