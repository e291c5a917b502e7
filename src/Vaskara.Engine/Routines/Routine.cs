using System.Collections;

namespace Vaskara.Engine.Routines;

/// <summary>
/// An iterator that the frame loop resumes. What it yields says what it waits for: <see langword="null"/> for the next
/// frame, a <see cref="Wait"/>, a <see cref="Task"/>, another <see cref="Routine"/>, or an iterator to run to its end.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> calls = new();
    private readonly FrameTime time;
    private readonly Action<Exception> report;
    private object? awaited;
    private long suspendedInFrame;
    private double suspendedAt;
    private bool isExecuting;

    internal Routine(IEnumerator body, FrameTime time, Action<Exception> report)
    {
        this.time = time;
        this.report = report;
        calls.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsAwaitingTask => IsRunning && awaited is Task;

    internal bool IsDue =>
        IsRunning
        && time.FrameCount > suspendedInFrame
        && awaited switch
        {
            Wait wait => time.Now - suspendedAt >= wait.Duration,
            Task task => task.IsCompleted,
            Routine other => !other.IsRunning,
            _ => true,
        };

    /// <summary>Ends the routine where it waits, running its pending <c>finally</c> blocks.</summary>
    public void Stop()
    {
        IsRunning = false;

        // A routine that stops itself is unwound when it next yields.
        while (!isExecuting && calls.TryPop(out var call))
        {
            try
            {
                (call as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                report(exception);
            }
        }
    }

    internal void Resume()
    {
        var isWaiting = false;
        isExecuting = true;
        try
        {
            isWaiting = RunToNextWait();
        }
        catch (Exception exception)
        {
            report(exception);
        }

        isExecuting = false;
        if (!isWaiting || !IsRunning)
        {
            Stop();
        }
    }

    private bool RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                (calls.Pop() as IDisposable)?.Dispose();
            }
            else if (call.Current is IEnumerator nested)
            {
                calls.Push(nested);
            }
            else
            {
                awaited = call.Current is null or Wait or Task or Routine
                    ? call.Current
                    : throw new InvalidOperationException($"A routine cannot wait for a {call.Current.GetType()}.");
                suspendedInFrame = time.FrameCount;
                suspendedAt = time.Now;
                return true;
            }
        }

        return false;
    }
}
