namespace Vaskara.Engine.Routines;

/// <summary>Yielded by a routine to sleep for a time.</summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(seconds);
}
