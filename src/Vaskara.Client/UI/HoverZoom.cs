/*
 * Pointer events only set a target scale, and Update eases the node toward it frame by frame.
 */
using System.Numerics;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.UI;

/// <summary>Enlarges a node a little while the pointer is over it.</summary>
public sealed class HoverZoom : Component, IFrameBehaviour, IHoverHandler
{
    private const float HoverScale = 1.08f;
    private const float Speed = 14f;

    private float targetScale = 1f;

    public void Update() => Node.EaseScale(targetScale, Speed);

    public void OnPointerEnter(PointerEvent e) => targetScale = HoverScale;

    public void OnPointerExit(PointerEvent e) => targetScale = 1f;

    /// <summary>
    /// Drops a hover left over from before the node was disabled, so it reappears at normal size.
    /// </summary>
    protected override void OnEnable()
    {
        targetScale = 1f;
        Node.Scale = Vector2.One;
    }
}
