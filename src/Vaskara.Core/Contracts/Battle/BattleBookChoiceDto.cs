namespace Vaskara.Core.Contracts;

/// <summary>The book that a player has chosen for a battle.</summary>
public sealed record BattleBookChoiceDto
{
    public string accountId { get; set; } = "";
    public AccountBookDto? book { get; set; }
}
