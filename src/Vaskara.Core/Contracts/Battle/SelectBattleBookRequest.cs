namespace Vaskara.Core.Contracts;

/// <summary>Chooses the book to fight with.</summary>
public sealed record SelectBattleBookRequest
{
    public string bookId { get; set; } = "";
}
