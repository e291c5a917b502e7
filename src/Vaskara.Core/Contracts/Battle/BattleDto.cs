namespace Vaskara.Core.Contracts;

/// <summary>A snapshot of a battle. Player 1 is always drawn on the left.</summary>
public sealed record BattleDto
{
    public string id { get; set; } = "";
    public BattleParticipantDto player1 { get; set; } = new();
    public BattleParticipantDto player2 { get; set; } = new();
    public string createdAt { get; set; } = "";
    public BattleUnitDto[] units { get; set; } = [];
    public BattleStateDto? state { get; set; }
    public BattleBookChoiceDto[] bookChoices { get; set; } = [];
}
