/*
 * Names the resources by the strings that ResourceChangeDto.resource uses, and fixes one order for
 * showing them.
 */
using System.Collections.Immutable;

namespace Vaskara.Core.Contracts;

/// <summary>A player's three resources.</summary>
public static class ResourceCodes
{
    public const string Health = "health";
    public const string Mana = "mana";
    public const string Aether = "aether";

    public static ImmutableArray<string> InShownOrder { get; } = [Health, Mana, Aether];
}
