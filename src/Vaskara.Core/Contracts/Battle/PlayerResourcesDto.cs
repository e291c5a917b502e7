/*
 * Ties one owner's id to three whole-number amounts, which start at zero.
 */
namespace Vaskara.Core.Contracts;

/// <summary>A player's three resources.</summary>
public sealed record PlayerResourcesDto
{
    public string ownerId { get; set; } = "";
    public int health { get; set; }
    public int mana { get; set; }
    public int aether { get; set; }
}
