using System.Collections;
using System.Net;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>Carries requests out on pool threads, so that the frame thread never waits for the network.</summary>
internal sealed class HttpTransport(HttpMessageHandler handler, ILogger logger) : IDisposable
{
    /// <summary>The most that an answer may hold, unless its request allows more.</summary>
    public const int MaximumAnswerBytes = OutsideLimits.AnswerBytes;

    private const int ChunkBytes = 16 * 1024;
    private const string TooLarge = "The server's answer is too large.";

    private readonly HttpClient http = new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// A routine that starts <paramref name="transfer"/> in its first step, hands its result to
    /// <paramref name="callback"/> in its second, and cancels it if disposed in between.
    /// </summary>
    public static IEnumerator Await<T>(Func<CancellationToken, Task<T>> transfer, Action<T> callback)
    {
        using var abandoned = new CancellationTokenSource();
        var task = transfer(abandoned.Token);
        try
        {
            yield return task;
        }
        finally
        {
            if (!task.IsCompleted)
            {
                abandoned.Cancel();
            }
        }

        callback(task.GetAwaiter().GetResult());
    }

    /// <summary>
    /// Collects the whole answer. A failed or cancelled transfer is an answer too, never an exception, and so is an
    /// answer longer than <paramref name="maximumBytes"/>, of which nothing is kept.
    /// </summary>
    public async Task<HttpAnswer> SendAsync(
        ApiRequest request,
        CancellationToken cancellation,
        int maximumBytes = MaximumAnswerBytes
    )
    {
        using var body = new AnswerBody();
        try
        {
            var (status, statusError) = await ReceiveAsync(
                    request,
                    body.Append,
                    maximumBytes,
                    cancellation,
                    body.Announce
                )
                .ConfigureAwait(false);
            return Answered(status, statusError, body.ToArray());
        }
        catch (HttpRequestException failure) when (failure.HttpRequestError == HttpRequestError.InvalidResponse)
        {
            // Its text quotes what came, which may be any bytes at all, such as another protocol's greeting.
            return new HttpAnswer([], HttpAnswer.UnreadableAnswer);
        }
        catch (Exception failure) when (IsTransferFailure(failure))
        {
            return new HttpAnswer([], failure.Message);
        }
        catch (Exception failure)
        {
            // Whatever else goes wrong while an answer comes in, its request must still end.
            logger.LogError(failure, "An answer could not be taken in.");
            return new HttpAnswer([], HttpAnswer.UnreadableAnswer);
        }
    }

    /// <summary>The answer to a transfer that has ended with a status. The markup of a failure is dropped.</summary>
    public static HttpAnswer Answered(HttpStatusCode status, string? statusError, byte[] body) =>
        new(statusError is not null && ErrorBody.IsMarkup(body) ? [] : body, statusError) { Status = status };

    /// <summary>Hands the answer to <paramref name="onChunk"/>, on a pool thread, as it arrives.</summary>
    /// <param name="maximumBytes">
    /// The most that a successful answer may hold; null for a stream without end. The body of an error is never
    /// read past <see cref="MaximumAnswerBytes"/>.
    /// </param>
    /// <param name="onLength">
    /// Told, before the first chunk, the length that the answer announces within its limit.
    /// </param>
    /// <param name="beforeNextChunk">
    /// Awaited after each chunk, before more is read, so that a reader that is not ready holds the sender back.
    /// </param>
    /// <returns>The status, with its text if it is an error, or with null for a status from 200 to 299.</returns>
    /// <exception cref="InvalidDataException">The answer has more bytes than it may, or says that it will.</exception>
    public async Task<(HttpStatusCode Status, string? Error)> ReceiveAsync(
        ApiRequest request,
        Action<ReadOnlySpan<byte>> onChunk,
        long? maximumBytes,
        CancellationToken cancellation,
        Action<long>? onLength = null,
        Func<CancellationToken, ValueTask>? beforeNextChunk = null
    )
    {
        // Even the start of a request can block, on proxy discovery for one.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);

        using var message = request.ToMessage();
        using var response = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
        var content =
            response.IsSuccessStatusCode || ErrorBody.MayBeShown(response)
                ? await response.Content.ReadAsStreamAsync(cancellation)
                : Stream.Null;
        var limit = response.IsSuccessStatusCode ? maximumBytes : MaximumAnswerBytes;

        // What the answer announces is only believed when it is too much: the count is kept while it is read.
        if (content != Stream.Null && response.Content.Headers.ContentLength is { } announced)
        {
            if (announced > limit)
            {
                throw new InvalidDataException(TooLarge);
            }

            onLength?.Invoke(announced);
        }

        var chunk = new byte[ChunkBytes];
        var received = 0L;
        while (await content.ReadAsync(chunk, cancellation) is > 0 and var length)
        {
            received += length;
            if (received > limit)
            {
                // Leaving hangs up on the rest.
                throw new InvalidDataException(TooLarge);
            }

            onChunk(chunk.AsSpan(0, length));
            if (beforeNextChunk is not null)
            {
                await beforeNextChunk(cancellation).ConfigureAwait(false);
            }
        }

        return (
            response.StatusCode,
            response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd()
        );
    }

    /// <summary>
    /// Covers the network, cancellation, an address or token that cannot be put into a request, and an answer that is
    /// too large.
    /// </summary>
    public static bool IsTransferFailure(Exception failure) =>
        failure
            is HttpRequestException
                or IOException
                or InvalidDataException
                or OperationCanceledException
                or FormatException
                or InvalidOperationException
                or NotSupportedException;

    public void Dispose() => http.Dispose();

    /// <summary>
    /// An answer's bytes. One whose length is announced goes straight into an array of that length; only one that
    /// comes without grows a buffer as it comes.
    /// </summary>
    private sealed class AnswerBody : IDisposable
    {
        private readonly MemoryStream unannounced = new();
        private byte[]? announced;
        private int received;

        public void Announce(long length) => announced = new byte[length];

        public void Append(ReadOnlySpan<byte> chunk)
        {
            if (announced is null)
            {
                unannounced.Write(chunk);
            }
            else if (chunk.Length > announced.Length - received)
            {
                throw new InvalidDataException("The server's answer is longer than it said.");
            }
            else
            {
                chunk.CopyTo(announced.AsSpan(received));
                received += chunk.Length;
            }
        }

        public byte[] ToArray() =>
            announced is null ? unannounced.ToArray()
            : received == announced.Length ? announced
            : announced[..received];

        public void Dispose() => unannounced.Dispose();
    }
}
