/*
 * Fills the skill buttons and the end-turn button for the unit whose turn it is. BattleHud calls
 * UpdateActionBar on each refresh, which either hides the bar or configures the skill buttons
 * again from the active unit, the player's resources and the opened book, so a visible bar keeps
 * nothing of the previous unit. The buttons only show and explain what is possible: clicks and key
 * presses are not handled here.
 */
using System.Collections.Immutable;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Hud.Tooltips;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;

namespace Vaskara.Client.Battle.Hud;

/// <summary>What the active unit can do. It shows only on the player's own turn in a live battle.</summary>
internal sealed class ActionBar(
    ActionBarWidgets widgets,
    SkillTooltip tooltip,
    BattleAssets assets,
    Sprite? bookUpgradeIcon,
    ShownBattle battle,
    OpenedBook book,
    IReplayStatus replay
)
{
    /// <summary>
    /// Taken by button position and shown in the tooltips, so there may be no more skill buttons
    /// than entries here.
    /// </summary>
    private static readonly ImmutableArray<string> SkillSlotHotkeys = ["A", "S", "D", "F"];

    private readonly ActionButton[] skillButtons =
    [
        .. widgets.SkillButtons.Select(button => new ActionButton(button, tooltip)),
    ];
    /// <summary>
    /// Described once, since its text does not depend on the unit. The helper is static because a
    /// field initializer cannot call an instance method.
    /// </summary>
    private readonly ActionButton endTurnButton = DescribeEndTurn(new ActionButton(widgets.EndTurnButton, tooltip));

    public void UpdateActionBar()
    {
        if (replay.ReplayMode || !battle.IsOwnActiveUnit() || battle.ActiveUnit is not { unitType.Length: > 0 } unit)
        {
            widgets.Bar.IsActive = false;
            return;
        }

        widgets.Bar.IsActive = true;
        foreach (var (index, button) in skillButtons.Index())
        {
            // Slots count from 1: the third button has index 2, slot 3 and hotkey D.
            var slot = index + 1;
            if (BookUpgrade.IsBookUpgradeSlot(unit, slot))
            {
                ConfigureBookUpgradeButton(button, SkillSlotHotkeys[index]);
            }
            else
            {
                ConfigureSkillButton(button, unit.FindSkillInSlot(slot)?.skill, SkillSlotHotkeys[index]);
            }
        }

        endTurnButton.SetSkillButtonEnabled(true);
    }

    private static ActionButton DescribeEndTurn(ActionButton button)
    {
        button.Tooltip.DescribeCommand(
            "End turn",
            "Finish the active unit's turn without using another skill.",
            "Space"
        );
        return button;
    }

    /// <summary>A lack of aether does not disable the button: choosing the skill then says what is missing.</summary>
    private void ConfigureSkillButton(ActionButton button, SkillDto? skill, string hotkey)
    {
        // A null from CheckMana means that nothing is lacking. An empty slot gets no sprite and a
        // disabled button, and its cost is never read.
        button.Show(
            skill is null ? null : assets.LoadSpriteByKey(skill.spriteKey),
            enabled: skill is not null && SkillCosts.CheckMana(battle.OwnResources, skill.manaCost) is null
        );
        button.Tooltip.DescribeSkill(skill, hotkey);
    }

    private void ConfigureBookUpgradeButton(ActionButton button, string hotkey)
    {
        // The upgrade is read only where exists is true. Unlike a skill, it is disabled by a lack
        // of aether.
        var exists = book.TryGetBookUpgrade(out var upgrade);
        button.Show(
            bookUpgradeIcon,
            enabled: exists && SkillCosts.CheckAether(battle.OwnResources, upgrade.UpgradeCost) is null
        );
        button.Tooltip.DescribeCommand(
            SkillTexts.UpgradeBookTitle,
            exists
                ? $"Discard current summons and open level {upgrade.NextLevel} book slots."
                : "This book is already fully upgraded.",
            hotkey
        );
    }
}
