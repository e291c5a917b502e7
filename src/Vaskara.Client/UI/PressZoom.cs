using System.Numerics;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.UI;

/// <summary>Enlarges a node while it is pressed, and long enough to be seen however short the press.</summary>
public sealed class PressZoom : Component, IFrameBehaviour, IPressHandler, IHoverHandler
{
    private const float PressScale = 1.12f;
    private const float PulseSeconds = 0.12f;
    private const float Speed = 22f;

    private float pulseTimer;
    private bool pointerDown;

    /// <summary>Shows a hotkey's press on its button, without clicking it.</summary>
    public static void PressButton(Button button)
    {
        if (button.Interactable)
        {
            button.Node.Get<PressZoom>()?.Pulse();
        }
    }

    public void Pulse() => pulseTimer = PulseSeconds;

    public void Update()
    {
        pulseTimer = MathF.Max(pulseTimer - Stage.Time.Delta, 0f);
        Node.EaseScale(pointerDown || pulseTimer > 0f ? PressScale : 1f, Speed);
    }

    public void OnPointerDown(PointerEvent e)
    {
        pointerDown = true;
        Pulse();
    }

    public void OnPointerUp(PointerEvent e) => pointerDown = false;

    public void OnPointerEnter(PointerEvent e) { }

    public void OnPointerExit(PointerEvent e) => pointerDown = false;

    protected override void OnEnable()
    {
        pointerDown = false;
        pulseTimer = 0f;
        Node.Scale = Vector2.One;
    }
}
