using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>
/// What all skills share: the price, the choice of a target, the buffs that they leave and their aether.
/// </summary>
internal abstract class SkillOrder(Cast cast) : IOrder
{
    public Cast Cast { get; } = cast;

    public string Summary => $"uses {Cast.Skill.code} with {Actor.Template.code} at cell {Cast.Cell}";

    /// <summary>
    /// The unit that the skill would take for its target: the same one that the client picks for the click.
    /// </summary>
    public Unit? Target => Candidates.Where(Accepts).MaxBy(unit => unit.Template.hp);

    protected Unit Actor => Cast.Actor;

    protected virtual int ManaCost => Cast.Skill.manaCost;

    protected virtual IEnumerable<Unit> Candidates => Cast.Side.Units.Where(unit => unit.Cell == Cast.Cell);

    protected abstract string NoTargetMessage { get; }

    public virtual string? Objection() =>
        Target is null ? NoTargetMessage : Actor.Side.Shortfall(ManaCost, Cast.Skill.aetherCost);

    public Step CarryOut()
    {
        var skill = Cast.Skill;
        var step = new Step(EventTypes.SkillResolved, Actor) { SkillCode = skill.code };
        Actor.Side.ChangeResources(Reasons.Skill, mana: -ManaCost, aether: -skill.aetherCost);
        Resolve(Target!, step);
        foreach (var granted in skill.buffs)
        {
            step.Targets.ForEach(target => target.Receive(granted.buff!, granted.durationTurns, Actor));
        }

        Actor.Side.ChangeResources(Reasons.Skill, aether: skill.aetherGain);
        return step;
    }

    protected abstract bool Accepts(Unit unit);

    protected abstract void Resolve(Unit target, Step step);
}
