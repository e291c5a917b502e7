using Vaskara.DevServer.Battles.Board;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>
/// A skill that a unit uses on itself: it heals by the skill's amount, if any, and leaves the skill's buffs.
/// </summary>
internal sealed class SelfOrder(Cast cast) : SkillOrder(cast)
{
    protected override string NoTargetMessage => "A unit can use that skill only on itself.";

    protected override bool Accepts(Unit unit) => unit == Actor;

    protected override void Resolve(Unit target, Step step) => step.ChangeHealth(target, Cast.Skill.healAmount, Actor);
}
