namespace Vaskara.Desktop.Security;

/// <summary>Runs calls that may block for ever, one after another, and only waits so long for each.</summary>
/// <remarks>
/// A call that was given up on still takes its turn, so a deletion is never overtaken by the save before it.
/// </remarks>
public sealed class TimeLimitedCaller(TimeSpan patience)
{
    private Task last = Task.CompletedTask;

    /// <summary>Returns when the call has, or throws what it threw.</summary>
    /// <exception cref="TimeoutException">
    /// The call took too long; thrown at once while an earlier call is stuck.
    /// </exception>
    public void Run(Action call)
    {
        var isStuck = !last.IsCompleted;
        last = last.ContinueWith(
            _ => call(),
            CancellationToken.None,
            TaskContinuationOptions.LongRunning,
            TaskScheduler.Default
        );
        if (isStuck || Task.WaitAny([last], patience) < 0)
        {
            throw new TimeoutException("The system did not answer in time.");
        }

        last.GetAwaiter().GetResult();
    }
}
