using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Model;

/// <summary>The health that a skill's targets had, noted before its event changes the unit table.</summary>
public sealed class HealthBeforeResolution
{
    private readonly Dictionary<string, int> healthById = new(Ids.Comparer);

    public HealthBeforeResolution(UnitTable table, IEnumerable<BattleUnitDto> resolvedUnits)
    {
        foreach (var unit in resolvedUnits.Where(unit => unit.id.Length > 0))
        {
            healthById.TryAdd(unit.id, table.TryGetBattleUnit(unit.id, out var known) ? known.health : unit.maxHealth);
        }
    }

    /// <summary>A unit that was not known before counts as having been unhurt.</summary>
    public int ResolvePreviousHealth(BattleUnitDto unit) => healthById.GetValueOrDefault(unit.id, unit.maxHealth);

    /// <summary>Negative for damage, positive for healing.</summary>
    public long GetHealthChange(BattleUnitDto unit) => (long)unit.health - ResolvePreviousHealth(unit);
}
