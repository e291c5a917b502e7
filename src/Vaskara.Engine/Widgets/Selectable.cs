/*
 * Tracks hover and press from pointer events and works out the matching tint anew in each Update,
 * rather than when an event arrives. Selection is not stored here but read from the stage, which
 * also has to let go of a control that is disabled or made non-interactable. A change of wanted
 * tint starts a fade, which later updates carry on.
 */
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>A control: a press selects it, and it shows its state by tinting a graphic.</summary>
public abstract class Selectable : Component, IFrameBehaviour, IHoverHandler, IPressHandler
{
    private bool isHovered;
    private bool isPressed;
    private Color fadeFrom;
    /// <summary>
    /// The tint being faded to; null from enabling until the next Update that finds a graphic.
    /// </summary>
    private Color? fadeTo;
    private float fadeElapsed;

    public bool Interactable
    {
        get;
        set
        {
            // The stage is only asked once the control is attached, so this can be set before
            // that.
            if (Set(ref field, value) && !value && IsAttached)
            {
                Stage.Selection.Release(this);
            }
        }
    } = true;

    /// <summary>The graphic that is tinted; the node's own when null.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Null for a control that looks the same in every state.</summary>
    public ColorBlock? Colors { get; set; } = ColorBlock.Default;

    public bool IsSelected => IsAttached && Stage.Selection.Current == this;

    public virtual void Update()
    {
        if ((TargetGraphic ?? Node.Get<Graphic>()) is not { } graphic)
        {
            return;
        }

        var wanted = WantedTint();
        // A change in mid-fade starts from the tint now on the graphic, so the colour does not
        // jump.
        if (wanted != fadeTo)
        {
            // A control that has just appeared shows its state at once.
            fadeFrom = fadeTo is null ? wanted : graphic.Tint;
            fadeTo = wanted;
            fadeElapsed = 0f;
        }

        fadeElapsed += Stage.Time.Delta;
        var duration = Colors?.FadeDuration ?? 0f;
        // With a duration of 0 the comparison fails at once, so nothing is divided by zero.
        graphic.Tint = fadeElapsed < duration ? Color.Lerp(fadeFrom, wanted, fadeElapsed / duration) : wanted;
    }

    public void OnPointerEnter(PointerEvent e) => isHovered = true;

    public void OnPointerExit(PointerEvent e) => isHovered = false;

    /// <summary>
    /// Another button going down leaves a left press standing, and only the left button's release
    /// ends it.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent e) => isPressed |= e.Button == PointerButton.Left;

    public void OnPointerUp(PointerEvent e) => isPressed &= e.Button != PointerButton.Left;

    internal virtual void OnSelect() { }

    internal virtual void OnDeselect() { }

    protected override void OnEnable()
    {
        fadeTo = null;
        ShowStateAtOnce();
    }

    protected override void OnDisable()
    {
        // Cleared so that the control does not look pressed when it is enabled again.
        isPressed = false;
        Stage.Selection.Release(this);
    }

    private void ShowStateAtOnce() => (TargetGraphic ?? Node.Get<Graphic>())?.Tint = WantedTint();

    /// <summary>
    /// The first match wins: a control that is pressed, hovered and selected shows Pressed, and one
    /// that is not interactable shows Disabled whatever the pointer does.
    /// </summary>
    private Color WantedTint() =>
        Colors is null ? Color.White
        : !Interactable ? Colors.Disabled
        : isPressed ? Colors.Pressed
        : isHovered ? Colors.Highlighted
        : IsSelected ? Colors.Selected
        : Colors.Normal;
}
