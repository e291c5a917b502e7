/*
 * Decides whether an attacker can hit a target across both sides of the battlefield. Ranged skills
 * pass at once, while for melee CanReachTarget turns units into cells and HasPath searches them
 * breadth-first. The sides join only at their front cells, so a blow from the back must first find
 * a gap in its own ranks.
 */
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Rules;

/// <summary>A shot reaches anyone. A blow needs a chain of cells that no living unit stands on.</summary>
public static class Reach
{
    public static bool CanReachTarget(ShownBattle battle, BattleUnitDto attacker, BattleUnitDto target, SkillDto skill)
    {
        // A skill that is neither melee nor ranged reaches nobody.
        if (!skill.attackType.Is(AttackTypes.Melee))
        {
            return skill.attackType.Is(AttackTypes.Ranged);
        }

        if (CellOf(attacker) is not { } start || CellOf(target) is not { } goal)
        {
            return false;
        }

        // Attacker and target are left out, since a living target would otherwise block the very
        // cell the search must enter.
        var blocked = battle
            .Units.BattleUnits.Where(unit =>
                unit.IsLiving() && !Ids.SameId(unit.id, attacker.id) && !Ids.SameId(unit.id, target.id)
            )
            .Select(CellOf)
            .OfType<BattleCell>();
        return HasPath(start, goal, blocked);

        BattleCell? CellOf(BattleUnitDto unit) =>
            battle.GetSideForOwner(unit.ownerId) is { } side ? new BattleCell(side, unit.cellIndex) : null;
    }

    private static bool HasPath(BattleCell start, BattleCell goal, IEnumerable<BattleCell> blocked)
    {
        // Start and blocked cells count as visited from the outset, so closed.Add turns them away
        // just as it does cells already queued, and the search must end.
        HashSet<BattleCell> closed = [start, .. blocked];
        var frontier = new Queue<BattleCell>([start]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var neighbor in BattleCells.GetBattleCellNeighbors(cell).Where(closed.Add))
            {
                if (neighbor == goal)
                {
                    return true;
                }

                frontier.Enqueue(neighbor);
            }
        }

        return false;
    }
}
