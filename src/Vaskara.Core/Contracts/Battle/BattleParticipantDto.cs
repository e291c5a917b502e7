namespace Vaskara.Core.Contracts;

/// <summary>One of a battle's two players. Both texts are empty if the server named none.</summary>
public sealed record BattleParticipantDto
{
    public string id { get; set; } = "";
    public string username { get; set; } = "";
}
