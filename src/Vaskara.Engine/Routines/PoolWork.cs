using System.Collections;

namespace Vaskara.Engine.Routines;

/// <summary>Work that grows with what came from outside, kept off the frame's thread.</summary>
public static class PoolWork
{
    /// <summary>
    /// A routine that runs <paramref name="work"/> on a pool thread and hands its result to <paramref name="callback"/>
    /// on the frame's thread. Stopping the routine cancels the token that the work is given, and the callback is not
    /// called. What the work throws is thrown where the routine waits.
    /// </summary>
    public static IEnumerator Run<T>(Func<CancellationToken, T> work, Action<T> callback)
    {
        using var abandoned = new CancellationTokenSource();

        // Taken here: the work may start only once a stopped routine has disposed of its source.
        var token = abandoned.Token;
        var running = Task.Run(() => work(token));
        try
        {
            yield return running;
        }
        finally
        {
            abandoned.Cancel();
        }

        callback(running.GetAwaiter().GetResult());
    }
}
