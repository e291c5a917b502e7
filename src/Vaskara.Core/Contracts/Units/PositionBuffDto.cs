namespace Vaskara.Core.Contracts;

/// <summary>A buff that a unit gives by where it stands.</summary>
public sealed record PositionBuffDto
{
    public BuffDto? buff { get; set; }
    public string targetSide { get; set; } = "";
    public string targetShape { get; set; } = "";
}
