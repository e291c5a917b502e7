namespace Vaskara.Core.Contracts;

/// <summary>A unit on the battlefield.</summary>
public sealed record BattleUnitDto
{
    public string id { get; set; } = "";
    public string battleId { get; set; } = "";
    public string ownerId { get; set; } = "";
    public string unitType { get; set; } = "";

    /// <summary>0 to 9 on the owner's side; cell 0 holds the spellbook.</summary>
    public int cellIndex { get; set; }

    /// <summary>Below 1 the unit is a corpse.</summary>
    public int health { get; set; }
    public int maxHealth { get; set; }
    public int speed { get; set; }
    public int minDamage { get; set; }
    public int maxDamage { get; set; }
    public string spriteKey { get; set; } = "";
    public int healthGain { get; set; }
    public int manaGain { get; set; }
    public int aetherCost { get; set; }
    public string[] tags { get; set; } = [];
    public UnitSkillSlotDto[] skills { get; set; } = [];
    public PassiveDto[] passives { get; set; } = [];
    public ActiveBuffDto[] activeBuffs { get; set; } = [];
    public string displayState { get; set; } = "";
}
