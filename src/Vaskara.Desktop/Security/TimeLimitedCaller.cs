using Microsoft.Extensions.Logging;

namespace Vaskara.Desktop.Security;

/// <summary>Runs calls that may block for ever, one at a time, and only waits so long for each.</summary>
/// <remarks>
/// A call that was given up on may still be running. Until it ends, a call that carries a secret is refused without
/// being run: a queue behind it would hold the secret for as long as it is stuck. A call that carries none waits its
/// turn instead, so that what the player asked for is done once the system answers, and it is never overtaken: every
/// later call waits behind it, or is refused.
/// </remarks>
/// <param name="log">Told how a call that waited its turn failed, as its caller no longer waits to hear it.</param>
public sealed class TimeLimitedCaller(TimeSpan patience, ILogger? log = null)
{
    /// <summary>
    /// How many calls may wait behind one that is stuck. Each is one click of the player's (unticking a saved password,
    /// or a password reset) while the system waits for them, as a locked keyring does on its prompt: a few at most.
    /// </summary>
    public const int MostWaitingCalls = 16;

    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;
    private int waiting;

    /// <summary>Returns when the call has, or throws what it threw.</summary>
    /// <exception cref="TimeoutException">
    /// The call took too long; thrown at once, without running the call, while an earlier call is stuck.
    /// </exception>
    public void Run(Action call)
    {
        Task running;
        lock (gate)
        {
            if (!last.IsCompleted)
            {
                throw new TimeoutException("The system is still busy with an earlier call.");
            }

            running = last = Start(call);
        }

        Await(running);
    }

    /// <summary>
    /// Runs a call that carries no secret as <see cref="Run"/> does, or, while an earlier call is stuck, after it.
    /// </summary>
    /// <exception cref="TimeoutException">
    /// The call took too long, or waits its turn (thrown at once then), or too many calls wait already (it never runs).
    /// </exception>
    public void RunInTurn(Action call)
    {
        Task running;
        lock (gate)
        {
            if (last.IsCompleted)
            {
                running = last = Start(call);
            }
            else if (waiting >= MostWaitingCalls)
            {
                throw new TimeoutException("The system is still busy, and too many calls wait for it.");
            }
            else
            {
                waiting++;
                last = last.ContinueWith(
                    _ =>
                    {
                        lock (gate)
                        {
                            waiting--;
                        }

                        try
                        {
                            call();
                        }
                        catch (Exception failure)
                        {
                            log?.LogWarning(
                                "A call that waited its turn failed once the system answered: {Reason}",
                                failure.Message
                            );
                            throw;
                        }
                    },
                    CancellationToken.None,
                    TaskContinuationOptions.LongRunning,
                    TaskScheduler.Default
                );
                throw new TimeoutException(
                    "The system is still busy with an earlier call; this one runs once it answers."
                );
            }
        }

        Await(running);
    }

    private static Task Start(Action call) =>
        Task.Factory.StartNew(call, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private void Await(Task running)
    {
        if (Task.WaitAny([running], patience) < 0)
        {
            throw new TimeoutException("The system did not answer in time.");
        }

        running.GetAwaiter().GetResult();
    }
}
