using Vaskara.Client.Battle;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Replays.Timeline;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Replays.Playback;

/// <summary>Puts a replay's frames on the battle screen. Played or sought, a frame leaves the same board.</summary>
internal sealed class ReplayProjector(BattleScreen screen, ReplayTimeline timeline, ReplayPosition position)
{
    /// <summary>Ends what the frames played so far still show, when the viewer leaves them for another.</summary>
    public void EndEffects() => screen.EndEffects();

    /// <summary>Shows the frame that follows the one on screen as the live event that it was.</summary>
    public void ApplyReplayFrame(int frameIndex)
    {
        position.ReplayTurnStartedOffsetMs = timeline.GetTurnStartedOffsetMs(frameIndex);
        screen.HandleBattleEvent(timeline.CreateEvent(frameIndex));

        var frame = timeline.Frames[frameIndex];
        var removed = frame.removedUnitIds.Skip(LaysCorpseToRest(frame) ? 1 : 0);

        // A corpse never stands up again, so a revived unit needs a new figure.
        foreach (var unitId in removed.Concat(timeline.GetRevivedUnitIds(frameIndex)))
        {
            screen.Units.RemoveBattleUnitImmediately(unitId);
        }

        Settle(frameIndex);
    }

    /// <summary>Rebuilds the board as it stands after any frame, without animations.</summary>
    public void RestoreReplayFrame(int frameIndex)
    {
        position.DiscardBoard();
        EndEffects();
        position.ReplayTurnStartedOffsetMs = timeline.GetTurnStartedOffsetMs(frameIndex);
        screen.RestoreBoard(timeline.CopyUnitsAt(frameIndex), timeline.CreateStateAt(frameIndex));
        screen.Log.AppendCombatLog($"Replay positioned at frame {frameIndex + 1} of {timeline.Frames.Count}.");
        Settle(frameIndex);
    }

    /// <summary>That corpse stays until its effect has played, which then removes it.</summary>
    private static bool LaysCorpseToRest(ReplayFrameDto frame) =>
        frame
            is {
                type: BattleEventTypes.SkillResolved or BattleEventTypes.UnitDamaged,
                skillCode: SkillCodes.RestInPeace
            };

    /// <summary>
    /// Gives the recording the last word: the battle passes over the units and the state of some events, and refreshes
    /// its displays only with a state.
    /// </summary>
    private void Settle(int frameIndex)
    {
        screen.Battle.SetState(timeline.CreateStateAt(frameIndex));
        screen.Units.ApplyUpdatedBattleUnits(timeline.CopyUnitsAt(frameIndex));
        screen.Refresh();
    }
}
