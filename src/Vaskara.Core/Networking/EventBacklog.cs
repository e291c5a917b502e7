using System.Diagnostics.CodeAnalysis;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>
/// The events that have been read from the stream and wait for the frame thread, in order of arrival. It holds at most
/// <see cref="OutsideLimits.HeldEvents"/> events and <see cref="OutsideLimits.HeldEventBytes"/> bytes of them, except
/// that it always takes one event when it is empty; the reader waits for room beyond that.
/// </summary>
internal sealed class EventBacklog
{
    private readonly Lock gate = new();
    private readonly Queue<(ServerEvent Event, int Bytes)> waiting = new();
    private TaskCompletionSource? room;
    private int heldBytes;

    public int Count
    {
        get
        {
            lock (gate)
            {
                return waiting.Count;
            }
        }
    }

    /// <summary>Adds the event once there is room for it.</summary>
    /// <param name="bytes">The size of the event as it came.</param>
    public async ValueTask AddAsync(ServerEvent pushed, int bytes, CancellationToken cancellation)
    {
        while (true)
        {
            Task freed;
            lock (gate)
            {
                if (
                    waiting.Count == 0
                    || (waiting.Count < OutsideLimits.HeldEvents && heldBytes + bytes <= OutsideLimits.HeldEventBytes)
                )
                {
                    waiting.Enqueue((pushed, bytes));
                    heldBytes += bytes;
                    return;
                }

                room ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                freed = room.Task;
            }

            await freed.WaitAsync(cancellation).ConfigureAwait(false);
        }
    }

    /// <summary>Takes the oldest event, which makes room for the reader.</summary>
    public bool TryTake([NotNullWhen(true)] out ServerEvent? pushed)
    {
        lock (gate)
        {
            if (!waiting.TryDequeue(out var oldest))
            {
                pushed = null;
                return false;
            }

            heldBytes -= oldest.Bytes;
            room?.SetResult();
            room = null;
            pushed = oldest.Event;
            return true;
        }
    }
}
