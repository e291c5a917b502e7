using Vaskara.Client.Battle;
using Vaskara.Client.Replays.Timeline;

namespace Vaskara.Client.Replays.Playback;

/// <summary>
/// One showing of a replay on the battle screen, with all that the viewer can do to it. It starts playing.
/// </summary>
public sealed class ReplayPlayback
{
    private readonly ReplayTimeline timeline;
    private readonly ReplayPosition position;
    private readonly ReplayProjector projector;
    private readonly ReplayPace pace;

    /// <param name="screen">It must be showing the timeline's opening snapshot.</param>
    internal ReplayPlayback(BattleScreen screen, ReplayTimeline timeline, ReplayPosition position)
    {
        (this.timeline, this.position) = (timeline, position);
        projector = new ReplayProjector(screen, timeline, position);
        pace = new ReplayPace(timeline.DurationMs);
        SynchronizeClock();
    }

    /// <summary>Raised when the frame, the pause, the speed or the cinematic mode has changed.</summary>
    public event Action? Changed;

    /// <summary>The frame that was applied last.</summary>
    public int ReplayFrameIndex { get; private set; }

    public int FrameCount => timeline.Frames.Count;

    /// <summary>0 until a frame has had a state.</summary>
    public int Round => timeline.Rounds.GetReplayRoundAtFrame(ReplayFrameIndex);

    public bool ReplayPaused { get; private set; }

    public bool ReplayCinematic => pace.ReplayCinematic;

    public int Speed => pace.Speed;

    public bool HasPreviousFrame => ReplayFrameIndex > 0;

    public bool HasNextFrame => ReplayFrameIndex < timeline.LastFrameIndex;

    public bool HasPreviousRound => timeline.Rounds.TryFindPreviousReplayRoundFrame(ReplayFrameIndex, out _);

    public bool HasNextRound => timeline.Rounds.TryFindNextReplayRoundFrame(ReplayFrameIndex, out _);

    private bool IsAdvancing => !ReplayPaused && HasNextFrame;

    public void PreviousReplayFrame() => NavigateReplayToFrame(ReplayFrameIndex - 1, rebuildState: true);

    public void NextReplayFrame() => NavigateReplayToFrame(ReplayFrameIndex + 1, rebuildState: false);

    public void PreviousReplayRound()
    {
        if (timeline.Rounds.TryFindPreviousReplayRoundFrame(ReplayFrameIndex, out var targetIndex))
        {
            NavigateReplayToFrame(targetIndex, rebuildState: true);
        }
    }

    public void NextReplayRound()
    {
        if (timeline.Rounds.TryFindNextReplayRoundFrame(ReplayFrameIndex, out var targetIndex))
        {
            NavigateReplayToFrame(targetIndex, rebuildState: true);
        }
    }

    /// <summary>Pauses and goes to another frame. An index outside the frames is ignored.</summary>
    /// <param name="rebuildState">Whether even the very next frame is sought instead of played.</param>
    public void NavigateReplayToFrame(int targetIndex, bool rebuildState)
    {
        if (targetIndex < 0 || targetIndex > timeline.LastFrameIndex || targetIndex == ReplayFrameIndex)
        {
            return;
        }

        if (targetIndex == ReplayFrameIndex + 1 && !rebuildState)
        {
            // A step plays its own frame, without the ends of the last one's effects.
            projector.EndEffects();
            ApplyReplayFrameAtIndex(targetIndex, synchronizeClock: true);
        }
        else
        {
            RestoreReplayFrame(targetIndex);
        }

        Pause();
    }

    /// <summary>Pauses or plays. From the last frame it plays again from the first.</summary>
    public void ToggleReplayPlayback()
    {
        if (ReplayPaused && !HasNextFrame)
        {
            RestoreReplayFrame(0);
        }

        SetPaused(!ReplayPaused);
    }

    public void Pause() => SetPaused(true);

    public void IncreaseReplaySpeed() => ShiftSpeed(1);

    public void DecreaseReplaySpeed() => ShiftSpeed(-1);

    public void ToggleReplayCinematic()
    {
        pace.ToggleCinematic();
        if (!ReplayCinematic)
        {
            SynchronizeClock();
        }

        Changed?.Invoke();
    }

    /// <summary>Lets real time pass, and plays the frames that fall due; at most one in cinematic mode.</summary>
    internal void Tick(float seconds)
    {
        if (!IsAdvancing)
        {
            return;
        }

        pace.Advance(seconds);
        position.ReplayElapsedMs = pace.ElapsedMs;
        if (ReplayCinematic)
        {
            if (pace.TryTakeCinematicDelay())
            {
                ApplyReplayFrameAtIndex(ReplayFrameIndex + 1, synchronizeClock: true);
            }

            return;
        }

        while (IsAdvancing && pace.HasReached(timeline.Frames[ReplayFrameIndex + 1].offsetMs))
        {
            ApplyReplayFrameAtIndex(ReplayFrameIndex + 1, synchronizeClock: false);
        }
    }

    private void ApplyReplayFrameAtIndex(int index, bool synchronizeClock)
    {
        ReplayFrameIndex = index;
        projector.ApplyReplayFrame(index);
        if (!HasNextFrame)
        {
            SetClock(timeline.DurationMs);
            ReplayPaused = true;
        }
        else if (synchronizeClock)
        {
            SynchronizeClock();
        }

        Changed?.Invoke();
    }

    private void RestoreReplayFrame(int targetIndex)
    {
        ReplayFrameIndex = targetIndex;
        SynchronizeClock();
        projector.RestoreReplayFrame(targetIndex);
    }

    private void SetPaused(bool paused)
    {
        ReplayPaused = paused;
        pace.RestartCinematicDelay();
        Changed?.Invoke();
    }

    private void ShiftSpeed(int step)
    {
        pace.ShiftSpeed(step);
        Changed?.Invoke();
    }

    private void SynchronizeClock() => SetClock(timeline.Frames[ReplayFrameIndex].offsetMs);

    private void SetClock(int offsetMs)
    {
        pace.SetClock(offsetMs);
        position.ReplayElapsedMs = pace.ElapsedMs;
    }
}
