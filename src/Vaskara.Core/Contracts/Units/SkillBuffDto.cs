namespace Vaskara.Core.Contracts;

/// <summary>A buff that a skill applies.</summary>
public sealed record SkillBuffDto
{
    public BuffDto? buff { get; set; }
    public string target { get; set; } = "";
    public int durationTurns { get; set; }
}
