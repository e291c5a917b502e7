/*
 * Prices a summon and carries it out. The constructor finds what stands or lies on the cell and
 * works out the health price; Objection and CarryOut both rely on those findings, so they hold
 * only while the battlefield stays as it was at construction.
 */
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>
/// Summons a unit from a slot of the open book, for its health and aether. Aimed at a lesser form of that unit, it
/// upgrades that one for the difference in health.
/// </summary>
internal sealed class SummonOrder : IOrder
{
    private readonly Unit actor;
    private readonly AccountBookUnitDto slot;
    private readonly Unit? occupant;
    private readonly Unit? offering;

    public SummonOrder(Battlefield field, Unit actor, AccountBookUnitDto slot, int cell)
    {
        (this.actor, this.slot, Cell) = (actor, slot, cell);
        Template = field.Catalogue.Unit(slot.unitCode);
        occupant = actor.Side.LivingAt(cell);
        // With no living occupant, the side's units on this cell are corpses, so the filter need
        // not test for life. The corpse with the greatest full health is offered.
        if (occupant is null && Template.passives.Any(passive => passive.hook == Codes.CorpseOfferingHook))
        {
            offering = actor
                .Side.Units.Where(corpse => corpse.Cell == cell && !corpse.IsUndead)
                .MaxBy(corpse => corpse.Template.hp);
        }

        // An occupant counts with its full health, a corpse with half, rounded down. A unit of 30
        // health costs 10 over an occupant of 20, and 23 over a corpse of 15. Max stops a large
        // corpse from turning the price into a gain.
        HealthPrice = Math.Max(0, Template.hp - (occupant?.Template.hp ?? offering?.Template.hp / 2 ?? 0));
    }

    public UnitTemplateDto Template { get; }
    public int Cell { get; }
    public int HealthPrice { get; }

    public string Summary => $"summons {Template.code} at cell {Cell}";

    /// <summary>
    /// The first rule broken supplies the message. Paying must leave the spellbook some health: at
    /// a price of 20, 20 health is refused and 21 is enough.
    /// </summary>
    public string? Objection() =>
        !actor.IsSpellbook ? "Summoning is available only during your spellbook turn."
        : actor.Side.Book.Remaining(slot) == 0 ? $"No {Template.name} summons remain in this book."
        : !Cells.Field.Contains(Cell) ? "A combatant cannot stand on that cell."
        : occupant is not null && !Template.upgradesFrom.Contains(occupant.Template.code) ? "That cell is occupied."
        : actor.Health <= HealthPrice ? $"Not enough health. Requires more than {HealthPrice}."
        : actor.Side.Shortfall(aether: Template.aetherCost);

    public Step CarryOut()
    {
        actor.Side.Book.Draw(slot);
        actor.Side.ChangeResources(Reasons.Summon, health: -HealthPrice, aether: -Template.aetherCost);
        if (occupant is not null)
        {
            occupant.Become(Template);
            return new Step(EventTypes.UnitUpgraded, actor) { Targets = { occupant } };
        }

        // The message tells what the corpse really saved: for a unit of 10 health and a corpse of
        // 30, the price is 0 and the corpse paid 10, not 15.
        var step = new Step(EventTypes.UnitSummoned, actor)
        {
            Targets = { actor.Side.Add(Template, Cell) },
            Message = offering is null
                ? ""
                : $"The {offering.Template.name} corpse paid {Template.hp - HealthPrice} of its health.",
        };
        if (offering is not null)
        {
            step.Remove(offering);
        }

        return step;
    }
}
