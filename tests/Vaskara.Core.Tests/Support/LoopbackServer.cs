using System.Collections;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;
using Vaskara.Core.Networking;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Support;

/// <summary>A bare socket on which a test plays the server, byte for byte, and a client that points at it.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Api = new ApiClient($"http://{listener.LocalEndpoint}//", "1.2.3", Frames, Log, time: Time);
    }

    public ApiClient Api { get; }

    public FrameThread Frames { get; } = new();

    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Time { get; } = new();

    public Exchange Accept()
    {
        Assert.True(listener.Server.Poll(Waiting.Patience, SelectMode.SelectRead), "No request arrived.");
        return new Exchange(listener.AcceptTcpClient());
    }

    /// <summary>
    /// Runs an operation, lets <paramref name="respond"/> answer its request, and returns its one result.
    /// </summary>
    public T Serve<T>(Func<Action<T>, IEnumerator> operation, Action<Exchange> respond)
    {
        var results = new List<T>();
        using var routine = new Routine(operation(results.Add));
        routine.RunUntil(listener.Pending);
        using var exchange = Accept();
        respond(exchange);
        Assert.Empty(results);
        routine.Finish();
        return Assert.Single(results);
    }

    public void Dispose()
    {
        Api.Dispose();
        listener.Dispose();
    }
}
