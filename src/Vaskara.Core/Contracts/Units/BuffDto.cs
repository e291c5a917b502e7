/*
 * Carries a buff's definition alone: turns left, stacks and source owner sit in the ActiveBuffDto
 * around it, and a skill's duration in SkillBuffDto.
 */
namespace Vaskara.Core.Contracts;

/// <summary>The definition of a buff or debuff.</summary>
public sealed record BuffDto
{
    public string code { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public bool isDebuff { get; set; }
    public bool isDispellable { get; set; }
    public string spriteKey { get; set; } = "";

    /// <summary>The fraction of damage removed: 0.25 is 25 %.</summary>
    public float damageReduction { get; set; }
    public string requiredAttackType { get; set; } = "";
    /// <summary>
    /// The record's equality compares arrays by reference, so buffs with equal tags in separate
    /// arrays are unequal.
    /// </summary>
    public string[] requiredSkillTags { get; set; } = [];
    public string[] excludedSkillTags { get; set; } = [];
    public string stacking { get; set; } = "";
    public string sourceLabel { get; set; } = "";
    /// <summary>
    /// Starts at 0, not 1, so an instance that never sets it can't be told from one set to 0.
    /// </summary>
    public float damageTakenMultiplier { get; set; }
    public string[] immuneBuffCodes { get; set; } = [];
    public int manaGainModifier { get; set; }
    public int turnDamage { get; set; }
    public string turnDamageTag { get; set; } = "";
    public int turnAetherGain { get; set; }
    public bool spreadsToAdjacent { get; set; }
    public int spreadDurationTurns { get; set; }
    /// <summary>
    /// A code only, where the wrapper records nest a whole BuffDto.
    /// </summary>
    public string expireBuffCode { get; set; } = "";
    public int expireBuffDurationTurns { get; set; }
}
