using System.Globalization;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Replays.Timeline;

/// <summary>Turns a replay's records into ones that the battle may keep and change.</summary>
internal static class ReplayRecords
{
    public static BattleUnitDto CloneBattleUnit(BattleUnitDto unit) =>
        unit with
        {
            tags = [.. unit.tags],
            skills = [.. unit.skills],
            passives = [.. unit.passives],
            activeBuffs = Array.ConvertAll(unit.activeBuffs, active => active with { }),
        };

    /// <summary>The state as if it were live, its turn being as old now as it was at the frame.</summary>
    public static BattleStateDto ToBattleState(
        ReplayBattleStateDto state,
        string battleId,
        int frameOffsetMs,
        DateTimeOffset now
    ) =>
        new()
        {
            battleId = battleId,
            round = state.round,
            activeUnitId = state.activeUnitId,
            activeOwnerId = state.activeOwnerId,
            turnStartedAt = now.AddMilliseconds(-Math.Max(0, (long)frameOffsetMs - state.turnStartedOffsetMs))
                .UtcDateTime.ToString("O", CultureInfo.InvariantCulture),
            queue = state.queue,
            resources = state.resources,
            resourceChanges = state.resourceChanges,
            remainingSummons = [],
        };
}
