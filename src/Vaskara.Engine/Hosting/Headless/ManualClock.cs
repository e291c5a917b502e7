namespace Vaskara.Engine.Hosting.Headless;

/// <summary>A clock that stands still until it is advanced.</summary>
public sealed class ManualClock : TimeProvider
{
    private long elapsedTicks;

    /// <summary>The moment that the clock shows before its first advance.</summary>
    public DateTimeOffset Start { get; set; } = System.GetUtcNow();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(GetTimestamp());

    public void Advance(TimeSpan span) => Interlocked.Add(ref elapsedTicks, span.Ticks);
}
