namespace Vaskara.Core.Contracts;

/// <summary>Whose turn it is, and what each player has left.</summary>
public sealed record BattleStateDto
{
    public string battleId { get; set; } = "";
    public int round { get; set; }
    public string activeUnitId { get; set; } = "";
    public string activeOwnerId { get; set; } = "";
    public string turnStartedAt { get; set; } = "";

    /// <summary>Unit ids in turn order.</summary>
    public string[] queue { get; set; } = [];
    public PlayerResourcesDto[] resources { get; set; } = [];

    /// <summary>The changes made by the step that led to this state.</summary>
    public ResourceChangeDto[] resourceChanges { get; set; } = [];

    /// <summary>Null when the state does not say; empty when nothing is left.</summary>
    public RemainingSummonDto[]? remainingSummons { get; set; }
    public BattleBookLevelDto[] bookLevels { get; set; } = [];
}
