namespace Vaskara.Core.Contracts;

/// <summary>A buff that a passive ability applies.</summary>
public sealed record PassiveBuffDto
{
    public BuffDto? buff { get; set; }
    public string target { get; set; } = "";
}
