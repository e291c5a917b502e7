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

    private readonly FloatingPanel panel = new(widgets.Panel, widgets.Text, widgets.Resources, screen, amounts);

    /// <summary>Shows the tooltip over a widget from now on. What it says is set on the target that is returned.</summary>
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

    /// <summary>A tooltip so tall that it would hide what it describes moves further up, or below it.</summary>
    private void PositionTooltip(Node source, float yOffset)
    {
        var pivot = source.ToLocalOf(screen, Vector2.Zero);
        var top = source.ToLocalOf(screen, source.Rect.Max).Y;
        var bottom = source.ToLocalOf(screen, source.Rect.Min).Y;
        var height = widgets.Panel.SizeDelta.Y;

        var goesAbove = panel.Room.Top - top >= MathF.Min(height, bottom - panel.Room.Y);
        var y = goesAbove ? MathF.Max(pivot.Y + yOffset, top + height / 2f) : bottom - height / 2f;
        panel.ShowAt(pivot with { Y = y });
    }
}
