/*
 * Wraps an authored button so that ActionBar can set its icon and its enabled look in one call;
 * the constructor also ensures the press zoom and registers the tooltip.
 */
using Vaskara.Client.Battle.Hud.Tooltips;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.UI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Hud;

/// <summary>One button of the action bar, with its icon, its tooltip and its zoom.</summary>
internal sealed class ActionButton
{
    private static readonly Color DisabledTint = new(0.35f, 0.35f, 0.35f, 0.55f);

    private readonly Button button;

    /// <summary>An authored button need not have one.</summary>
    private readonly Image? icon;

    public ActionButton(Button button, SkillTooltip tooltip)
    {
        this.button = button;
        icon = button.Node.Find(PartNames.Icon)?.Get<Image>();
        button.Node.EnsureComponent<PressZoom>();
        Tooltip = tooltip.Watch(button.Node);
    }

    public SkillHoverTarget Tooltip { get; }

    public void Show(Sprite? sprite, bool enabled)
    {
        // The sprite goes first, because SetSkillButtonEnabled reads it to decide whether the icon
        // is drawn.
        icon?.Sprite = sprite;
        SetSkillButtonEnabled(enabled);
    }

    public void SetSkillButtonEnabled(bool enabled)
    {
        button.Interactable = enabled;
        // Without an icon the right-hand side is not evaluated either, so reading icon.Sprite
        // needs no check of its own.
        icon?.Enabled = icon.Sprite is not null;
        icon?.Color = enabled ? Color.White : DisabledTint;
    }
}
