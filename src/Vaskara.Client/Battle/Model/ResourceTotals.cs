using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Model;

/// <summary>A running sum of one player's resource changes.</summary>
public sealed class ResourceTotals
{
    private readonly Dictionary<string, long> amounts = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Health, mana and aether, in that order, each only if its total is not 0.</summary>
    public IEnumerable<(string Resource, long Amount)> Shown =>
        ResourceCodes
            .InShownOrder.Select(resource => (Resource: resource, Amount: amounts.GetValueOrDefault(resource)))
            .Where(total => total.Amount != 0);

    /// <summary>The changes that name an owner, a resource and an amount, by owner in order of appearance.</summary>
    public static IEnumerable<IGrouping<string, ResourceChangeDto>> ByOwner(IEnumerable<ResourceChangeDto> changes) =>
        changes
            .Where(change => change is { amount: not 0, ownerId.Length: > 0, resource.Length: > 0 })
            .GroupBy(change => change.ownerId, Ids.Comparer);

    /// <summary>Adds the changes of the resources that are shown; a total of any other is not kept.</summary>
    public void Add(IEnumerable<ResourceChangeDto> changes)
    {
        foreach (
            var change in changes.Where(change =>
                ResourceCodes.InShownOrder.Contains(change.resource, StringComparer.OrdinalIgnoreCase)
            )
        )
        {
            amounts[change.resource] = amounts.GetValueOrDefault(change.resource) + change.amount;
        }
    }
}
