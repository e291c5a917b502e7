namespace Vaskara.Core.Contracts;

/// <summary>The level (1 to 3) that a player's book has reached.</summary>
public sealed record BattleBookLevelDto
{
    public string ownerId { get; set; } = "";
    public int level { get; set; }
}
