using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Board;

/// <summary>
/// Rests an image on a pose, plays its idle strip now and then, and plays other strips once when told.
/// </summary>
/// <param name="idleFrames">The idle strip, which begins with the resting pose.</param>
/// <param name="idleHoldFrameIndex">The frame on which the idle strip lingers, if any.</param>
internal sealed class UnitSpriteAnimator(Image image, IReadOnlyList<Sprite> idleFrames, int? idleHoldFrameIndex)
    : Component,
        IFrameBehaviour
{
    private const float FrameDuration = 1f / 12f;
    private const float IdleFrameDuration = 0.2f;
    private const float IdleHoldDuration = 1f;
    private const float IdleCycleMinDelay = 2.25f;
    private const float IdleCycleMaxDelay = 4.25f;

    private readonly Strip idleStrip = new(
        idleFrames,
        idleFrames[0],
        IdleFrameDuration,
        idleHoldFrameIndex,
        IdleHoldDuration
    );

    private Strip? playing;
    private int frameIndex;
    private float frameTimer;
    private float idleDelayTimer;
    private bool idlePaused;

    private bool PlayingOneShot => playing is not null && !PlayingIdleCycle;

    private bool PlayingIdleCycle => ReferenceEquals(playing, idleStrip);

    /// <summary>Replaces whatever is playing, also while idling is paused, and rests on the final frame.</summary>
    /// <param name="extraHoldDuration">How much longer the strip's last frame stays, in seconds.</param>
    public void PlayOnce(IReadOnlyList<Sprite> frames, Sprite finalFrame, float extraHoldDuration = 0f) =>
        Play(new Strip(frames, finalFrame, FrameDuration, frames.Count - 1, FrameDuration + extraHoldDuration));

    public void SetIdlePaused(bool paused)
    {
        idlePaused = paused;
        if (paused && !PlayingOneShot)
        {
            RestOn(idleStrip.FinalFrame);
        }
    }

    /// <summary>Rests on a pose until the next strip. It never cuts into a one-shot strip.</summary>
    public void ShowPose(Sprite pose)
    {
        var isOnItsWayThere = PlayingIdleCycle && pose == idleStrip.FinalFrame;
        if (!PlayingOneShot && !isOnItsWayThere)
        {
            RestOn(pose);
        }
    }

    void IFrameBehaviour.Update()
    {
        if (playing is null && !idlePaused)
        {
            UpdateIdle();
        }

        if (playing is not null)
        {
            Advance(playing);
        }
    }

    protected override void OnAttach()
    {
        idleDelayTimer = NextIdleDelay();
        image.Sprite = idleStrip.FinalFrame;
    }

    private float NextIdleDelay() => Stage.Random.Between(IdleCycleMinDelay, IdleCycleMaxDelay);

    private void UpdateIdle()
    {
        idleDelayTimer -= Stage.Time.Delta;
        if (idleDelayTimer <= 0f && idleFrames.Count > 1)
        {
            Play(idleStrip);
        }
    }

    private void Play(Strip strip)
    {
        playing = strip;
        ShowFrame(strip, 0);
    }

    private void Advance(Strip strip)
    {
        frameTimer += Stage.Time.Delta;
        if (frameTimer < (frameIndex == strip.HoldFrameIndex ? strip.HoldDuration : strip.FrameDuration))
        {
            return;
        }

        if (frameIndex + 1 < strip.Frames.Count)
        {
            ShowFrame(strip, frameIndex + 1);
        }
        else
        {
            RestOn(strip.FinalFrame);
        }
    }

    private void ShowFrame(Strip strip, int index)
    {
        (frameIndex, frameTimer) = (index, 0f);
        image.Sprite = strip.Frames[index];
    }

    private void RestOn(Sprite pose)
    {
        if (playing is not null)
        {
            playing = null;
            idleDelayTimer = NextIdleDelay();
        }

        image.Sprite = pose;
    }

    private sealed record Strip(
        IReadOnlyList<Sprite> Frames,
        Sprite FinalFrame,
        float FrameDuration,
        int? HoldFrameIndex,
        float HoldDuration
    );
}
