namespace Vaskara.Core.Contracts;

/// <summary>What one frame did to one unit's health. Recorded from format 2 on.</summary>
public sealed record ReplayUnitEffectDto
{
    public string unitId { get; set; } = "";
    public string sourceUnitId { get; set; } = "";

    /// <summary>Negative for damage, positive for healing.</summary>
    public int healthDelta { get; set; }
    public bool defeated { get; set; }
}
