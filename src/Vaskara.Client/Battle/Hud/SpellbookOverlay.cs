using Vaskara.Client.Battle.Hud.Tooltips;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.UI;

namespace Vaskara.Client.Battle.Hud;

/// <summary>The open book, which shows what is left to summon. It can be read on any turn.</summary>
internal sealed class SpellbookOverlay
{
    private readonly SpellbookWidgets widgets;
    private readonly SkillTooltip tooltip;
    private readonly SummonIcons icons;
    private readonly OpenedBook book;
    private readonly BattleInput input;
    private readonly MessageLine message;
    private readonly IReplayStatus replay;

    public SpellbookOverlay(
        SpellbookWidgets widgets,
        SkillTooltip tooltip,
        SummonIcons icons,
        OpenedBook book,
        BattleInput input,
        MessageLine message,
        IReplayStatus replay
    )
    {
        (this.widgets, this.tooltip, this.icons) = (widgets, tooltip, icons);
        (this.book, this.input, this.message, this.replay) = (book, input, message, replay);

        widgets.OpenButton.Clicked += ShowSpellbookOverlay;
        widgets.OpenButton.Node.EnsureComponent<HoverZoom>();
        tooltip
            .Watch(widgets.OpenButton.Node)
            .DescribeCommand("Spellbook", "Open the spellbook to summon units during your spellbook's turn.", "Q");
        widgets.CloseButton.Clicked += HideSpellbookOverlay;
        foreach (var slot in widgets.Slots)
        {
            slot.View.Clicked += index => SlotClicked?.Invoke(index);
            slot.View.HoverChanged += tooltip.HandleSpellSlotHover;
        }
    }

    public event Action<int>? SlotClicked;

    public bool IsOpen => widgets.Overlay.IsActive;

    /// <summary>Whatever was armed is put down; a skill's prompt goes with it.</summary>
    public void ShowSpellbookOverlay()
    {
        if (input.AttackArmed)
        {
            message.Show("");
        }

        input.Disarm();
        UpdateSpellbookRemainingLabels();
        widgets.Overlay.IsActive = true;
        widgets.Overlay.SetAsLastSibling();
    }

    public void HideSpellbookOverlay()
    {
        tooltip.HideSkillTooltip();
        widgets.Overlay.IsActive = false;
    }

    /// <summary>A replay has no book to open, and its controls take the button's corner.</summary>
    public void UpdateOpenButton() => widgets.OpenButton.Node.IsActive = !replay.ReplayMode;

    /// <summary>A slot that is empty or used up is hidden. One whose count is not known shows without it.</summary>
    public void UpdateSpellbookRemainingLabels()
    {
        foreach (var (view, icon, label) in widgets.Slots)
        {
            var unitType = book.GetSummonUnitType(view.Index);
            var remaining = book.GetRemainingSummonCount(view.Index);
            view.Node.IsActive = unitType is not null && remaining != 0;
            icon.Sprite = unitType is null ? null : icons.GetSummonIconSprite(unitType);
            icon.Enabled = icon.Sprite is not null;
            label.Value = remaining > 0 ? $"x{remaining}" : "";
        }
    }
}
