using Vaskara.DevServer.Battles.Board;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>Moves any one of the side's combatants; an ally on the destination trades places with it.</summary>
internal sealed class MoveOrder(Cast cast, int destination) : SkillOrder(cast)
{
    public int Destination { get; } = destination;

    protected override string NoTargetMessage => "None of your combatants stands on that cell.";

    public override string? Objection() =>
        base.Objection()
        ?? (
            Destination != Cast.Cell && Cells.Field.Contains(Destination)
                ? null
                : "The combatant cannot move to that cell."
        );

    protected override bool Accepts(Unit unit) => unit.IsLivingCombatant && unit.Side == Actor.Side;

    // The step names no target, or the combat log would say that the move had no effect on it.
    protected override void Resolve(Unit target, Step step)
    {
        Actor.Side.LivingAt(Destination)?.Cell = target.Cell;
        target.Cell = Destination;
    }
}
