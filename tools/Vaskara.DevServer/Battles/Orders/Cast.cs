using Vaskara.Core.Contracts;
using Vaskara.DevServer.Battles.Board;

namespace Vaskara.DevServer.Battles.Orders;

/// <summary>A unit's skill, aimed at a cell of one side.</summary>
internal sealed record Cast(Battlefield Field, Unit Actor, SkillDto Skill, Side Side, int Cell)
{
    /// <summary>The living units that the skill's shape covers, the one aimed at first.</summary>
    public IEnumerable<Unit> Covered => Side.LivingIn(Cells.Area(Skill.attackShape, Cell));
}
