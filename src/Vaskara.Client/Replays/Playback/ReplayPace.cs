namespace Vaskara.Client.Replays.Playback;

/// <summary>The clock of a replay, which says when its next frame is due: by the recorded times, or evenly.</summary>
internal sealed class ReplayPace(int durationMs)
{
    private const double ReplayCinematicFrameDelayMs = 800;

    private int replayPlaybackSpeedIndex;
    private double replayPlaybackClockMs;
    private double replayCinematicAccumulatorMs;

    public int Speed => ReplayPlaybackSpeeds[replayPlaybackSpeedIndex];

    public bool ReplayCinematic { get; private set; }

    public int ElapsedMs => (int)replayPlaybackClockMs;

    private static ReadOnlySpan<int> ReplayPlaybackSpeeds => [1, 2, 4, 8];

    /// <summary>Moves one up or one down the speeds, round their ends.</summary>
    public void ShiftSpeed(int step) =>
        replayPlaybackSpeedIndex =
            (replayPlaybackSpeedIndex + ReplayPlaybackSpeeds.Length + step) % ReplayPlaybackSpeeds.Length;

    public void ToggleCinematic()
    {
        ReplayCinematic = !ReplayCinematic;
        RestartCinematicDelay();
    }

    public void RestartCinematicDelay() => replayCinematicAccumulatorMs = 0;

    public void SetClock(double offsetMs) => replayPlaybackClockMs = Math.Clamp(offsetMs, 0, durationMs);

    /// <summary>Lets real time pass. In cinematic mode the clock stands still between two frames.</summary>
    public void Advance(float seconds)
    {
        var milliseconds = seconds * 1000d * Speed;
        if (ReplayCinematic)
        {
            replayCinematicAccumulatorMs += milliseconds;
        }
        else
        {
            SetClock(replayPlaybackClockMs + milliseconds);
        }
    }

    public bool HasReached(int offsetMs) => replayPlaybackClockMs >= offsetMs;

    /// <summary>Spends one cinematic delay, if that much time has been gathered.</summary>
    public bool TryTakeCinematicDelay()
    {
        if (replayCinematicAccumulatorMs < ReplayCinematicFrameDelayMs)
        {
            return false;
        }

        replayCinematicAccumulatorMs -= ReplayCinematicFrameDelayMs;
        return true;
    }
}
