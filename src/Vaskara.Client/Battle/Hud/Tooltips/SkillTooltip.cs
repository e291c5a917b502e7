using System.Numerics;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Hud.Tooltips;

/// <summary>The one panel that describes the skill, command, counter or spell slot under the pointer.</summary>
internal sealed class SkillTooltip(
    ResourceAmountFactory amounts,
    SkillTooltipWidgets widgets,
    Node screen,
    OpenedBook book,
    UnitCatalogue catalogue
)
{
    private const float ButtonOffset = 118f;
    private const float SpellSlotOffset = 134f;
    private const float BottomPadding = 16f;
    private const float ResourceGap = 8f;

    /// <summary>Leaves a slot's count in sight, which juts out of the slot.</summary>
    private const float SideGap = 16f;

    private readonly FloatingPanel panel = new(widgets.Panel, widgets.Text, widgets.Resources, screen, amounts);

    /// <summary>
    /// Shows the tooltip over a widget from now on. What it says is set on the target that is returned.
    /// </summary>
    public SkillHoverTarget Watch(Node widget)
    {
        var target = widget.EnsureComponent<SkillHoverTarget>();
        target.HoverChanged = HandleSkillHover;
        return target;
    }

    public void HandleSpellSlotHover(SpellSlotView slot, bool hovered)
    {
        if (hovered && book.GetSummonUnitType(slot.Index) is { } unitType)
        {
            Show(UnitTexts.FormatUnitTemplateTooltip(catalogue, unitType), slot.Node, SpellSlotOffset);
        }
        else
        {
            HideSkillTooltip();
        }
    }

    public void HideSkillTooltip() => widgets.Panel.IsActive = false;

    private void HandleSkillHover(SkillHoverTarget target, bool hovered)
    {
        if (hovered && Describe(target) is { } content)
        {
            Show(content, target.Node, ButtonOffset);
        }
        else
        {
            HideSkillTooltip();
        }
    }

    private TooltipContent? Describe(SkillHoverTarget target) =>
        target.Skill is { } skill ? SkillTexts.ForSkill(skill, target.Hotkey)
        : target.TooltipTitle.Length == 0 ? null
        : SkillTexts.ForCommand(target.TooltipTitle, target.TooltipDescription, target.Hotkey, book);

    private void Show(TooltipContent content, Node source, float yOffset)
    {
        panel.Fill(content);
        ResizeSkillTooltip();
        PositionTooltip(source, yOffset);
    }

    /// <summary>On a screen that is too low, it is the text that gives way.</summary>
    private void ResizeSkillTooltip()
    {
        var resources = widgets.Resources.PreferredHeight;
        var gap = resources > 0f ? ResourceGap : 0f;
        var allButText = FloatingPanel.TextTop + gap + resources + BottomPadding;
        var textHeight = MathF.Max(panel.Resize(allButText + widgets.Text.PreferredHeight).Y - allButText, 0f);
        panel.Arrange(textHeight, blockTop: FloatingPanel.TextTop + textHeight + gap);
    }

    /// <summary>
    /// A tooltip so tall that it would hide what it describes moves further up, below it or beside it.
    /// </summary>
    private void PositionTooltip(Node source, float yOffset)
    {
        var pivot = source.ToLocalOf(screen, Vector2.Zero);
        var size = widgets.Panel.SizeDelta;

        // With its centre anywhere inside this, the tooltip would cover a part of the source.
        var covering = Rect.FromCorners(
            source.ToLocalOf(screen, source.Rect.Min) - size / 2f,
            source.ToLocalOf(screen, source.Rect.Max) + size / 2f
        );
        panel.ShowAt(
            covering.Top + size.Y / 2f <= panel.Room.Top ? pivot with { Y = MathF.Max(pivot.Y + yOffset, covering.Top) }
            : covering.Y - size.Y / 2f >= panel.Room.Y ? pivot with { Y = covering.Y }
            : pivot with { X = pivot.X > 0f ? covering.X - SideGap : covering.Right + SideGap }
        );
    }
}
