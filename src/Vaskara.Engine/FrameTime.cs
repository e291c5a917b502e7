namespace Vaskara.Engine;

/// <summary>
/// The game's clock. It is read once per frame, so all that happens in a frame happens at one moment.
/// </summary>
public sealed class FrameTime(TimeProvider clock)
{
    private readonly long startedAt = clock.GetTimestamp();

    /// <summary>Seconds from the start to the beginning of this frame.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds from the beginning of the previous frame to the beginning of this one.</summary>
    public float Delta { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance()
    {
        var now = clock.GetElapsedTime(startedAt).TotalSeconds;
        Delta = (float)(now - Now);
        Now = now;
        FrameCount++;
    }
}
