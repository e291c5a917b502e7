namespace Vaskara.Core.Contracts;

/// <summary>How many summons are left in one spellbook slot.</summary>
public sealed record RemainingSummonDto
{
    public string ownerId { get; set; } = "";
    public int slotIndex { get; set; }
    public string unitCode { get; set; } = "";
    public int remaining { get; set; }
}
