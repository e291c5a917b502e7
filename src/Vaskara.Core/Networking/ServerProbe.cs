/*
 * Asks the selected server for its version, or times a round trip to it. Both routines go through
 * HttpTransport.Await: the first step starts GetAsync and yields its task, and the next hands the
 * outcome to the callback. That next step must wait for the task, or it blocks its thread. A
 * failed transfer comes back as an answer, so it ends in Unavailable or null.
 */
using System.Collections;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>
/// Routines that ask whether the server is there. They carry no authorisation and give up after three seconds.
/// </summary>
public sealed class ServerProbe
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly HttpTransport transport;
    private readonly Func<string> baseUrl;
    private readonly TimeProvider time;
    private readonly ILogger logger;

    internal ServerProbe(HttpTransport transport, Func<string> baseUrl, TimeProvider time, ILogger logger)
    {
        this.transport = transport;
        this.baseUrl = baseUrl;
        this.time = time;
        this.logger = logger;
    }

    public IEnumerator FetchSelectedServerVersion(Action<ServerVersionResult> callback) =>
        HttpTransport.Await(
            async cancellation => ReadVersion(await GetAsync("/api/version", cancellation).ConfigureAwait(false)),
            callback
        );

    /// <param name="callback">Receives the time of the round trip, or null if the ping failed.</param>
    public IEnumerator Ping(Action<TimeSpan?> callback) => HttpTransport.Await(PingAsync, callback);

    private ServerVersionResult ReadVersion(HttpAnswer answer)
    {
        // Covers no connection, a passed deadline and an error status alike, since SendAsync
        // reports them all through Error.
        if (!answer.Succeeded)
        {
            return new ServerVersionResult.Unavailable();
        }

        try
        {
            // An empty body is caught before parsing, which would throw and make it Invalid. So an
            // empty body, null or {"version":""} gives Unknown, while text that is not JSON gives
            // Invalid.
            return
                answer.Body.Length > 0
                && WireJson.Read<ServerVersionResponse>(answer.Text) is { version.Length: > 0 } response
                ? new ServerVersionResult.Known(response)
                : new ServerVersionResult.Unknown();
        }
        catch (JsonException)
        {
            return new ServerVersionResult.Invalid();
        }
        catch (Exception failure)
        {
            // Whatever else keeps the answer from being read, the check still ends.
            logger.LogError(failure, "The server's version could not be read.");
            return new ServerVersionResult.Invalid();
        }
    }

    private async Task<TimeSpan?> PingAsync(CancellationToken cancellation)
    {
        // The time includes the hop to a pool thread and reading the whole body.
        var start = time.GetTimestamp();
        var answer = await GetAsync("/health", cancellation).ConfigureAwait(false);
        return answer.Succeeded ? time.GetElapsedTime(start) : null;
    }

    private async Task<HttpAnswer> GetAsync(string path, CancellationToken cancellation)
    {
        // Runs on the given clock, and covers the body as well as the headers.
        using var deadline = new CancellationTokenSource(Patience, time);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellation, deadline.Token);
        // The address is asked for anew with each request, so a changed server counts from the
        // next probe. Awaiting here keeps both token sources alive until the transfer ends.
        return await transport
            .SendAsync(new ApiRequest(HttpMethod.Get, baseUrl() + path), either.Token)
            .ConfigureAwait(false);
    }
}
