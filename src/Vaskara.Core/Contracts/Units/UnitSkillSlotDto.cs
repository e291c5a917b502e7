namespace Vaskara.Core.Contracts;

/// <summary>A skill and its place on the action bar, counted from 1.</summary>
public sealed record UnitSkillSlotDto
{
    public int slot { get; set; }
    public SkillDto? skill { get; set; }
}
