using System.Collections.Concurrent;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Support;

/// <summary>Holds what is posted until the test runs it.</summary>
internal sealed class FrameThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    public void WaitForPost() => Assert.True(SpinWait.SpinUntil(() => !posted.IsEmpty, Waiting.Patience));

    public void Drain()
    {
        while (posted.TryDequeue(out var callback))
        {
            callback();
        }
    }
}
