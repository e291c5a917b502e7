using System.Collections;
using System.Net;
using System.Net.Mime;
using Microsoft.Extensions.Logging;
using Vaskara.Core.Contracts;

namespace Vaskara.Core.Networking;

/// <summary>The game server's HTTP API.</summary>
/// <remarks>
/// A request is a routine. It sends nothing until it is started, takes <see cref="BaseUrl"/> and
/// <see cref="AuthToken"/> as they are at that moment, and calls back exactly once, from its last step. Failures are
/// results, never exceptions. There is no time-out and no retry; a routine that is stopped never calls back, and ends
/// its transfer. An answer is read into its result on a pool thread, so the callback only takes the result in.
/// </remarks>
public sealed class ApiClient : IDisposable
{
    public const int ProtocolVersion = 2;

    private const int NoCell = -1;
    private const string ReplayMediaType = "application/vnd.vaskara.replay+gzip";

    private const string NotLoggedIn = "You are not logged in.";
    private static readonly TimeSpan LogoutGrace = TimeSpan.FromSeconds(1);

    private readonly string clientVersion;
    private readonly SynchronizationContext frameThread;
    private readonly TimeProvider clock;
    private readonly ILogger logger;
    private readonly AnswerParser answers;
    private readonly HttpTransport transport;
    private Task logouts = Task.CompletedTask;

    /// <summary>
    /// The logins and verifications whose answers the caller has not been given yet, and their servers.
    /// </summary>
    private readonly List<(string Server, TaskCompletionSource<AuthResult> Answer)> sessionsOpening = [];

