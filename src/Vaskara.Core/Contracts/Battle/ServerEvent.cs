namespace Vaskara.Core.Contracts;

/// <summary>A pushed event. Its type decides which of the other members are filled.</summary>
public sealed record ServerEvent
{
    public string type { get; set; } = "";
    public ConnectedUserDto? user { get; set; }
    public BattleDto? battle { get; set; }
    public BattleUnitDto? unit { get; set; }

    /// <summary>A skill's targets: empty for a skill that has none, null in an event that resolves no skill.</summary>
    public BattleUnitDto[]? units { get; set; }
    public BattleUnitDto? attacker { get; set; }
    public string skillCode { get; set; } = "";
    public string removedUnitId { get; set; } = "";
    public BattleStateDto? battleState { get; set; }
    public BattleUnitDto[] updatedUnits { get; set; } = [];
    public BattleBookChoiceDto[] bookChoices { get; set; } = [];
    public ChatMessageDto? chat { get; set; }
    public string roomId { get; set; } = "";
    public string battleId { get; set; } = "";

    /// <summary>Empty when nobody won.</summary>
    public string winnerId { get; set; } = "";
    public string message { get; set; } = "";
}
