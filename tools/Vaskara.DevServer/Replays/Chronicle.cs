/*
 * Each call of Tell compares the battle's units with the copies last reported, stores the
 * differences as a replay frame and returns them as an event. Because those copies are updated on
 * the way, a change is reported once, and Tell must be called for each step in order. The
 * constructor records the opening position, and Close adds the final frame to the list it returns.
 */
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Battles;
using Vaskara.DevServer.Battles.Board;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Replays;

/// <summary>Tells a battle twice, step by step: as events for its players, and as the frames of its replay.</summary>
internal sealed class Chronicle
{
    // Playback shows the result the moment that it reaches the last frame; the final blow should land first.
    private const int ClosingPauseMs = 1500;

    private readonly List<ReplayFrameDto> frames = [];
    /// <summary>
    /// The last reported copy of each unit, by id. Entries are never removed, so a step can still
    /// name a unit that has left the battle.
    /// </summary>
    private readonly Dictionary<string, BattleUnitDto> told = [];
    private readonly Battle battle;
    private readonly TimeProvider time;

    public Chronicle(Battle battle, TimeProvider time)
    {
        (this.battle, this.time) = (battle, time);
        // Must be set before the first Tell, which measures its offset from it.
        StartedAt = battle.TurnStartedAt;
        // Nothing has been told yet, so frame 0 contains every unit and later frames only the
        // changed ones. The returned event is dropped; Match pushes its own when the books are
        // revealed.
        Tell(new Step(EventTypes.BooksRevealed), battle.State());
    }

    public DateTimeOffset StartedAt { get; }

    public ServerEvent Tell(Step step, BattleStateDto? state)
    {
        // Must come before the lookups in told below, since a unit that first appears in this step
        // is entered here.
        var changed = TakeChangedUnits();
        var targets = step.Targets.ConvertAll(target => told[target.Id]);
        frames.Add(
            new ReplayFrameDto
            {
                sequence = frames.Count,
                offsetMs = OffsetOf(time.GetUtcNow()),
                type = step.Type,
                actorUnitId = step.Actor?.Id ?? "",
                unitIds = [.. targets.Select(target => target.id)],
                skillCode = step.SkillCode,
                changedUnits = changed,
                removedUnitIds = step.Removed is null ? [] : [step.Removed.Id],
                unitEffects = [.. step.Effects.Where(effect => effect.healthDelta != 0)],
                state = state is null ? null : ForReplay(state),
            }
        );
        // Players get the state as it is and all changed units; the replay frame above instead
        // leaves out effects without a health change and stores times as offsets.
        return new ServerEvent
        {
            type = step.Type,
            battleId = battle.Id,
            unit = targets.FirstOrDefault(),
            units = [.. targets],
            attacker = step.Actor is null ? null : told[step.Actor.Id],
            skillCode = step.SkillCode,
            removedUnitId = step.Removed?.Id ?? "",
            updatedUnits = changed,
            battleState = state,
            message = step.Message,
        };
    }

    /// <returns>All frames, the one of the end included.</returns>
    public ReplayFrameDto[] Close(string winnerId) =>
        [
            .. frames,
            new()
            {
                sequence = frames.Count,
                offsetMs = OffsetOf(time.GetUtcNow()) + ClosingPauseMs,
                type = EventTypes.BattleEnded,
                unitEffects = [],
                winnerId = winnerId,
            },
        ];

    /// <summary>
    /// Record equality compares a collection member by reference, so the buffs are first made
    /// identical and then compared element by element. Another such member would need the same
    /// treatment, or unchanged units would be reported.
    /// </summary>
    private static bool AreAlike(BattleUnitDto left, BattleUnitDto right) =>
        left with { activeBuffs = right.activeBuffs } == right && left.activeBuffs.SequenceEqual(right.activeBuffs);

    /// <summary>
    /// Marks the changes as told while collecting them, so a second call without a change in
    /// between returns nothing.
    /// </summary>
    private BattleUnitDto[] TakeChangedUnits()
    {
        var changed = Array.FindAll(
            battle.Units(),
            unit => !told.TryGetValue(unit.id, out var before) || !AreAlike(before, unit)
        );
        foreach (var unit in changed)
        {
            told[unit.id] = unit;
        }

        return changed;
    }

    private int OffsetOf(DateTimeOffset moment) => (int)(moment - StartedAt).TotalMilliseconds;

    /// <summary>
    /// The turn's start is read from the battle, not from the state, so this must run while the
    /// battle is still at that state. A turn begun 12 seconds after StartedAt gives 12000.
    /// </summary>
    private ReplayBattleStateDto ForReplay(BattleStateDto state) =>
        new()
        {
            round = state.round,
            activeUnitId = state.activeUnitId,
            activeOwnerId = state.activeOwnerId,
            turnStartedOffsetMs = OffsetOf(battle.TurnStartedAt),
            queue = state.queue,
            resources = state.resources,
            resourceChanges = state.resourceChanges,
        };
}
