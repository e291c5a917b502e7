using System.Buffers;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>An open stream of pushed events. Its callbacks run on the frame thread, in order of arrival.</summary>
/// <remarks>
/// The stream is read only as fast as the frame thread takes its events in: once <see cref="EventBacklog"/> is full,
/// reading waits, so that a server that sends faster is held back by the connection itself. Each frame applies the
/// waiting events one at a time, each whole, for as long as <see cref="FrameBudget"/> lasts, and then leaves the rest
/// to the next frame; none is dropped.
/// </remarks>
public sealed class EventStreamConnection : IDisposable
{
    // Enough for the message of a refusal; a stream that runs is not kept.
    private const int KeptAnswerBytes = 4 * 1024;

    /// <summary>
    /// How long a frame applies events for, after its first: small enough that a frame under a flood still leaves
    /// time to draw at 30 frames a second, and ample for the few events that honest play pushes at once.
    /// </summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(5);

    private readonly CancellationTokenSource closing = new();
    private readonly EventBacklog backlog = new();
    private readonly SynchronizationContext frameThread;
    private readonly TimeProvider clock;
    private readonly ILogger logger;
    private readonly Action<ServerEvent> onEvent;
    private readonly Action<HttpAnswer> onFailure;
    private HttpAnswer? failure;
    private int isApplyPosted;

    internal EventStreamConnection(
        HttpTransport transport,
        ApiRequest request,
        SynchronizationContext frameThread,
        TimeProvider clock,
        ILogger logger,
        Action<ServerEvent> onEvent,
        Action<HttpAnswer> onFailure
    )
    {
        this.frameThread = frameThread;
        this.clock = clock;
        this.logger = logger;
        this.onEvent = onEvent;
        this.onFailure = onFailure;
        Completion = ReceiveAsync(transport, request);
    }

    /// <summary>
    /// Completes once the stream has ended, in whatever way, and has posted all that it had to report.
    /// </summary>
    public Task Completion { get; }

    /// <summary>The events that have been read and wait for the frame thread.</summary>
    public int HeldEvents => backlog.Count;

    /// <summary>
    /// Closes the stream. No callback runs afterwards, not even for an event that had already arrived.
    /// </summary>
    public void Dispose()
    {
        if (!closing.IsCancellationRequested)
        {
            closing.Cancel();
            closing.Dispose();
        }
    }

    private async Task ReceiveAsync(HttpTransport transport, ApiRequest request)
    {
        var start = new ArrayBufferWriter<byte>();
        var read = new List<(ServerEvent Event, int Bytes)>();
        var download = new SseDownloadHandler((pushed, bytes) => read.Add((pushed, bytes)), logger);
        HttpAnswer answer;
        try
        {
            var (status, error) = await transport
                .ReceiveAsync(
                    request,
                    chunk => Receive(chunk, start, download),
                    maximumBytes: null,
                    closing.Token,
                    beforeNextChunk: cancellation => HoldAsync(read, cancellation)
                )
                .ConfigureAwait(false);
            answer = HttpTransport.Answered(status, error, start.WrittenSpan.ToArray());
        }
        catch (Exception failed) when (failed is InvalidDataException || HttpTransport.IsTransferFailure(failed))
        {
            answer = new HttpAnswer([], failed.Message);
        }

        if (!string.IsNullOrEmpty(answer.Error))
        {
            // Reported once the events before it have been applied.
            Volatile.Write(ref failure, answer);
            PostApply();
        }
    }

    private static void Receive(ReadOnlySpan<byte> chunk, ArrayBufferWriter<byte> start, SseDownloadHandler download)
    {
        start.Write(chunk[..Math.Min(chunk.Length, KeptAnswerBytes - start.WrittenCount)]);
        download.ReceiveData(chunk);
    }

    /// <summary>Hands the events of a chunk to the frame thread, waiting for room as it must.</summary>
    private async ValueTask HoldAsync(List<(ServerEvent Event, int Bytes)> read, CancellationToken cancellation)
    {
        foreach (var (pushed, bytes) in read)
        {
            await backlog.AddAsync(pushed, bytes, cancellation).ConfigureAwait(false);
            PostApply();
        }

        read.Clear();
    }

    private void PostApply()
    {
        // After a shutdown there may be no frame loop left to post to.
        if (!closing.IsCancellationRequested && Interlocked.Exchange(ref isApplyPosted, 1) == 0)
        {
            frameThread.Post(_ => ApplyWaiting(), null);
        }
    }

    private void ApplyWaiting()
    {
        var started = clock.GetTimestamp();
        while (!closing.IsCancellationRequested && backlog.TryTake(out var pushed))
        {
            Invoke(onEvent, pushed);
            if (clock.GetElapsedTime(started) >= FrameBudget)
            {
                break;
            }
        }

        Volatile.Write(ref isApplyPosted, 0);
        if (closing.IsCancellationRequested)
        {
            return;
        }

        if (backlog.Count > 0)
        {
            // Posted from within the frame's own work, it runs in the next frame.
            PostApply();
        }
        else if (Interlocked.Exchange(ref failure, null) is { } failed)
        {
            Invoke(onFailure, failed);
        }
    }

    private void Invoke<T>(Action<T> handler, T report)
    {
        try
        {
            handler(report);
        }
        catch (Exception failed)
        {
            logger.LogError(failed, "A handler of the event stream failed.");
        }
    }
}
