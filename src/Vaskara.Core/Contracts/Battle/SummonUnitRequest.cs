namespace Vaskara.Core.Contracts;

/// <summary>Summons from a spellbook slot (1 to 12) onto a cell of the player's own side.</summary>
public sealed record SummonUnitRequest
{
    public int cellIndex { get; set; }
    public string unitType { get; set; } = "";
    public int slotIndex { get; set; }
}
