namespace Vaskara.Core.Contracts;

/// <summary>One recorded battle event.</summary>
public sealed record ReplayFrameDto
{
    public int sequence { get; set; }

    /// <summary>Milliseconds since the start of the battle.</summary>
    public int offsetMs { get; set; }
    public string type { get; set; } = "";
    public string actorUnitId { get; set; } = "";
    public string[] unitIds { get; set; } = [];
    public string skillCode { get; set; } = "";

    /// <summary>The whole record of every unit that changed; in frame 0, of every unit.</summary>
    public BattleUnitDto[] changedUnits { get; set; } = [];
    public string[] removedUnitIds { get; set; } = [];

    /// <summary>Null when effects were not recorded, as in format 1; empty when the frame had none.</summary>
    public ReplayUnitEffectDto[]? unitEffects { get; set; }
    public ReplayBattleStateDto? state { get; set; }
    public string winnerId { get; set; } = "";
}
