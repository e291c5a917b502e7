namespace Vaskara.Core.Contracts;

/// <summary>The answer to the ping.</summary>
public sealed record HealthResponse
{
    public string status { get; set; } = "";
    public string release { get; set; } = "";
}
