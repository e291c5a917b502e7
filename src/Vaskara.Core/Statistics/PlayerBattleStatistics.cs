namespace Vaskara.Core.Statistics;

/// <summary>What one player gained and spent in a battle, and what each of the player's unit types did.</summary>
public sealed class PlayerBattleStatistics(string playerId)
{
    private readonly OrderedDictionary<string, UnitTypeBattleStatistics> unitTypes = new(
        StringComparer.OrdinalIgnoreCase
    );

    public string PlayerId => playerId;

    public ResourceStatistics ResourcesGained { get; } = new();

    public ResourceStatistics ResourcesSpent { get; } = new();

    /// <summary>The unit types in the order in which they were first met.</summary>
    public IReadOnlyCollection<UnitTypeBattleStatistics> UnitTypes => unitTypes.Values;

    /// <summary>The unit type's row, found ignoring case, which is added if it is missing.</summary>
    public UnitTypeBattleStatistics ForUnitType(string unitType)
    {
        if (!unitTypes.TryGetValue(unitType, out var row))
        {
            row = new UnitTypeBattleStatistics(unitType);
            unitTypes.Add(unitType, row);
        }

        return row;
    }
}
