/*
 * Choose builds every candidate order, drops those that the rules forbid or that Appeal weighs at
 * zero, and groups the rest by kind. It then draws twice with the battlefield's dice: first a
 * kind, then one order of that kind. Appeal supplies the weights for both draws.
 */
using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Battles.Orders;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Matches;

/// <summary>
/// How the sparring opponent decides: by lot among the legal orders, the sensible ones being likelier.
/// </summary>
internal static class Tactics
{
    private const int ArmySize = 4;
    /// <summary>
    /// Health the spellbook must keep after paying for a summon: at 100 health a price of 40 is
    /// acceptable, a price of 41 is not.
    /// </summary>
    private const int HealthReserve = 60;

    public static IOrder Choose(Battlefield field, Unit actor)
    {
        // First what to do, then where: otherwise a skill would be likely merely for having many targets.
        var kinds = Options(field, actor)
            .Where(order => order.Objection() is null && Appeal(order, actor.Side) > 0)
            .GroupBy(order => order is SkillOrder skill ? skill.Cast.Skill.code : order.GetType().Name)
            .Select(kind => kind.ToList())
            .ToList();
        // Draw needs at least one lot; on an empty list its First would throw.
        if (kinds.Count == 0)
        {
            return new SkipOrder();
        }

        // A kind weighs as much as its best order, not the sum: a skill whose targets weigh 4, 4
        // and 10 enters with 10.
        var orders = Draw(kinds, kind => kind.Max(order => Appeal(order, actor.Side)), field.Dice);
        return Draw(orders, order => Appeal(order, actor.Side), field.Dice);
    }

    private static IEnumerable<IOrder> Options(Battlefield field, Unit actor)
    {
        var summons =
            from slot in actor.Side.Book.Slots
            from cell in Cells.Field
            select new SummonOrder(field, actor, slot, cell);
        // Candidates may be illegal here; Choose filters them. Only a move is combined with each
        // front cell as destination, while other skills get their target cell, giving one order
        // per side and cell.
        var skills =
            from skill in actor.Skills
            from side in field.Sides
            from cell in Cells.All
            from destination in skill.code == Codes.Move ? Cells.Front : [cell]
            select OrderReader.ForSkill(new Cast(field, actor, skill, side, cell), destination);
        return [new UpgradeBookOrder(actor), .. summons, .. skills];
    }

    /// <summary>A weight for the lot; zero rules the order out.</summary>
    private static int Appeal(IOrder order, Side own) =>
        order switch
        {
            UpgradeBookOrder => own.Living.Count() >= ArmySize || own.Book.Slots.Sum(own.Book.Remaining) == 0 ? 30 : 0,
            SummonOrder summon when own.Spellbook.Health - summon.HealthPrice < HealthReserve => 0,
            SummonOrder summon when FightsInFront(summon.Template.tags) != Cells.Front.Contains(summon.Cell) => 0,
            SummonOrder => own.Living.Count() <= ArmySize ? 200 : 10,
            MoveOrder { Target: { } unit } move => FightsInFront(unit.Template.tags)
            && own.LivingAt(move.Destination) is null
                ? 1
                : 0,
            HolyLightOrder { Target: { } unit } => (unit.Side == own ? !unit.IsUndead : unit.IsUndead) ? 15 : 0,
            AttackOrder attack => (attack.Target!.IsSpellbook ? 10 : 4) + (3 * attack.Cast.Covered.Count()),
            SelfOrder => 5,
            RestInPeaceOrder => 10,
            _ => 30,
        };

    private static bool FightsInFront(string[] tags) => tags.Contains(Codes.MeleeTag);

    private static T Draw<T>(List<T> lots, Func<T, int> weight, Random dice)
    {
        // The roll lies between 0 and the sum less one, and the first lot to push it below zero
        // wins. With weights 4 and 10, rolls 0 to 3 pick the first and 4 to 13 the second. Weights
        // must not be negative.
        var remaining = dice.Next(lots.Sum(weight));
        return lots.First(lot => (remaining -= weight(lot)) < 0);
    }
}
