/*
 * Builds order objects from what a client sends, without changing the battle. A summon is matched
 * to a slot of the side's book, an action to one of two fixed words or else to a skill of the
 * active unit. A request that names something unknown ends in a RefusalException; whether the
 * rules allow the order is left to its own Objection.
 */
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>
/// Turns a request into the order that it means for the active unit, or refuses one that means nothing.
/// </summary>
internal static class OrderReader
{
    public static IOrder Read(Battlefield field, Unit actor, SummonUnitRequest request)
    {
        var slot = actor.Side.Book.Slots.FirstOrDefault(entry =>
            entry.slotIndex == request.slotIndex
            && entry.unitCode.Equals(request.unitType, StringComparison.OrdinalIgnoreCase)
        );
        return new SummonOrder(
            field,
            actor,
            slot ?? throw new RefusalException("That unit is not in that slot of your book."),
            request.cellIndex
        );
    }

    /// <summary>
    /// ForSkill tests its cases from the top down: the named codes come first, then the self attack
    /// type, then healing. A self skill that heals for 5 thus becomes a SelfOrder, not a
    /// HolyLightOrder.
    /// </summary>
    public static IOrder Read(Battlefield field, Unit actor, BattleActionRequest request) =>
        request.action switch
        {
            "skip" => new SkipOrder(),
            "upgrade_book" => new UpgradeBookOrder(actor),
            _ => ForSkill(ReadCast(field, actor, request), request.destinationCellIndex),
        };

    /// <param name="destination">Only a move has one.</param>
    public static SkillOrder ForSkill(Cast cast, int destination) =>
        cast.Skill switch
        {
            { code: Codes.Move } => new MoveOrder(cast, destination),
            { code: Codes.RestInPeace } => new RestInPeaceOrder(cast),
            { code: Codes.AnimateDead } => new AnimateDeadOrder(cast),
            { code: Codes.CleansingCircle } => new CleansingOrder(cast),
            { attackType: Codes.SelfAttackType } => new SelfOrder(cast),
            { healAmount: > 0 } => new HolyLightOrder(cast),
            _ => new AttackOrder(cast),
        };

    private static Cast ReadCast(Battlefield field, Unit actor, BattleActionRequest request)
    {
        var skill =
            actor.Skills.FirstOrDefault(known => known.code == request.action)
            ?? throw new RefusalException($"The {actor.Template.name} does not have that skill.");
        // A self skill ignores the target fields of the request and is aimed at the actor's own
        // side and cell.
        if (skill.attackType == Codes.SelfAttackType)
        {
            return new Cast(field, actor, skill, actor.Side, actor.Cell);
        }

        var side = field.Sides.FirstOrDefault(candidate => candidate.Player.Id == request.targetOwnerId);
        // An unknown owner and a cell outside Cells.All get the same refusal.
        return side is not null && Cells.All.Contains(request.targetCellIndex)
            ? new Cast(field, actor, skill, side, request.targetCellIndex)
            : throw new RefusalException("That cell is not on the battlefield.");
    }
}
