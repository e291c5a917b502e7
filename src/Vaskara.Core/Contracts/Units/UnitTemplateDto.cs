namespace Vaskara.Core.Contracts;

/// <summary>A unit type of the catalogue.</summary>
public sealed record UnitTemplateDto
{
    public string code { get; set; } = "";
    public string name { get; set; } = "";
    public int level { get; set; }

    /// <summary>The unit's health, which is also the health price of summoning it.</summary>
    public int hp { get; set; }
    public int speed { get; set; }
    public int minDamage { get; set; }
    public int maxDamage { get; set; }
    public int healthGain { get; set; }
    public int manaGain { get; set; }
    public int aetherCost { get; set; }
    public string spriteKey { get; set; } = "";
    public string[] tags { get; set; } = [];
    public UnitSkillSlotDto[] skills { get; set; } = [];
    public PassiveDto[] passives { get; set; } = [];
    public string[] upgradesFrom { get; set; } = [];
    public PositionBuffDto[] positionBuffs { get; set; } = [];
}
