using System.Buffers;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>An open stream of pushed events. Its callbacks run on the frame thread, in order of arrival.</summary>
public sealed class EventStreamConnection : IDisposable
{
    // Enough for the message of a refusal; a stream that runs is not kept.
    private const int KeptAnswerBytes = 4 * 1024;

    private readonly CancellationTokenSource closing = new();
    private readonly SynchronizationContext frameThread;
    private readonly ILogger logger;

    internal EventStreamConnection(
        HttpTransport transport,
        ApiRequest request,
        SynchronizationContext frameThread,
        ILogger logger,
        Action<ServerEvent> onEvent,
        Action<HttpAnswer> onFailure
    )
    {
        this.frameThread = frameThread;
        this.logger = logger;
        var download = new SseDownloadHandler(pushed => Deliver(onEvent, pushed), logger);
        Completion = ReceiveAsync(transport, request, download, onFailure);
    }

    /// <summary>
    /// Completes once the stream has ended, in whatever way, and has posted all that it had to report.
    /// </summary>
    public Task Completion { get; }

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

    private async Task ReceiveAsync(
        HttpTransport transport,
        ApiRequest request,
        SseDownloadHandler download,
        Action<HttpAnswer> onFailure
    )
    {
        var start = new ArrayBufferWriter<byte>();
        HttpAnswer answer;
        try
        {
            var (status, error) = await transport
                .ReceiveAsync(request, chunk => Receive(chunk, start, download), maximumBytes: null, closing.Token)
                .ConfigureAwait(false);
            answer = HttpTransport.Answered(status, error, start.WrittenSpan.ToArray());
        }
        catch (Exception failure) when (failure is InvalidDataException || HttpTransport.IsTransferFailure(failure))
        {
            answer = new HttpAnswer([], failure.Message);
        }

        if (!string.IsNullOrEmpty(answer.Error))
        {
            Deliver(onFailure, answer);
        }
    }

    private static void Receive(ReadOnlySpan<byte> chunk, ArrayBufferWriter<byte> start, SseDownloadHandler download)
    {
        start.Write(chunk[..Math.Min(chunk.Length, KeptAnswerBytes - start.WrittenCount)]);
        download.ReceiveData(chunk);
    }

    private void Deliver<T>(Action<T> handler, T report)
    {
        // After a shutdown there may be no frame loop left to post to.
        if (!closing.IsCancellationRequested)
        {
            frameThread.Post(_ => Invoke(handler, report), null);
        }
    }

    private void Invoke<T>(Action<T> handler, T report)
    {
        if (closing.IsCancellationRequested)
        {
            return;
        }

        try
        {
            handler(report);
        }
        catch (Exception failure)
        {
            logger.LogError(failure, "A handler of the event stream failed.");
        }
    }
}
