/*
 * Turns a press on the action bar, by click or hotkey, into a request or an armed skill.
 * SelectSkillAction sorts the slot into a book upgrade or a skill, and both are checked against
 * the player's resources before anything is sent. Upgrades and self skills go out at once through
 * BattleRequests.Cast, while other skills are armed in BattleInput and wait for SkillAiming to get
 * a cell.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Actions;

/// <summary>What the buttons of the action bar do: arm or cast a skill, upgrade the book, end the turn.</summary>
internal sealed class SkillActions(
    BattleRequests requests,
    ShownBattle battle,
    BattleInput input,
    MessageLine message,
    OpenedBook book
)
{
    private const string SkipAction = "skip";
    private const string UpgradeBookAction = "upgrade_book";

    /// <param name="slotIndex">A place on the action bar, counted from 1.</param>
    public void SelectSkillAction(int slotIndex)
    {
        if (input.SkillCastPending || !battle.IsOwnActiveUnit() || battle.ActiveUnit is not { } unit)
        {
            return;
        }

        // Asked before the skill lookup, so an upgrade slot never reaches FindSkillInSlot.
        if (BookUpgrade.IsBookUpgradeSlot(unit, slotIndex))
        {
            PerformBookUpgrade();
        }
        else if (unit.FindSkillInSlot(slotIndex)?.skill is { } skill)
        {
            SelectSkill(skill);
        }
    }

    /// <summary>
    /// Goes through Send, not Cast, so it neither waits for a pending cast nor counts as one.
    /// </summary>
    public void SkipTurn() => requests.Send((api, reply) => api.BattleAction(SkipAction, reply));

    private void SelectSkill(SkillDto skill)
    {
        if (SkillCosts.CheckSkill(battle.OwnResources, skill) is { } refusal)
        {
            message.Show(refusal);
        }
        else if (skill.attackType.Is(AttackTypes.Self))
        {
            input.Disarm();
            requests.Cast((api, reply) => api.BattleAction(skill.code, reply));
        }
        else
        {
            input.ArmSkill(skill.code);
            message.Show(TargetPrompts.GetArmedSkillPrompt(skill));
        }
    }

    private void PerformBookUpgrade()
    {
        if (!book.TryGetBookUpgrade(out var upgrade))
        {
            message.Show("This book is already fully upgraded.");
        }
        else if (SkillCosts.CheckAether(battle.OwnResources, upgrade.UpgradeCost) is { } refusal)
        {
            message.Show(refusal);
        }
        else
        {
            // Shown before the request goes out, so that the reply's text, a refusal or the
            // success below, replaces it.
            message.Show($"Upgrading book to level {upgrade.NextLevel}...");
            requests.Cast(
                (api, reply) => api.BattleAction(UpgradeBookAction, reply),
                () => message.Show($"Book upgraded to level {upgrade.NextLevel}.")
            );
        }
    }
}
