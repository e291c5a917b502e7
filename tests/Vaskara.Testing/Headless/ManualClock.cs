/*
 * Supplies time that moves only when a test calls Advance, which adds to a tick counter and then
 * runs the callbacks of due timers on the calling thread. Timers arm themselves by entering their
 * due time in the shared dueAt table, and leave it when fired, changed or disposed.
 */
using System.Collections.Concurrent;

namespace Vaskara.Testing.Headless;

/// <summary>A clock that stands still until it is advanced, and its timers with it.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly ConcurrentDictionary<ManualTimer, long> dueAt = new();
    private long elapsedTicks;

    /// <summary>The moment that the clock shows before its first advance.</summary>
    public DateTimeOffset Start { get; set; } = System.GetUtcNow();

    /// <summary>
    /// One timestamp unit is one TimeSpan tick, so spans and due times add up without conversion.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(GetTimestamp());

    /// <summary>A timer that fires once, within the <see cref="Advance"/> that reaches its time.</summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan span)
    {
        var now = Interlocked.Add(ref elapsedTicks, span.Ticks);
        if (dueAt.IsEmpty)
        {
            return;
        }

        // Due timers fire in the table's order, not by due time. Each is removed before it fires,
        // so its callback can arm it again through Change.
        foreach (var (timer, due) in dueAt)
        {
            if (due <= now && dueAt.TryRemove(timer, out _))
            {
                timer.Fire();
            }
        }
    }

    private sealed class ManualTimer(ManualClock clock, Action fire) : ITimer
    {
        public void Fire() => fire();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Rejects repeating timers; Timeout.InfiniteTimeSpan is negative and passes.
            ArgumentOutOfRangeException.ThrowIfGreaterThan(period, TimeSpan.Zero);
            Dispose();
            // An infinite due time leaves the timer unarmed. Zero does not fire here but in the
            // next Advance.
            return dueTime == Timeout.InfiniteTimeSpan
                || clock.dueAt.TryAdd(this, clock.GetTimestamp() + dueTime.Ticks);
        }

        public void Dispose() => clock.dueAt.TryRemove(this, out _);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
