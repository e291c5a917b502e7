using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Input;

/// <summary>Takes the host's events and hands each to its pointer or to the selected field.</summary>
internal sealed class InputRouter(Stage stage)
{
    private readonly Dictionary<int, Pointer> pointers = [];
    private bool hasKeyToPoll;

    private InputField? SelectedField => stage.Selection.Current as InputField;

    /// <summary>
    /// Stops after a key that behaviours poll, so that its effect comes before whatever the player did next: however
    /// slow the frame, text typed after Tab lands in the next field.
    /// </summary>
    public void RouteEvents()
    {
        stage.Input.BeginFrame();
        hasKeyToPoll = false;
        while (!hasKeyToPoll && stage.Host.TryTakeInput(out var input))
        {
            stage.Guard((Router: this, Input: input), static call => call.Router.Route(call.Input));
        }
    }

    /// <summary>Lets resting pointers notice what has come or gone beneath them.</summary>
    public void RefreshHover()
    {
        foreach (var pointer in pointers.Values)
        {
            pointer.RefreshHover();
        }
    }

    private void Route(InputEvent input)
    {
        switch (input)
        {
            case KeyPressed press:
                Route(press);
                break;
            case ModifiersChanged modifiers:
                stage.Input.Modifiers = modifiers.Held;
                break;
            case TextTyped typed:
                SelectedField?.HandleText(typed.Text);
                break;
            case TextComposed composed:
                SelectedField?.HandleComposition(composed.Text);
                break;
            case PointerMoved move:
                PointerOf(move.PointerId).MoveTo(move.Position);
                break;
            case PointerButtonChanged change:
                stage.Input.Record(change.Button, change.IsDown);
                PointerOf(change.PointerId).ChangeButton(change);
                break;
            case PointerLeft left:
                PointerOf(left.PointerId).Leave();
                break;
            case WheelTurned wheel:
                PointerOf(PointerEvent.MouseId).Scroll(wheel.Notches);
                break;
        }
    }

    private void Route(KeyPressed press)
    {
        var isTaken = SelectedField?.HandleKey(press) ?? false;
        if (!press.IsRepeat)
        {
            stage.Input.Record(press.Key);
            hasKeyToPoll = !isTaken;
        }
    }

    private Pointer PointerOf(int id) =>
        pointers.TryGetValue(id, out var pointer) ? pointer : pointers[id] = new Pointer(stage, id);
}
