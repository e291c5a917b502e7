namespace Vaskara.Core.Contracts;

/// <summary>Which client is asking, so that the server can refuse an outdated one.</summary>
public sealed record ClientCompatibilityDto
{
    public string version { get; set; } = "";
    public int protocolVersion { get; set; }
}
