using Vaskara.Core.Contracts;

namespace Vaskara.Core.Statistics;

/// <summary>A running total of each of the three resources, in 64 bits so that no sum of recorded amounts can wrap.</summary>
public sealed class ResourceStatistics
{
    public long Health { get; private set; }

    public long Mana { get; private set; }

    public long Aether { get; private set; }

    /// <summary>Adds to the resource of that name, ignoring case. Any other name is ignored.</summary>
    public void Add(string resource, long amount)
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
