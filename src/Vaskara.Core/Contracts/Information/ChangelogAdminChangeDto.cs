/*
 * Groups the before and after values of one changed thing within a release; a key that is absent
 * or null leaves its text empty.
 */
namespace Vaskara.Core.Contracts;

/// <summary>The balance changes made to one thing.</summary>
public sealed record ChangelogAdminChangeDto
{
    public string type { get; set; } = "";
    public string code { get; set; } = "";
    public string label { get; set; } = "";
    public string operation { get; set; } = "";

    [LongList]
    public ChangelogFieldChangeDto[] fields { get; set; } = [];
}
