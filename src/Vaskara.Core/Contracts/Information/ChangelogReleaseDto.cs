namespace Vaskara.Core.Contracts;

/// <summary>The notes of one release.</summary>
public sealed record ChangelogReleaseDto
{
    public string version { get; set; } = "";
    public string previousVersion { get; set; } = "";
    public string publishedAtUtc { get; set; } = "";
    public string title { get; set; } = "";
    public string summary { get; set; } = "";
    public string[] highlights { get; set; } = [];
    public string[] changes { get; set; } = [];
    public ChangelogAdminChangeDto[] adminChanges { get; set; } = [];
}
