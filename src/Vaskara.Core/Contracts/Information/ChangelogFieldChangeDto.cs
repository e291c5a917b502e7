/*
 * Holds both sides of a change as text, so numbers need no type here.
 */
namespace Vaskara.Core.Contracts;

/// <summary>One changed value.</summary>
public sealed record ChangelogFieldChangeDto
{
    public string name { get; set; } = "";
    public string before { get; set; } = "";
    public string after { get; set; } = "";
}