    /// <param name="clientVersion">The application's version, which the server is told on logging in.</param>
    /// <param name="frameThread">Where the event stream's callbacks are posted.</param>
    /// <param name="handler">Stands in for the system's network stack; disposed with the client.</param>
    /// <param name="time">
    /// Stands in for the system's clock in the <see cref="Probe"/>, and in the event stream's time on the frame thread.
    /// </param>
    public ApiClient(
        string baseUrl,
        string clientVersion,
        SynchronizationContext frameThread,
        ILogger logger,
        HttpMessageHandler? handler = null,
        TimeProvider? time = null
    )
    {
        BaseUrl = baseUrl.TrimEnd('/');
        this.clientVersion = clientVersion;
        this.frameThread = frameThread;
        clock = time ?? TimeProvider.System;
        this.logger = logger;
        // The token and the password go to the chosen server only, never to a host that an answer names.
        transport = new HttpTransport(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false }, logger);
        answers = new AnswerParser(logger);
        Probe = new ServerProbe(transport, () => BaseUrl, clock, logger);
    }

    /// <summary>The server's root, to which every path is appended as it stands.</summary>
    public string BaseUrl { get; set; }

    /// <summary>The bearer token of every request; null or empty sends no authorisation.</summary>
    public string? AuthToken { get; set; }

    /// <summary>The version check and the ping of the server at <see cref="BaseUrl"/>.</summary>
    public ServerProbe Probe { get; }

    /// <summary>
    /// Raised on the frame thread, with the server's message, when the server answers 401 to a request or to the
    /// event stream that carried <see cref="AuthToken"/> as it is now: the server no longer knows that session.
    /// It comes before the request's own callback, and in place of the stream's error.
    /// </summary>
    public event Action<string>? TokenRefused;

    public IEnumerator Register(string username, string email, string password, Action<RegistrationResult> callback) =>
        Post(
            "/api/auth/register",
            new RegisterRequest
            {
                username = username,
                email = email,
                password = password,
                client = CreateClientCompatibility(),
            },
            answers.ParseRegistrationResponse,
            callback
        );

    public IEnumerator VerifyEmail(string email, string code, Action<AuthResult> callback) =>
        OpenSession(
            "/api/auth/verify-email",
            new VerifyEmailRequest
            {
                email = email,
                code = code,
                client = CreateClientCompatibility(),
            },
            callback
        );

    public IEnumerator ResendVerification(string email, Action<RegistrationResult> callback) =>
        Post(
            "/api/auth/resend-verification",
            new ResendVerificationRequest { email = email },
            answers.ParseRegistrationResponse,
            callback
        );

    public IEnumerator RequestPasswordReset(string email, Action<ApiResult> callback) =>
        Post("/api/auth/forgot-password", new ForgotPasswordRequest { email = email }, callback);

    public IEnumerator ResetPassword(string email, string code, string newPassword, Action<ApiResult> callback) =>
        Post(
            "/api/auth/reset-password",
            new ResetPasswordRequest
            {
                email = email,
                code = code,
                newPassword = newPassword,
            },
            callback
        );

    public IEnumerator Login(string usernameOrEmail, string password, Action<AuthResult> callback) =>
        OpenSession(
            "/api/auth/login",
            new LoginRequest
            {
                usernameOrEmail = usernameOrEmail,
                password = password,
                client = CreateClientCompatibility(),
            },
            callback
        );

    /// <summary>
    /// Unlike any other request, a logout goes on when its routine is stopped: see <see cref="Dispose"/>.
    /// </summary>
    /// <param name="token">The token to give up; null or empty means <see cref="AuthToken"/>.</param>
    /// <param name="serverUrl">The server that gave out the token, if that is no longer <see cref="BaseUrl"/>.</param>
    public IEnumerator Logout(string? token, Action<ApiResult> callback, string? serverUrl = null) =>
        HttpTransport.Await(
            _ =>
            {
                var request = JsonRequest(HttpMethod.Post, "/api/auth/logout", new LogoutRequest(), token, serverUrl);
                var transfer = transport.SendAsync(request, CancellationToken.None);
                logouts = Task.WhenAll(logouts, transfer);
                return ReadAsync(transfer, answer => answer.ToApiResult(logger));
            },
            callback
        );

    public IEnumerator AcknowledgeChangelog(string version, Action<ApiResult> callback) =>
        Post("/api/changelog/ack", new ChangelogAckRequest { version = version }, callback);

    public IEnumerator EnterRoom(Action<ApiResult> callback) =>
        Post("/api/rooms/enter", new EnterRoomRequest(), callback);

    public IEnumerator LeaveRoom(Action<ApiResult> callback) =>
        Post("/api/rooms/leave", new LeaveRoomRequest(), callback);

    public IEnumerator GetRoomUsers(Action<LobbyResult> callback) =>
        Get("/api/rooms/current/users", answers.ParseLobbyResponse, callback);

    public IEnumerator SendChat(string message, Action<ApiResult> callback) =>
        Post("/api/rooms/current/chat", new SendChatRequest { message = message }, callback);

    public IEnumerator GetBooks(Action<BooksResult> callback) =>
        Get("/api/books", answers.ParseBooksResponse, callback);

    public IEnumerator SaveBook(SaveAccountBookRequest request, Action<AccountBookResult> callback) =>
        SendJson(HttpMethod.Put, "/api/books", request, answers.ParseAccountBookResponse, callback);

    public IEnumerator StartBattle(string opponentId, bool asDefender, Action<BattleResult> callback) =>
        Post(
            "/api/battles/start",
            new StartBattleRequest { opponentId = opponentId, asDefender = asDefender },
            answers.ParseBattleResponse,
            callback
        );

    public IEnumerator SelectBattleBook(string bookId, Action<BattleBookSelectionResult> callback) =>
        Post(
            "/api/battles/book",
            new SelectBattleBookRequest { bookId = bookId },
            answers.ParseBattleBookSelectionResponse,
            callback
        );

    public IEnumerator QuitBattle(Action<ApiResult> callback) =>
        Post("/api/battles/quit", new QuitBattleRequest(), callback);

    public IEnumerator SummonUnit(int cellIndex, string unitType, int slotIndex, Action<ApiResult> callback) =>
        Post(
            "/api/battles/summon",
            new SummonUnitRequest
            {
                cellIndex = cellIndex,
                unitType = unitType,
                slotIndex = slotIndex,
            },
            callback
        );

    public IEnumerator BattleAction(string action, Action<ApiResult> callback) =>
        BattleActionAtCell(action, "", NoCell, callback);

    public IEnumerator BattleActionAtCell(
        string action,
        string targetOwnerId,
        int targetCellIndex,
        Action<ApiResult> callback
    ) => BattleActionAtCell(action, targetOwnerId, targetCellIndex, NoCell, callback);

    public IEnumerator BattleActionAtCell(
        string action,
        string targetOwnerId,
        int targetCellIndex,
        int destinationCellIndex,
        Action<ApiResult> callback
    ) =>
        Post(
            "/api/battles/action",
            new BattleActionRequest
            {
                action = action,
                targetOwnerId = targetOwnerId,
                targetCellIndex = targetCellIndex,
                destinationCellIndex = destinationCellIndex,
            },
            callback
        );

    /// <summary>Tells the server that the turn clock has run out.</summary>
    public IEnumerator BattleTick(Action<ApiResult> callback) =>
        Post("/api/battles/tick", new QuitBattleRequest(), callback);

    public IEnumerator GetReplays(Action<ReplayListResult> callback) =>
        Get("/api/replays", answers.ParseReplayListResponse, callback);

    /// <summary>Opens the stream of pushed events at once. The caller closes it by disposing it.</summary>
    /// <param name="onError">Called once if the stream fails; not if the server ends it in good order.</param>
    public EventStreamConnection OpenEventStream(Action<ServerEvent> onEvent, Action<string> onError)
    {
        var request = GetRequest("/api/events", MediaTypeNames.Text.EventStream);
        return new(
            transport,
            request,
            frameThread,
            clock,
            logger,
            onEvent,
            answer =>
            {
                if (!NoticeRefusal(request, answer))
                {
                    onError(answer.Error!);
                }
            }
        );
    }

    /// <summary>
    /// Gives a logout that has been started up to a second to leave, and a login or an e-mail verification whose
    /// answer has not been taken in as long to be answered, then closes the session that such an answer opens, with
    /// the logout's grace again. Then it drops all connections.
    /// </summary>
    public void Dispose()
    {
        var unanswered = sessionsOpening.ToArray();
        Task.WaitAll([.. unanswered.Select(static opening => opening.Answer.Task)], LogoutGrace);
        foreach (var (server, answer) in unanswered)
        {
            if (
                answer.Task is
                { IsCompletedSuccessfully: true, Result: { Success: true, Auth.token: { Length: > 0 } token } }
            )
            {
                var request = JsonRequest(HttpMethod.Post, "/api/auth/logout", new LogoutRequest(), token, server);
                logouts = Task.WhenAll(logouts, transport.SendAsync(request, CancellationToken.None));
            }
        }

        logouts.Wait(LogoutGrace);
        transport.Dispose();
    }

    /// <summary>Fetches a replay file's bytes, unchecked.</summary>
    /// <summary>Where the faults of the code itself that an answer runs into are told.</summary>
    internal ILogger Log => logger;

    internal IEnumerator FetchReplay(string battleId, Action<HttpAnswer> callback) =>
        Send(
            () => GetRequest("/api/replays/" + Uri.EscapeDataString(battleId), ReplayMediaType),
            answer => answer,
            callback,
            OutsideLimits.ReplayFileBytes
        );

    private ClientCompatibilityDto CreateClientCompatibility() =>
        new() { version = clientVersion, protocolVersion = ProtocolVersion };

    /// <summary>
    /// A request whose answer may open a session, which <see cref="Dispose"/> closes if it is not taken in.
    /// </summary>
    private IEnumerator OpenSession<T>(string path, T body, Action<AuthResult> callback)
        where T : class
    {
        var opening = (Server: BaseUrl, Answer: new TaskCompletionSource<AuthResult>());
        sessionsOpening.Add(opening);
        try
        {
            yield return Post(
                path,
                body,
                result =>
                {
                    var parsed = answers.ParseAuthResponse(result);
                    opening.Answer.TrySetResult(parsed);
                    return parsed;
                },
                callback
            );
        }
        finally
        {
            sessionsOpening.Remove(opening);
        }
    }

    private IEnumerator Get<T>(string path, Func<ApiResult, T> parse, Action<T> callback) =>
        Send(() => GetRequest(path), answer => parse(answer.ToApiResult(logger)), callback);

    private IEnumerator Post<T>(string path, T body, Action<ApiResult> callback)
        where T : class => SendJson(HttpMethod.Post, path, body, result => result, callback);

    private IEnumerator Post<T, TResult>(string path, T body, Func<ApiResult, TResult> parse, Action<TResult> callback)
        where T : class => SendJson(HttpMethod.Post, path, body, parse, callback);

    private IEnumerator SendJson<T, TResult>(
        HttpMethod method,
        string path,
        T body,
        Func<ApiResult, TResult> parse,
        Action<TResult> callback
    )
        where T : class =>
        Send(() => JsonRequest(method, path, body), answer => parse(answer.ToApiResult(logger)), callback);

    /// <param name="read">Turns the answer into its result, on a pool thread.</param>
    private IEnumerator Send<T>(
        Func<ApiRequest> buildRequest,
        Func<HttpAnswer, T> read,
        Action<T> callback,
        int maximumBytes = HttpTransport.MaximumAnswerBytes
    )
    {
        ApiRequest? sent = null;
        return HttpTransport.Await(
            cancellation =>
                ReadAsync(
                    transport.SendAsync(sent = buildRequest(), cancellation, maximumBytes),
                    answer => (answer.Status, Refusal: RefusalMessage(answer), Result: read(answer))
                ),
            received =>
            {
                NoticeRefusal(sent!, received.Status, received.Refusal);
                callback(received.Result);
            }
        );
    }

    private static async Task<T> ReadAsync<T>(Task<HttpAnswer> transfer, Func<HttpAnswer, T> read) =>
        read(await transfer.ConfigureAwait(false));

    /// <returns>What a refusal of the session says to the player; null for any other answer.</returns>
    private string? RefusalMessage(HttpAnswer answer)
    {
        if (answer.Status != HttpStatusCode.Unauthorized)
        {
            return null;
        }

        // The status's own text says nothing to a player.
        var message = answer.ToApiResult(logger).ErrorMessage;
        return message == answer.Error ? NotLoggedIn : message;
    }

    private bool NoticeRefusal(ApiRequest request, HttpAnswer answer) =>
        NoticeRefusal(request, answer.Status, RefusalMessage(answer));

    /// <returns>Whether <see cref="TokenRefused"/> was raised.</returns>
    private bool NoticeRefusal(ApiRequest request, HttpStatusCode? status, string? refusal)
    {
        // The refusal of a token that has since been given up or replaced ends nothing.
        if (
            status != HttpStatusCode.Unauthorized
            || refusal is null
            || string.IsNullOrEmpty(AuthToken)
            || request.Token != AuthToken
        )
        {
            return false;
        }

        TokenRefused?.Invoke(refusal);
        return true;
    }

    private ApiRequest GetRequest(string path, string? accept = null) =>
        new(HttpMethod.Get, BaseUrl + path) { Accept = accept, Token = AuthToken };

    private ApiRequest JsonRequest<T>(
        HttpMethod method,
        string path,
        T body,
        string? authorizationToken = null,
        string? serverUrl = null
    )
        where T : class =>
        new(method, (serverUrl ?? BaseUrl) + path)
        {
            JsonBody = WireJson.Write(body),
            Accept = MediaTypeNames.Application.Json,
            Token = string.IsNullOrEmpty(authorizationToken) ? AuthToken : authorizationToken,
        };
}
