namespace Vaskara.Core.Contracts;

/// <summary>The unit type in one summon slot (1 to 12) of one book level (1 to 3).</summary>
public sealed record AccountBookUnitDto
{
    public int bookLevel { get; set; }
    public int slotIndex { get; set; }
    public string unitCode { get; set; } = "";
    public string unitName { get; set; } = "";
    public int quantity { get; set; }
}
