/*
 * Carries a skill's definition as plain values; UnitSkillSlotDto wraps it to add its place on the
 * action bar.
 */
namespace Vaskara.Core.Contracts;

/// <summary>Something that a unit can do with its turn.</summary>
public sealed record SkillDto
{
    public string code { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public int manaCost { get; set; }
    public int aetherGain { get; set; }
    public int aetherCost { get; set; }
    public string spriteKey { get; set; } = "";
    public string attackShape { get; set; } = "";
    public string attackType { get; set; } = "";
    public float multiplier { get; set; }
    public int healAmount { get; set; }
    public string[] tags { get; set; } = [];
    /// <summary>
    /// Each entry pairs a buff with its own target and duration; its buff can be null, so check
    /// before reading.
    /// </summary>
    public SkillBuffDto[] buffs { get; set; } = [];
}
