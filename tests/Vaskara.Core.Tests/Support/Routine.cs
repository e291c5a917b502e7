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

    /// <returns>How often the routine had to be resumed.</returns>
    public int Finish()
    {
        var frames = 0;
        for (; !IsDone; frames++)
        {
            if (nesting.Peek().Current is Task awaited)
            {
                Assert.Equal(0, Task.WaitAny([awaited], Waiting.Patience));
            }

            Step();
        }

        return frames;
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
