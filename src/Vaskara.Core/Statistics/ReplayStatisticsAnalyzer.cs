/*
 * Walks the frames in order and adds their damage, healing, kills and resource changes to one
 * BattleStatistics, while a board keeps the last known state of each unit by id. Each frame
 * registers its changed units, then has its effects resolved against the board as it stood before,
 * and only then advances the board. Effects are taken from the frame where its format records
 * them, and otherwise derived by LegacyEffects from differences in health.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Statistics;

/// <summary>Adds a whole replay up into post-combat statistics.</summary>
public static class ReplayStatisticsAnalyzer
{
    public const int OldestSupportedFormat = 1;
    public const int CurrentFormat = 2;

    private const int FirstFormatWithEffects = 2;

    public static bool SupportsFormat(int formatVersion) =>
        formatVersion is >= OldestSupportedFormat and <= CurrentFormat;

    /// <param name="playerIds">The players to list first, whether or not they did anything.</param>
    /// <exception cref="UnsupportedReplayException">There is no replay, or its format is not supported.</exception>
    public static BattleStatistics Analyze(ReplayPayloadDto? replay, params string?[] playerIds) =>
        Analyze(replay, playerIds, CancellationToken.None);

    /// <inheritdoc cref="Analyze(ReplayPayloadDto?, string?[])"/>
    /// <param name="cancellation">Ends the count between two frames.</param>
    /// <exception cref="OperationCanceledException">The count was ended.</exception>
    public static BattleStatistics Analyze(
        ReplayPayloadDto? replay,
        string?[] playerIds,
        CancellationToken cancellation
    )
    {
        if (replay is null || !SupportsFormat(replay.formatVersion))
        {
            throw new UnsupportedReplayException(nameof(replay));
        }

        var statistics = new BattleStatistics(playerIds);
        var board = new Dictionary<string, BattleUnitDto>(StringComparer.OrdinalIgnoreCase);
        foreach (var frame in replay.frames)
        {
            cancellation.ThrowIfCancellationRequested();
            // A null sends the frame to the derivation below. An empty array counts as recorded,
            // so such a frame adds no effects.
            var recorded = replay.formatVersion >= FirstFormatWithEffects ? frame.unitEffects : null;
            // Gives units that never deal or take anything a row too, and lists players and unit
            // types by first appearance.
            RegisterUnits(statistics, frame.changedUnits);
            ApplyEffects(
                statistics,
                recorded ?? LegacyEffects.DeriveLegacyEffects(frame, board),
                board,
                frame.changedUnits
            );
            ApplyResourceChanges(statistics, frame.state?.resourceChanges ?? []);
            // Has to come last: derived effects need the health before the frame, and a unit
            // removed in this frame must still be found as target or source.
            Advance(board, frame);
        }

        return statistics;
    }

    private static void RegisterUnits(BattleStatistics statistics, BattleUnitDto[] units)
    {
        foreach (var unit in units.Where(unit => unit.ownerId.Length > 0 && unit.unitType.Length > 0))
        {
            RowOf(statistics, unit);
        }
    }

    private static void ApplyEffects(
        BattleStatistics statistics,
        IEnumerable<ReplayUnitEffectDto> effects,
        Dictionary<string, BattleUnitDto> previous,
        BattleUnitDto[] changedUnits
    )
    {
        // Only consulted for units that the board lacks, such as one that appears and is hit in
        // the same frame. A unit known to both is booked under its earlier owner and type.
        var current = new Dictionary<string, BattleUnitDto>(previous.Comparer);
        Place(current, changedUnits);

        foreach (var effect in effects.Where(effect => effect.healthDelta != 0))
        {
            // Widened first: the negation of the lowest 32-bit number is itself.
            var damage = effect.healthDelta < 0 ? -(long)effect.healthDelta : 0;
            // Target and source are resolved separately, so damage without a known source still
            // counts as taken.
            if (ResolveUnit(effect.unitId) is { } target)
            {
                RowOf(statistics, target).DamageTaken += damage;
            }

            if (ResolveUnit(effect.sourceUnitId) is { } source)
            {
                var row = RowOf(statistics, source);
                row.DamageDealt += damage;
                row.HealingDone += Math.Max(0, effect.healthDelta);
                // A change of -7 that defeats the target adds 7 damage and one kill; +5 adds only
                // healing.
                row.Kills += effect.defeated && damage > 0 ? 1 : 0;
            }
        }

        BattleUnitDto? ResolveUnit(string id) => previous.GetValueOrDefault(id) ?? current.GetValueOrDefault(id);
    }

    private static void ApplyResourceChanges(BattleStatistics statistics, ResourceChangeDto[] changes)
    {
        foreach (var change in changes.Where(change => change.ownerId.Length > 0 && change.amount != 0))
        {
            var player = statistics.ForPlayer(change.ownerId);
            if (change.amount > 0)
            {
                player.ResourcesGained.Add(change.resource, change.amount);
            }
            else
            {
                player.ResourcesSpent.Add(change.resource, -(long)change.amount);
            }
        }
    }

    private static void Advance(Dictionary<string, BattleUnitDto> board, ReplayFrameDto frame)
    {
        // Placed before the removals, so that a unit both changed and removed in one frame ends up
        // off the board.
        Place(board, frame.changedUnits);
        foreach (var id in frame.removedUnitIds)
        {
            board.Remove(id);
        }
    }

    private static void Place(Dictionary<string, BattleUnitDto> table, BattleUnitDto[] units)
    {
        foreach (var unit in units.Where(unit => unit.id.Length > 0))
        {
            table[unit.id] = unit;
        }
    }

    private static UnitTypeBattleStatistics RowOf(BattleStatistics statistics, BattleUnitDto unit) =>
        statistics.ForPlayer(unit.ownerId).ForUnitType(unit.unitType);
}
