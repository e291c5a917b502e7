using System.Collections;

namespace Vaskara.Core;

/// <summary>
/// Work that is too long for the frame's thread, such as reading files or what came from outside, as a routine that
/// waits for it.
/// </summary>
public static class PoolWork
{
    /// <summary>
    /// A routine that runs <paramref name="work"/> on a pool thread and hands its result to <paramref name="callback"/>
    /// on the thread that steps the routine. Stopping the routine cancels the token that the work is given, and the
    /// callback is not called. What the work throws, the routine throws as it resumes.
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

    public static IEnumerator Run(Action<CancellationToken> work, Action callback) =>
        Run(
            abandoned =>
            {
                work(abandoned);
                return true;
            },
            _ => callback()
        );
}
