/*
 * Speaks to the server over plain HTTP as one player. JoinAsync or LogInAsync gets a token, which
 * Use puts on all later requests. ListenAsync then copies the event stream into a channel in the
 * background, and the NextAsync methods take events out of it in order. PostAsync expects success,
 * while RefusalOfAsync lets a test look at a refusal; both go through SendAsync.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.ServerSentEvents;
using System.Text;
using System.Text.Json;
using System.Threading.Channels;
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Tests;

/// <summary>A bare client of the protocol: one account, its requests and its event stream.</summary>
internal sealed class TestPlayer(StandInServer server) : IDisposable
{
    public const string Password = "open sesame";
    public static readonly ClientCompatibilityDto Client = new() { version = "1.0.0", protocolVersion = 2 };

    /// <summary>
    /// Counts in real time, not on the test's fake clock, so a missing event fails the test instead
    /// of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly CancellationTokenSource hangUp = new();
    /// <summary>
    /// Unbounded, so events wait here until a test asks for them and TryWrite does not fail for
    /// lack of room.
    /// </summary>
    private readonly Channel<string> pushed = Channel.CreateUnbounded<string>();

    /// <summary>
    /// A drain size of 0 closes the connection of an abandoned answer instead of reading the rest
    /// of it.
    /// </summary>
    public HttpClient Http { get; } =
        new(new SocketsHttpHandler { UseProxy = false, MaxResponseDrainSize = 0 })
        {
            BaseAddress = new Uri(server.Url),
        };
    public AuthResponse Auth { get; private set; } = new();
    public string Id => Auth.user.id;

    /// <summary>Registers an account, opens its stream and enters the room.</summary>
    public async Task<TestPlayer> JoinAsync(string username)
    {
        var email = $"{username}@example.com";
        await PostAsync(
            "/api/auth/register",
            new RegisterRequest
            {
                username = username,
                email = email,
                password = Password,
                client = Client,
            }
        );
        // The last mail counts, since the same address may have been sent several codes.
        var code = server.Mail.Last(mail => mail.Address == email).Code;
        Use(
            await AskAsync<AuthResponse>(
                "/api/auth/verify-email",
                new VerifyEmailRequest
                {
                    email = email,
                    code = code,
                    client = Client,
                }
            )
        );
        // The stream is opened before entering, so that nothing that happens in the room from then
        // on is missed.
        await ListenAsync();
        await PostAsync("/api/rooms/enter");
        return this;
    }

    public async Task<AuthResponse> LogInAsync(string name, string password = Password) =>
        Use(
            await AskAsync<AuthResponse>(
                "/api/auth/login",
                new LoginRequest
                {
                    usernameOrEmail = name,
                    password = password,
                    client = Client,
                }
            )
        );

    /// <summary>
    /// Returns once the server has answered, while the reading goes on in the background. Call it
    /// once per player: the end of the stream completes the one channel.
    /// </summary>
    public async Task ListenAsync()
    {
        var stream = await Http.GetStreamAsync("/api/events", hangUp.Token);
        _ = Task.Run(async () =>
        {
            try
            {
                await foreach (var item in SseParser.Create(stream).EnumerateAsync(hangUp.Token))
                {
                    pushed.Writer.TryWrite(item.Data);
                }
            }
            finally
            {
                // Runs after a hang-up or an error too, so that a waiting reader fails at once
                // instead of waiting out its patience.
                pushed.Writer.Complete();
            }
        });
    }

    /// <summary>The next text on the stream, keep-alives included.</summary>
    public Task<string> NextTextAsync() => pushed.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    /// <summary>
    /// Events that do not match are dropped for good, so wait for them in the order they arrive.
    /// Keep-alives, which have an empty type, are passed over.
    /// </summary>
    public async Task<ServerEvent> NextAsync(Func<ServerEvent, bool>? wanted = null)
    {
        while (true)
        {
            var next = WireJson.Read<ServerEvent>(await NextTextAsync())!;
            if (next.type != "" && (wanted is null || wanted(next)))
            {
                return next;
            }
        }
    }

    public Task<ServerEvent> NextAsync(string type) => NextAsync(next => next.type == type);

    public async Task<T> GetAsync<T>(string path)
        where T : class => WireJson.Read<T>(await Http.GetStringAsync(path))!;

    public async Task<T> AskAsync<T>(string path, object body)
        where T : class => WireJson.Read<T>(await PostAsync(path, body))!;

    public async Task<string> PostAsync(string path, object? body = null)
    {
        var (status, text) = await SendAsync(path, body);
        Assert.True(status < HttpStatusCode.MultipleChoices, $"{path} answered {status}: {text}");
        return text;
    }

    /// <returns>The message of a 4xx answer, or null for a success.</returns>
    public async Task<string?> RefusalOfAsync(string path, object? body = null)
    {
        var (status, text) = await SendAsync(path, body);
        // A server error is never taken for a refusal; it fails the test here.
        Assert.True(status < HttpStatusCode.InternalServerError, $"{path} answered {status}");
        return status < HttpStatusCode.MultipleChoices ? null : WireJson.Read<ApiError>(text)!.message;
    }

    /// <summary>A text is sent as it stands, a record as JSON; books are saved by PUT.</summary>
    public async Task<(HttpStatusCode Status, string Text)> SendAsync(string path, object? body)
    {
        // Without a body, an empty quit request is sent, so that the content is still valid JSON.
        var json = body as string ?? JsonSerializer.Serialize(body ?? new QuitBattleRequest(), WireJson.Options);
        using var content = new StringContent(json, Encoding.UTF8, "application/json");
        using var answer = await (path == "/api/books" ? Http.PutAsync(path, content) : Http.PostAsync(path, content));
        return (answer.StatusCode, await answer.Content.ReadAsStringAsync());
    }

    public async Task OpenFirstBookAsync() =>
        await PostAsync(
            "/api/battles/book",
            new SelectBattleBookRequest { bookId = (await GetAsync<BooksResponse>("/api/books")).books[0].id }
        );

    public void HangUp() => hangUp.Cancel();

    public void Dispose()
    {
        // Cancelling first ends the background reader before the client under it is disposed.
        HangUp();
        Http.Dispose();
        hangUp.Dispose();
    }

    /// <summary>
    /// Affects requests from now on; a stream that is already open keeps the token it was opened
    /// with.
    /// </summary>
    private AuthResponse Use(AuthResponse auth)
    {
        Http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", auth.token);
        return Auth = auth;
    }
}
