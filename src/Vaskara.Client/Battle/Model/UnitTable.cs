using System.Diagnostics.CodeAnalysis;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Battle.Model;

/// <summary>
/// The last record received of every unit on the battlefield, corpses included, up to as many as a battle can hold.
/// </summary>
public sealed class UnitTable
{
    private readonly Dictionary<string, BattleUnitDto> battleUnits = new(Ids.Comparer);

    /// <summary>
    /// The units in order of arrival, except that a newcomer takes the place of the last one removed.
    /// </summary>
    public IReadOnlyCollection<BattleUnitDto> BattleUnits => battleUnits.Values;

    public bool Contains(string unitId) => battleUnits.ContainsKey(unitId);

    public bool TryGetBattleUnit(string unitId, [NotNullWhen(true)] out BattleUnitDto? unit) =>
        battleUnits.TryGetValue(unitId, out unit);

    public IEnumerable<BattleUnitDto> OwnedBy(string ownerId) => BattleUnits.Where(unit => unit.IsOwnedBy(ownerId));

    public BattleUnitDto? FindSpellbook(string ownerId) => OwnedBy(ownerId).FirstOrDefault(UnitTraits.IsSpellbookUnit);

    /// <summary>
    /// Keeps the record itself, not a copy, if it has an id and the table <see cref="Accepts"/> it.
    /// </summary>
    public bool TryStore(BattleUnitDto unit)
    {
        if (unit.id.Length == 0 || !Accepts(unit))
        {
            return false;
        }

        battleUnits[unit.id] = unit;
        return true;
    }

    /// <summary>
    /// Whether the record could be stored once the unit <paramref name="freedId"/> is gone: not if it holds more than
    /// <see cref="OutsideLimits.UnitTextCharacters"/> characters of text, nor if it is new and the table holds
    /// <see cref="OutsideLimits.KeptBattleUnits"/> already.
    /// </summary>
    public bool Accepts(BattleUnitDto unit, string freedId = "") =>
        (
            battleUnits.Count < OutsideLimits.KeptBattleUnits
            || battleUnits.ContainsKey(unit.id)
            || battleUnits.ContainsKey(freedId)
        ) && !RecordTexts.Exceed(unit, OutsideLimits.UnitTextCharacters);

    public void Remove(string unitId) => battleUnits.Remove(unitId);

    public void Clear() => battleUnits.Clear();
}
