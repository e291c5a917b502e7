/*
 * Carries one release's notes as texts and lists, which stay empty when their keys are absent or
 * null.
 */
namespace Vaskara.Core.Contracts;

/// <summary>The notes of one release.</summary>
public sealed record ChangelogReleaseDto
{
    public string version { get; set; } = "";
    public string previousVersion { get; set; } = "";
    public string publishedAtUtc { get; set; } = "";
    public string title { get; set; } = "";
    public string summary { get; set; } = "";

    /// <summary>
    /// Unmarked, a list of more than 256 entries would make `ListLimits` refuse the document.
    /// </summary>
    [LongList]
    public string[] highlights { get; set; } = [];

    [LongList]
    public string[] changes { get; set; } = [];

    [LongList]
    public ChangelogAdminChangeDto[] adminChanges { get; set; } = [];
}
