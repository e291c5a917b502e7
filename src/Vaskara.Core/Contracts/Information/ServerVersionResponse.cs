namespace Vaskara.Core.Contracts;

/// <summary>The answer to the version check.</summary>
public sealed record ServerVersionResponse
{
    public string version { get; set; } = "";
    public string channel { get; set; } = "";
    public int protocolVersion { get; set; }
    public int minimumClientProtocolVersion { get; set; }
}
