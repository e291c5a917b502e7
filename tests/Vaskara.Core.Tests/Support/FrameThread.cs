using System.Collections.Concurrent;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Support;

/// <summary>Holds what is posted until the test runs it.</summary>
internal sealed class FrameThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    public void WaitForPost() => Assert.True(SpinWait.SpinUntil(() => !posted.IsEmpty, Waiting.Patience));

    /// <summary>Runs what was posted before this call, as one frame does; what that posts waits.</summary>
    public int RunFrame()
    {
        var ran = 0;
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var callback); left--)
        {
            callback();
            ran++;
        }

        return ran;
    }

    public void Drain()
    {
        while (posted.TryDequeue(out var callback))
        {
            callback();
        }
    }
}
