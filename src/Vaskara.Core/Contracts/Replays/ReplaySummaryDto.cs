namespace Vaskara.Core.Contracts;

/// <summary>What is known of a replay without opening it.</summary>
public sealed record ReplaySummaryDto
{
    public string battleId { get; set; } = "";
    public BattleParticipantDto player1 { get; set; } = new();
    public BattleParticipantDto player2 { get; set; } = new();
    public string startedAt { get; set; } = "";
    public string finishedAt { get; set; } = "";
    public string winnerId { get; set; } = "";
    public string endReason { get; set; } = "";
    public string gameVersion { get; set; } = "";
    public int formatVersion { get; set; }
    public int durationMs { get; set; }
    public int compressedSize { get; set; }

    /// <summary>The replay's identity: the SHA-256 of its compressed bytes, in hexadecimal.</summary>
    public string payloadSha256 { get; set; } = "";
}
