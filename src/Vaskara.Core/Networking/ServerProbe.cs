using System.Collections;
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

    internal ServerProbe(HttpTransport transport, Func<string> baseUrl, TimeProvider time)
    {
        this.transport = transport;
        this.baseUrl = baseUrl;
        this.time = time;
    }

    public IEnumerator FetchSelectedServerVersion(Action<ServerVersionResult> callback) =>
        HttpTransport.Await(
            cancellation => GetAsync("/api/version", cancellation),
            answer => callback(ReadVersion(answer))
        );

    /// <param name="callback">Receives the time of the round trip, or null if the ping failed.</param>
    public IEnumerator Ping(Action<TimeSpan?> callback) => HttpTransport.Await(PingAsync, callback);

    private static ServerVersionResult ReadVersion(HttpAnswer answer)
    {
        if (!answer.Succeeded)
        {
            return new ServerVersionResult.Unavailable();
        }

        try
        {
            return
                answer.Body.Length > 0
                && WireJson.Read<ServerVersionResponse>(answer.Text) is { version.Length: > 0 } response
                ? new ServerVersionResult.Known(response)
                : new ServerVersionResult.Unknown();
        }
        catch (Exception)
        {
            // Malformed JSON, or anything else that keeps the answer from being read.
            return new ServerVersionResult.Invalid();
        }
    }

    private async Task<TimeSpan?> PingAsync(CancellationToken cancellation)
    {
        var start = time.GetTimestamp();
        var answer = await GetAsync("/health", cancellation).ConfigureAwait(false);
        return answer.Succeeded ? time.GetElapsedTime(start) : null;
    }

    private async Task<HttpAnswer> GetAsync(string path, CancellationToken cancellation)
    {
        using var deadline = new CancellationTokenSource(Patience, time);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellation, deadline.Token);
        return await transport
            .SendAsync(new ApiRequest(HttpMethod.Get, baseUrl() + path), either.Token)
            .ConfigureAwait(false);
    }
}
