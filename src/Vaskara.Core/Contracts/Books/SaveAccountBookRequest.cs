namespace Vaskara.Core.Contracts;

/// <summary>Creates or replaces the book in one of the account's three slots.</summary>
public sealed record SaveAccountBookRequest
{
    /// <summary>Empty for a new book.</summary>
    public string bookId { get; set; } = "";
    public long bookTemplateId { get; set; }
    public int slotIndex { get; set; }
    public string customName { get; set; } = "";
    public AccountBookUnitWriteDto[] units { get; set; } = [];
}
