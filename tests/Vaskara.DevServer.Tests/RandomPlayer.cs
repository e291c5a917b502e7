/*
 * Plays one side of a battle at random and checks the server's verdicts on the way. ActAsync draws
 * a summon and an action on each try and sends one of them, until the server accepts.
 * TryActionAsync works out the target with the game's rules before it sends a skill: an accepted
 * skill must have a target, and a refused one that has a target must be refused for a reason in
 * RefusalsOfAValidTarget. An accepted order ends in FollowAsync, which brings the shared battle up
 * to date for the next turn.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Tests;

/// <summary>
/// Tries random orders until one is accepted, and holds the server's verdict on each skill against the game's own
/// target rules.
/// </summary>
internal sealed class RandomPlayer(TestPlayer player, WatchedBattle battle, Random whims)
{
    private const int TriesPerTurn = 30;
    /// <summary>
    /// The anchor belongs to the first alternative alone; the other two phrases may stand anywhere,
    /// as in "The combatant cannot move to that cell."
    /// </summary>
    private const string RefusalsOfAValidTarget = "^Not enough|cannot move to that cell|no free cell";

    /// <summary>Gives one order and follows its events.</summary>
    public async Task ActAsync()
    {
        var slots = battle.State.remainingSummons!.Where(slot => slot.ownerId == player.Id).ToList();
        var army = battle.Units.Count(unit => unit.ownerId == player.Id && unit.health > 0);
        var maySummon = battle.Active is { cellIndex: 0, health: > 100 } && army < 6;
        for (var tries = 0; tries < TriesPerTurn; tries++)
        {
            // Sorting by id makes the pick depend on the seed and the units present, not on the
            // order of the dictionary behind Units. Any throws on an empty list, so the player
            // needs at least one summon slot.
            var (slot, target) = (Any(slots), Any(battle.Units.OrderBy(unit => unit.id, StringComparer.Ordinal)));
            var summon = new SummonUnitRequest
            {
                slotIndex = slot.slotIndex,
                unitType = slot.unitCode,
                cellIndex = whims.Next(-1, 11),
            };
            var action = new BattleActionRequest
            {
                action = tries == 0 && army > 2 ? "upgrade_book" : Any(battle.Active.skills).skill!.code,
                targetOwnerId = target.ownerId,
                targetCellIndex = target.cellIndex,
                destinationCellIndex = whims.Next(-1, 30),
            };
            // With maySummon, tries 1 to 9 send the summon, while try 0 and tries 10 to 29 send
            // the action.
            if (await (maySummon && tries is > 0 and < 10 ? TryAsync("summon", summon) : TryActionAsync(action)))
            {
                return;
            }
        }

        // Reached when all tries were refused; a refused skip fails the test.
        Assert.True(await TryActionAsync(new BattleActionRequest { action = "skip" }));
    }

    private T Any<T>(IEnumerable<T> choices) => whims.GetItems(choices.ToArray(), 1)[0];

    private async Task<bool> TryAsync<T>(string endpoint, T order)
        where T : class
    {
        if (await player.RefusalOfAsync($"/api/battles/{endpoint}", order) is not null)
        {
            return false;
        }

        await battle.FollowAsync();
        return true;
    }

    private async Task<bool> TryActionAsync(BattleActionRequest action)
    {
        // Orders that are no skill of the active unit, and skills aimed at oneself, have no target
        // to compare.
        if (battle.Active.FindSkillByCode(action.action) is not { attackType: not "self" } skill)
        {
            return await TryAsync("action", action);
        }

        // Must come before FollowAsync, which replaces the units and state that the target is
        // worked out from.
        var target = TargetInTheGame(action, skill);
        if (await player.RefusalOfAsync("/api/battles/action", action) is { } refusal)
        {
            if (target is not null)
            {
                Assert.Matches(RefusalsOfAValidTarget, refusal);
            }

            return false;
        }

        Assert.NotNull(target);
        var resolved = await battle.FollowAsync();

        // A move's event names no unit, and a mass holy light is aimed at a side rather than at one of them.
        if (skill.code != SkillCodes.Move && !SkillCodes.IsMassHolyLightSkill(skill.code))
        {
            Assert.Equal(target.id, resolved.unit!.id);
            // The first set is the allowed superset: previewed cells may stay empty, but no unit
            // outside them may be hit.
            Assert.Subset(
                SkillAreas.GetSkillAffectedCellPreview(skill, action.targetCellIndex).ToHashSet(),
                resolved.units!.Select(unit => unit.cellIndex).ToHashSet()
            );
        }

        return true;
    }

    private BattleUnitDto? TargetInTheGame(BattleActionRequest action, SkillDto skill)
    {
        var catalogue = new UnitCatalogue();
        catalogue.ApplyUnitTemplates(player.Auth.unitTemplates);
        var shown = new ShownBattle(new PlayerAccount());
        shown.Begin(battle.Opening, DateTimeOffset.UnixEpoch);
        Assert.All(battle.Units, unit => Assert.True(shown.Units.TryStore(unit)));
        var side = shown.GetSideForOwner(action.targetOwnerId)!.Value;
        return new TargetRules(shown, catalogue).ResolveSkillTargetAtCell(
            side,
            action.targetCellIndex,
            battle.Active,
            skill
        );
    }
}
