namespace Vaskara.Core.Contracts;

/// <summary>One summon slot of a book that is being saved.</summary>
public sealed record AccountBookUnitWriteDto
{
    public int bookLevel { get; set; }
    public int slotIndex { get; set; }
    public string unitCode { get; set; } = "";
    public int quantity { get; set; }
}
