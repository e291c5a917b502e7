using System.Collections.Concurrent;

namespace Vaskara.Engine;

/// <summary>Carries work from any thread to the frame's thread.</summary>
internal sealed class FrameDispatcher(Action<Exception> report) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may wait for the frame loop.");

    /// <summary>Runs what was posted before this call. Later posts wait, so a flood cannot hold up the frame.</summary>
    public void Drain()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                report(exception);
            }
        }
    }
}
