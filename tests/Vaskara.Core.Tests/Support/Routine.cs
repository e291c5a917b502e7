using System.Collections;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Support;

/// <summary>Steps a routine as the frame loop would. It is started on construction and stopped on disposal.</summary>
internal sealed class Routine : IDisposable
{
    private readonly Stack<IEnumerator> nesting = new();

    public Routine(IEnumerator routine)
    {
        nesting.Push(routine);
        Step();
    }

    public bool IsDone => nesting.Count == 0;

    /// <summary>Runs an operation to its end and returns the one result that it must report.</summary>
    public static T Result<T>(Func<Action<T>, IEnumerator> operation)
    {
        var results = new List<T>();
        using var routine = new Routine(operation(results.Add));
        routine.Finish();
        return Assert.Single(results);
    }

    /// <param name="frame">How long each frame lasts, beyond the wait for what the routine waits for.</param>
    /// <returns>How often the routine had to be resumed.</returns>
    public int Finish(TimeSpan frame = default)
    {
        var frames = 0;
        for (; !IsDone; frames++)
        {
            Resume(frame);
        }

        return frames;
    }

    /// <summary>Waits for what the routine waits for, and resumes it once.</summary>
    public void Resume(TimeSpan frame = default)
    {
        AwaitCurrent();
        Thread.Sleep(frame);
        Step();
    }

    /// <summary>Waits for what the routine waits for, without resuming it.</summary>
    public void AwaitCurrent()
    {
        if (nesting.Peek().Current is Task awaited)
        {
            Assert.Equal(0, Task.WaitAny([awaited], Waiting.Patience));
        }
    }

    /// <summary>
    /// Resumes the routine as what it waits for comes about, until <paramref name="condition"/> holds.
    /// </summary>
    public void RunUntil(Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Waiting.Patience, "The routine never got there.");
            if (IsDone || nesting.Peek().Current is Task { IsCompleted: false })
            {
                Thread.Sleep(1);
            }
            else
            {
                Step();
            }
        }
    }

    public void Dispose()
    {
        while (nesting.TryPop(out var routine))
        {
            (routine as IDisposable)?.Dispose();
        }
    }

    private void Step()
    {
        while (nesting.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                nesting.Pop();
            }
            else if (routine.Current is IEnumerator nested)
            {
                nesting.Push(nested);
            }
            else
            {
                return;
            }
        }
    }
}
