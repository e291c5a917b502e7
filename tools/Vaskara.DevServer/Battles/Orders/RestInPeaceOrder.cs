using Vaskara.DevServer.Battles.Board;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>Trades a corpse for spellbook health: half the full health of an ally, a quarter of an enemy's.</summary>
internal sealed class RestInPeaceOrder(Cast cast) : SkillOrder(cast)
{
    protected override string NoTargetMessage => "There is no corpse on that cell.";

    protected override bool Accepts(Unit unit) => !unit.IsAlive;

    protected override void Resolve(Unit target, Step step)
    {
        var spellbook = Actor.Side.Spellbook;
        var healthBefore = spellbook.Health;
        Actor.Side.ChangeResources(Reasons.Skill, health: target.Template.hp / (target.Side == Actor.Side ? 2 : 4));
        step.Credit(Actor, spellbook, spellbook.Health - healthBefore);
        step.Targets.Add(target);
        step.Remove(target);
    }
}
