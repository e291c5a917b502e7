namespace Vaskara.Core.Contracts;

/// <summary>Challenges a player in the room.</summary>
public sealed record StartBattleRequest
{
    public string opponentId { get; set; } = "";
    public bool asDefender { get; set; }
}
