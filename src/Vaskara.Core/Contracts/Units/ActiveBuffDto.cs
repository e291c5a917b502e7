namespace Vaskara.Core.Contracts;

/// <summary>A buff that is on a unit now.</summary>
public sealed record ActiveBuffDto
{
    public BuffDto? buff { get; set; }

    /// <summary>0 or less for a buff that lasts.</summary>
    public int remainingTurns { get; set; }
    public int stackCount { get; set; }
    public string sourceOwnerId { get; set; } = "";
}
