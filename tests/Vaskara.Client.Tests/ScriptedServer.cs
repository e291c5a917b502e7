using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Vaskara.Core.Contracts;
using Vaskara.Testing;

namespace Vaskara.Client.Tests;

/// <summary>
/// A loopback server that says what a test tells it to. Left alone, it logs anyone in as <see cref="Player"/>, holds
/// the event stream open, and answers every other request with an empty record.
/// </summary>
internal sealed class ScriptedServer : IDisposable
{
    public const string Token = "token-1";
    public const string LoginPath = "/api/auth/login";
    public const string EventsPath = "/api/events";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Action<Exchange>> scripts = new();
    private readonly ConcurrentQueue<Exchange> requests = new();
    private volatile Exchange? eventStream;

    public ScriptedServer()
    {
        Answer("/api/version", new ServerVersionResponse { version = "2.5.0", protocolVersion = 2 });
        Answer(LoginPath, Auth);
        On(EventsPath, OpenEventStream);
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = AcceptAsync();
    }

    public static AccountDto Player => new() { id = "me", username = "Mira" };

    /// <summary>The plainest answer to a login, for a test to add to.</summary>
    public static AuthResponse Auth => new() { token = Token, user = Player };

    public string Url { get; }

    public bool HasEventStream => eventStream is not null;

    /// <summary>The requests for a path that have arrived so far, answered or not, oldest first.</summary>
    public IReadOnlyList<Exchange> RequestsTo(string path) => [.. requests.Where(request => request.Path == path)];

    /// <summary>Leaves all further requests for a path to <paramref name="respond"/>, on the server's thread.</summary>
    public void On(string path, Action<Exchange> respond) => scripts[path] = respond;

    public void Answer<T>(string path, T record)
        where T : class => AnswerRaw(path, WireJson.Write(record));

    public void AnswerRaw(string path, string body, string status = "200 OK") =>
        On(path, request => request.Answer(body, status));

    public void Refuse(string path, string message) =>
        AnswerRaw(path, WireJson.Write(new ApiError { message = message }), "400 Bad Request");

    /// <summary>Leaves requests for a path waiting, for the test to answer when it likes.</summary>
    public void Hold(string path) => On(path, static _ => { });

    public void PushRaw(string json) =>
        (eventStream ?? throw new InvalidOperationException("No event stream is open.")).Push($"data: {json}\n\n");

    /// <summary>Breaks the event stream off, as a failing network would.</summary>
    public void DropEventStream() => Interlocked.Exchange(ref eventStream, null)?.Dispose();

    public void Dispose()
    {
        listener.Dispose();
        foreach (var request in requests)
        {
            request.Dispose();
        }
    }

    private void OpenEventStream(Exchange request)
    {
        request.BeginStream();
        eventStream = request;
    }

    private async Task AcceptAsync()
    {
        // Ends with the exception that disposing the listener causes.
        while (true)
        {
            var connection = await listener.AcceptTcpClientAsync().ConfigureAwait(false);
            new Thread(() => Serve(connection)) { IsBackground = true }.Start();
        }
    }

    private void Serve(TcpClient connection)
    {
        try
        {
            var request = new Exchange(connection);

            // Looked up first: a test that has seen this request may already be scripting the next.
            var respond = scripts.GetValueOrDefault(request.Path, static unscripted => unscripted.Answer("{}"));
            requests.Enqueue(request);
            respond(request);
        }
        catch (Exception hangUp) when (hangUp is IOException or InvalidOperationException)
        {
            connection.Dispose();
        }
    }
}
