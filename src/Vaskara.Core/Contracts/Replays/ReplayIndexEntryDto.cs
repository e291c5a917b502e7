namespace Vaskara.Core.Contracts;

/// <summary>One replay file that the client knows.</summary>
public sealed record ReplayIndexEntryDto
{
    public string fileName { get; set; } = "";
    public string battleId { get; set; } = "";
    public string payloadSha256 { get; set; } = "";

    /// <summary>The client put the file there itself, so it may delete it again.</summary>
    public bool managed { get; set; }
}
