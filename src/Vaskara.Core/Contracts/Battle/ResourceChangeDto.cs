namespace Vaskara.Core.Contracts;

/// <summary>A signed change of one resource of one player.</summary>
public sealed record ResourceChangeDto
{
    public string ownerId { get; set; } = "";

    /// <summary>"health", "mana" or "aether".</summary>
    public string resource { get; set; } = "";
    public int amount { get; set; }

    /// <summary>"round", "skill" or something else.</summary>
    public string reason { get; set; } = "";
}
