namespace Vaskara.Core.Contracts;

/// <summary>What the active unit does with its turn. A cell index of -1 means none.</summary>
public sealed record BattleActionRequest
{
    /// <summary>"move", "skip", "upgrade_book" or a skill code.</summary>
    public string action { get; set; } = "";
    public string targetOwnerId { get; set; } = "";
    public int targetCellIndex { get; set; } = -1;
    public int destinationCellIndex { get; set; } = -1;
}
