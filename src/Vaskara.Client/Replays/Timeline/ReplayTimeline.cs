using Vaskara.Client.Battle.Model;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Replays.Timeline;

/// <summary>
/// A replay told in the battle's own terms: frame 0 as a snapshot, every later frame as a pushed event, and the board
/// after any frame, in a time that does not depend on the frame. The payload is only read.
/// </summary>
public sealed class ReplayTimeline
{
    private readonly ReplaySummaryDto summary;
    private readonly ReplayFrameDto[] frames;
    private readonly TimeProvider time;
    private readonly RecordedBoard[] boards;

    /// <param name="replay">It must have a frame.</param>
    /// <param name="cancellation">
    /// Ends the building between two frames, with an <see cref="OperationCanceledException"/>.
    /// </param>
    public ReplayTimeline(
        ReplaySummaryDto summary,
        ReplayPayloadDto replay,
        TimeProvider time,
        CancellationToken cancellation = default
    )
    {
        (this.summary, frames, this.time) = (summary, replay.frames, time);
        DurationMs = Math.Max(0, replay.durationMs);
        Rounds = new ReplayRounds(frames);

        boards = new RecordedBoard[frames.Length];
        boards[0] = RecordedBoard.Empty.ApplyReplayUnitChanges(frames[0].changedUnits).ApplyState(frames[0].state);
        for (var i = 1; i < frames.Length; i++)
        {
            cancellation.ThrowIfCancellationRequested();
            boards[i] = BeforeRemovals(i).Remove(frames[i].removedUnitIds).ApplyState(frames[i].state);
        }
    }

    public IReadOnlyList<ReplayFrameDto> Frames => frames;

    public int LastFrameIndex => frames.Length - 1;

    public int DurationMs { get; }

    public ReplayRounds Rounds { get; }

    /// <summary>The battle at frame 0. Its two empty book choices make it count as past the choice of books.</summary>
    public BattleDto CreateOpeningSnapshot() =>
        new()
        {
            id = summary.battleId,
            player1 = summary.player1,
            player2 = summary.player2,
            createdAt = summary.startedAt,
            units = CopyUnitsAt(0),
            state = CreateStateAt(0),
            bookChoices = [new() { accountId = summary.player1.id }, new() { accountId = summary.player2.id }],
        };

    /// <summary>The event that a frame after the first stands for.</summary>
    public ServerEvent CreateEvent(int frameIndex)
    {
        var frame = frames[frameIndex];

        // A frame may name a unit that it also removes.
        var board = BeforeRemovals(frameIndex);
        BattleUnitDto[] targets = [.. frame.unitIds.Select(board.CopyUnit).OfType<BattleUnitDto>().Select(Enlist)];
        return new ServerEvent
        {
            type = frame.type,
            battleId = summary.battleId,
            unit = targets is [var first, ..] ? ReplayRecords.CloneBattleUnit(first) : null,
            units = targets,
            attacker = board.CopyUnit(frame.actorUnitId) is { } actor ? Enlist(actor) : null,
            skillCode = frame.skillCode,
            removedUnitId = frame.removedUnitIds.FirstOrDefault(""),
            battleState = frame.state is null ? null : CreateStateAt(frameIndex),
            updatedUnits = CopyUnitsAt(frameIndex),
            winnerId = frame.winnerId,
        };
    }

    public BattleUnitDto[] CopyUnitsAt(int frameIndex) => Array.ConvertAll(boards[frameIndex].CopyUnits(), Enlist);

    /// <summary>The state that holds after a frame, which may be an earlier frame's; null before the first.</summary>
    public BattleStateDto? CreateStateAt(int frameIndex) =>
        boards[frameIndex].State is { } state
            ? ReplayRecords.ToBattleState(state, summary.battleId, frames[frameIndex].offsetMs, time.GetUtcNow())
            : null;

    /// <summary>The units that a frame after the first gives health again, though they were dead before it.</summary>
    public IEnumerable<string> GetRevivedUnitIds(int frameIndex) =>
        frames[frameIndex]
            .changedUnits.Where(unit =>
                unit.IsLiving() && boards[frameIndex - 1].CopyUnit(unit.id)?.IsLiving() == false
            )
            .Select(unit => unit.id);

    public int GetTurnStartedOffsetMs(int frameIndex) => boards[frameIndex].State?.turnStartedOffsetMs ?? 0;

    private RecordedBoard BeforeRemovals(int frameIndex) =>
        boards[frameIndex - 1].ApplyReplayUnitChanges(frames[frameIndex].changedUnits);

    private BattleUnitDto Enlist(BattleUnitDto copy)
    {
        copy.battleId = summary.battleId;
        return copy;
    }
}
