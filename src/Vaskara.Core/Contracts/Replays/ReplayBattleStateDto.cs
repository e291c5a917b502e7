namespace Vaskara.Core.Contracts;

/// <summary>The turn state after a frame, timed from the start of the battle.</summary>
public sealed record ReplayBattleStateDto
{
    public int round { get; set; }
    public string activeUnitId { get; set; } = "";
    public string activeOwnerId { get; set; } = "";
    public int turnStartedOffsetMs { get; set; }
    public string[] queue { get; set; } = [];
    public PlayerResourcesDto[] resources { get; set; } = [];
    public ResourceChangeDto[] resourceChanges { get; set; } = [];
}
