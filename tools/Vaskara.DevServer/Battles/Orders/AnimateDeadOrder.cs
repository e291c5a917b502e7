using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>
/// Raises a corpse as a skeleton on the caster's side: on the corpse's cell if that is free there, else towards the
/// front.
/// </summary>
internal sealed class AnimateDeadOrder(Cast cast) : SkillOrder(cast)
{
    private const int EnemyCorpseManaCost = 50;

    protected override int ManaCost => Cast.Side == Actor.Side ? base.ManaCost : EnemyCorpseManaCost;

    protected override string NoTargetMessage => "There is no corpse on that cell that can be raised.";

    private IEnumerable<int> FreeCells =>
        Cells.Field.Reverse().Prepend(Cast.Cell).Where(cell => Actor.Side.LivingAt(cell) is null);

    public override string? Objection() =>
        base.Objection() ?? (FreeCells.Any() ? null : "There is no free cell on your side.");

    protected override bool Accepts(Unit unit) =>
        unit.Side.LivingAt(unit.Cell) is null && !unit.IsUndead && unit.Template.level == 1;

    protected override void Resolve(Unit target, Step step)
    {
        step.Targets.Add(target);
        step.Remove(target);
        Actor.Side.Add(Cast.Field.Catalogue.Unit(Codes.Skeleton), FreeCells.First());
    }
}
