namespace Vaskara.Desktop.Security;

/// <summary>Runs calls that may block for ever, one at a time, and only waits so long for each.</summary>
/// <remarks>
/// A call that was given up on may still be running. Until it ends, every later call is refused without being run: a
/// queue behind it would hold each caller's secret for as long as it is stuck, and a deletion refused is never
/// overtaken by the save before it.
/// </remarks>
public sealed class TimeLimitedCaller(TimeSpan patience)
{
    private Task last = Task.CompletedTask;

    /// <summary>Returns when the call has, or throws what it threw.</summary>
    /// <exception cref="TimeoutException">
    /// The call took too long; thrown at once, without running the call, while an earlier call is stuck.
    /// </exception>
    public void Run(Action call)
    {
        if (!last.IsCompleted)
        {
            throw new TimeoutException("The system is still busy with an earlier call.");
        }

        last = Task.Factory.StartNew(
            call,
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        if (Task.WaitAny([last], patience) < 0)
        {
            throw new TimeoutException("The system did not answer in time.");
        }

        last.GetAwaiter().GetResult();
    }
}
