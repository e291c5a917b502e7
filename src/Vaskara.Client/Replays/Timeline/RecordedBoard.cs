using System.Collections.Immutable;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Replays.Timeline;

/// <summary>
/// The units and the state after one frame of a replay. It never changes, and shares with the board before it all that
/// the frame left alone, so a board can be kept for every frame. The units that it hands out are copies. Like the
/// battle, it holds no more units than a battle can, and a newcomer past that is dropped.
/// </summary>
internal sealed class RecordedBoard
{
    private readonly ImmutableDictionary<string, Entry> replayUnitState;

    /// <summary>Counts the unit records that have been stored, which gives each a moment of its own.</summary>
    private readonly int recordCount;

    private readonly int recordCountAtState;

    private RecordedBoard(
        ImmutableDictionary<string, Entry> replayUnitState,
        int recordCount,
        ReplayBattleStateDto? state,
        int recordCountAtState
    )
    {
        this.replayUnitState = replayUnitState;
        this.recordCount = recordCount;
        this.recordCountAtState = recordCountAtState;
        State = state;
    }

    public static RecordedBoard Empty { get; } =
        new(ImmutableDictionary.Create<string, Entry>(Ids.Comparer), 0, null, 0);

    /// <summary>The state of the latest frame that had one.</summary>
    public ReplayBattleStateDto? State { get; }

    /// <summary>Every unit, in order of arrival.</summary>
    public BattleUnitDto[] CopyUnits() => [.. replayUnitState.Values.OrderBy(entry => entry.ArrivedAt).Select(Copy)];

    public BattleUnitDto? CopyUnit(string unitId) =>
        replayUnitState.TryGetValue(unitId, out var entry) ? Copy(entry) : null;

    public RecordedBoard ApplyReplayUnitChanges(BattleUnitDto[] changedUnits)
    {
        var (units, count) = (replayUnitState, recordCount);
        foreach (var unit in changedUnits)
        {
            if (unit.id.Length > 0 && (units.Count < OutsideLimits.KeptBattleUnits || units.ContainsKey(unit.id)))
            {
                count++;
                units = units.SetItem(unit.id, new(unit, units.GetValueOrDefault(unit.id)?.ArrivedAt ?? count, count));
            }
        }

        return new(units, count, State, recordCountAtState);
    }

    public RecordedBoard Remove(string[] unitIds) =>
        unitIds.Length == 0 ? this : new(replayUnitState.RemoveRange(unitIds), recordCount, State, recordCountAtState);

    /// <summary>Takes up a frame's state, which ends the active unit's block as it does in a live battle.</summary>
    public RecordedBoard ApplyState(ReplayBattleStateDto? state)
    {
        if (state is null)
        {
            return this;
        }

        var units = replayUnitState;
        if (
            units.TryGetValue(state.activeUnitId, out var entry)
            && entry.Unit with { } is var active
            && Blocking.EndBlock(active)
        )
        {
            units = units.SetItem(active.id, entry with { Unit = active });
        }

        return new(units, recordCount, state, recordCount);
    }

    private BattleUnitDto Copy(Entry entry)
    {
        var unit = ReplayRecords.CloneBattleUnit(entry.Unit);

        // A spellbook's health is its player's, unless the spellbook's own record is the newer of the two.
        if (
            entry.ChangedAt <= recordCountAtState
            && unit.IsSpellbookUnit()
            && State?.resources.FirstOrDefault(resources => unit.IsOwnedBy(resources.ownerId)) is { } player
        )
        {
            unit.health = player.health;
        }

        return unit;
    }

    private sealed record Entry(BattleUnitDto Unit, int ArrivedAt, int ChangedAt);
}
