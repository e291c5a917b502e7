using Vaskara.Core.Contracts;

namespace Vaskara.Core.Statistics;

/// <summary>A running total of each of the three resources.</summary>
public sealed class ResourceStatistics
{
    public int Health { get; private set; }

    public int Mana { get; private set; }

    public int Aether { get; private set; }

    /// <summary>Adds to the resource of that name, ignoring case. Any other name is ignored.</summary>
    public void Add(string resource, int amount)
    {
        if (resource.Equals(ResourceCodes.Health, StringComparison.OrdinalIgnoreCase))
        {
            Health += amount;
        }
        else if (resource.Equals(ResourceCodes.Mana, StringComparison.OrdinalIgnoreCase))
        {
            Mana += amount;
        }
        else if (resource.Equals(ResourceCodes.Aether, StringComparison.OrdinalIgnoreCase))
        {
            Aether += amount;
        }
    }
}
