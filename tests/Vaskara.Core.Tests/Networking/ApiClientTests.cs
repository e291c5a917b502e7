/*
 * Drives ApiClient against a loopback server to fix what callers may rely on: a request ends in
 * one result, failures carry a readable message, and the session ends only when the token in use
 * is refused. Requests are enumerators that do nothing until stepped. Serve steps one while a
 * handler plays the server, and Routine steps one where no scripted answer is needed. A few tests
 * put their own HttpMessageHandler under the client to raise errors that a real connection cannot
 * produce on demand. The client's address and token are mutable and read during a request, so the
 * order in which tests set them matters.
 */
using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using CsCheck;
using Microsoft.Extensions.Logging.Abstractions;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Networking;

public sealed class ApiClientTests : IDisposable
{
    /// <summary>
    /// Serves as the good answer and as the seed for damaged ones. It has no "message" field, so
    /// sent with a 401 it leaves the client nothing to quote but the status.
    /// </summary>
    private const string LoginAnswer = """
        {"token":"t","user":{"id":"u1","username":"Ærin"},"state":{"location":"battle"},
         "battle":{"id":"b1","units":[{"health":7,"skills":[{"slot":1,"skill":{"multiplier":1.5}}]}]}}
        """;

    private readonly LoopbackServer server = new();

    /// <summary>
    /// The client belongs to the server helper. xUnit creates the class anew for each test case, so
    /// a changed token or address does not reach the next one.
    /// </summary>
    private ApiClient Api => server.Api;

    [Fact]
    public void A_login_without_a_token_is_unauthorised_and_reports_the_answer()
    {
        var result = server.Serve<AuthResult>(
            LogIn,
            request =>
            {
                Assert.DoesNotContain("Authorization", request.Headers.Keys);
                // The byte order mark in front must be skipped, as a JSON parser would otherwise
                // reject the answer.
                request.Answer("\uFEFF" + LoginAnswer);
            }
        );

        Assert.True(result.Success);
        Assert.Equal(
            ("t", "Ærin", "battle"),
            (result.Auth.token, result.Auth.user.username, result.Auth.state?.location)
        );
        Assert.Equal(1.5f, result.Auth.battle?.units[0].skills[0].skill?.multiplier);
        Assert.Null(result.Auth.pendingChangelog);
    }

    /// <summary>
    /// The rows rank the sources of a message: the server's JSON message first, then a plain text
    /// body, then the status line. Markup is not quoted, whether recognised by the content type in
    /// any case or by a body that starts with a tag after a byte order mark and blanks. A 200
    /// without a token or user is a failure as well.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"user":{"id":"u1"}}""", "Server returned an invalid auth response.")]
    [InlineData("200 OK", """{"token":"t","user":null}""", "Server returned an invalid auth response.")]
    [InlineData("401 Unauthorized", """{"message":"Wrong password."}""", "Wrong password.")]
    [InlineData("401 Unauthorized", LoginAnswer, "HTTP 401 Unauthorized")]
    [InlineData("502 Bad Gateway", "The gateway is down", "The gateway is down")]
    [InlineData("500 Internal Server Error", "", "HTTP 500 Internal Server Error")]
    [InlineData("502 Bad Gateway", "\uFEFF\r\n <html><h1>502</h1></html>", "HTTP 502 Bad Gateway")]
    [InlineData("502 Bad Gateway", "Bad gateway", "HTTP 502 Bad Gateway", "Content-Type: text/html; charset=utf-8")]
    [InlineData("503 Service Unavailable", "Down", "HTTP 503 Service Unavailable", "Content-Type: Text/HTML")]
    [InlineData("401 Unauthorized", "<b>No</b>", "HTTP 401 Unauthorized", "Content-Type: application/json")]
    [InlineData("403 Forbidden", "Go away", "Go away", "Content-Type: text/plain")]
    public void A_failure_has_the_best_text_there_is_and_no_payload(
        string status,
        string body,
        string expected,
        string? header = null
    )
    {
        var result = server.Serve<AuthResult>(LogIn, request => request.Answer(body, status, header));

        Assert.Equal((false, expected, null), (result.Success, result.ErrorMessage, result.Auth));
    }

    /// <summary>
    /// A refusal is reported when the status is 401, a token was sent, and that same token is still
    /// set when the answer arrives. The rows with null or "newer" stand for a logout or a new login
    /// in the meantime, which a late 401 must not undo.
    /// </summary>
    [Theory]
    [InlineData("t", "t", "401 Unauthorized", """{"message":"Session expired."}""", "Session expired.")]
    [InlineData("t", "t", "401 Unauthorized", "", "You are not logged in.")]
    [InlineData("t", "t", "401 Unauthorized", "{}", "You are not logged in.")]
    [InlineData("t", "t", "401 Unauthorized", "<html><b>401</b></html>", "You are not logged in.")]
    [InlineData(null, null, "401 Unauthorized", "", null)]
    [InlineData("t", null, "401 Unauthorized", "", null)]
    [InlineData("t", "newer", "401 Unauthorized", "", null)]
    [InlineData("t", "t", "403 Forbidden", "", null)]
    public void Only_a_refusal_of_the_token_in_use_ends_the_session_and_before_the_answer_is_handed_on(
        string? sentToken,
        string? tokenAtAnswer,
        string status,
        string body,
        string? refusal
    )
    {
        // Both callbacks write to one list, so it records their order and not just that they
        // happened.
        var reports = new List<string>();
        Api.TokenRefused += message => reports.Add("refused: " + message);
        Api.AuthToken = sentToken;

        var result = server.Serve<ApiResult>(
            done =>
                Api.EnterRoom(result =>
                {
                    reports.Add("answer");
                    done(result);
                }),
            request =>
            {
                // Changes the token while the request is under way: it has already been sent with
                // the old one, and the answer has yet to go out.
                Api.AuthToken = tokenAtAnswer;
                request.Answer(body, status);
            }
        );

        Assert.False(result.Success);
        Assert.Equal(refusal is null ? ["answer"] : ["refused: " + refusal, "answer"], reports);
    }

    /// <summary>
    /// Damaging a valid login may leave it readable, so either outcome passes, but nothing in
    /// between, such as a success without a token or user id. The samples run on one thread because
    /// they share one server and client.
    /// </summary>
    [Fact]
    public void A_damaged_answer_is_a_usable_login_or_the_usual_message() =>
        Damage
            .ToJson(LoginAnswer)
            .Sample(
                answer =>
                    server.Serve<AuthResult>(LogIn, request => request.Answer(answer))
                        is { Auth: { token.Length: > 0, user.id.Length: > 0 } }
                            or { Success: false, ErrorMessage: "Server returned an invalid auth response." },
                threads: 1,
                iter: 300
            );

    /// <summary>
    /// The forms go through string.Format, which is why the braces of the JSON one are doubled.
    /// </summary>
    [Theory]
    [InlineData("{0}")]
    [InlineData("""{{"message":"{0}"}}""")]
    public void A_long_plain_answer_or_server_message_is_cut_to_what_a_message_line_can_show(string form)
    {
        var text = string.Concat(Enumerable.Repeat("Down. ", 200_000));

        var result = server.Serve<AuthResult>(
            LogIn,
            request => request.Answer(string.Format(CultureInfo.InvariantCulture, form, text), "502 Bad Gateway")
        );

        // Of 1,200,000 characters the first 500 are kept, and the ellipsis comes on top, making
        // 501.
        Assert.Equal(text[..500] + "…", result.ErrorMessage);
    }

    /// <summary>
    /// The first row holds real control characters, while the second holds JSON escapes that turn
    /// into them when parsed, so cleaning must come after parsing.
    /// </summary>
    [Theory]
    [InlineData("Down.\nDown.\r\n\u001b[2J")]
    [InlineData("""{"message":"Down.\nDown.\r\n\u001b[2J"}""")]
    public void A_plain_answer_or_server_message_is_one_line_whose_controls_show_as_spaces(string body)
    {
        var result = server.Serve<AuthResult>(LogIn, request => request.Answer(body, "502 Bad Gateway"));

        // The line feed gives one space. The "\r\n" pair gives one and the escape character
        // another, hence the two spaces before "[2J".
        Assert.Equal("Down. Down.  [2J", result.ErrorMessage);
    }

    [Fact]
    public void An_answer_that_cannot_be_taken_in_ends_its_request_with_a_message()
    {
        using var api = new ApiClient(Api.BaseUrl, "1", server.Frames, server.Log, new ExhaustingHandler());

        var result = Routine.Result<AuthResult>(done => api.Login("ann", "pw", done));

        Assert.Equal((false, "The server's answer could not be read."), (result.Success, result.ErrorMessage));
        // The exception's own text goes to the log, while the player gets the general message.
        Assert.Equal(["Error: An answer could not be taken in. Out of memory."], server.Log.FullLines);
    }

    [Fact]
    public void A_redirect_is_a_failure_and_nothing_goes_where_it_points()
    {
        // Listens without accepting. A client that followed a redirect would wait in the queue,
        // where Pending would find it at the end.
        using var elsewhere = new TcpListener(IPAddress.Loopback, 0);
        elsewhere.Start();
        var redirect = $"Location: http://{elsewhere.LocalEndpoint}/api/auth/login";
        Api.AuthToken = "secret";

        var login = server.Serve<AuthResult>(LogIn, request => request.Answer("", "307 Temporary Redirect", redirect));
        // The body has a message, yet the result quotes the status: text that comes with a
        // redirect is not used. The version request below likewise ignores a well-formed version.
        var books = server.Serve<BooksResult>(
            Api.GetBooks,
            request => request.Answer("""{"message":"Moved."}""", "308 Permanent Redirect", redirect)
        );
        var version = server.Serve<ServerVersionResult>(
            Api.Probe.FetchSelectedServerVersion,
            request => request.Answer("""{"version":"2.0"}""", "301 Moved Permanently", redirect)
        );

        Assert.Equal(
            ("HTTP 307 Temporary Redirect", "HTTP 308 Permanent Redirect"),
            (login.ErrorMessage, books.ErrorMessage)
        );
        Assert.IsType<ServerVersionResult.Unavailable>(version);
        Assert.False(elsewhere.Pending());
    }

    [Fact]
    public void Trouble_on_the_way_is_a_failed_result()
    {
        var cutOff = server.Serve<ApiResult>(
            Api.EnterRoom,
            request =>
            {
                request.BeginStream();
                request.Dispose();
            }
        );
        // A line break is not allowed in a header value. The token must fail the request instead
        // of adding a header, and must not be quoted in the error, as the last check makes sure.
        Api.AuthToken = "secret\r\nX-Injected: 1";
        var badToken = Routine.Result<ApiResult>(Api.EnterRoom);
        // Cleared so that the next two requests fail for their address and not again for the
        // token.
        Api.AuthToken = null;
        // Bound but not listening: the port is taken, so no other program can answer on it, and
        // connections to it are refused.
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Api.BaseUrl = $"http://{deaf.LocalEndPoint}";
        var refused = Routine.Result<ApiResult>(Api.EnterRoom);
        Api.BaseUrl = "not a server";
        var badAddress = Routine.Result<ApiResult>(Api.EnterRoom);

        Assert.All(
            [cutOff, badToken, refused, badAddress],
            result => Assert.True(result is { Success: false, ErrorMessage.Length: > 0 })
        );
        Assert.DoesNotContain("secret", badToken.ErrorMessage, StringComparison.Ordinal);
    }

    [Fact]
    public async Task An_answer_in_bytes_that_are_not_http_is_told_without_them()
    {
        using var tls = new TcpListener(IPAddress.Loopback, 0);
        tls.Start();
        var greeting = Task.Run(async () =>
        {
            using var client = await tls.AcceptTcpClientAsync();
            var stream = client.GetStream();
            // Takes the request in before replying, because closing a socket with unread data can
            // reset the connection before the reply is read.
            _ = await stream.ReadAsync(new byte[1024]);
            await stream.WriteAsync(
                new byte[] { 0x15, 0x03, 0x01, 0x00, 0x02, 0x02, 0x32, 0x0a, 0x0d, 0x0a, 0xe9, 0x1b }
            );
        });
        Api.BaseUrl = $"http://{tls.LocalEndpoint}";

        var message = Routine.Result<ApiResult>(Api.EnterRoom).ErrorMessage;
        // Brings up an error from the server's side, which would otherwise go unnoticed in its
        // task.
        await greeting.WaitAsync(Waiting.Patience);

        Assert.Equal("The server's answer could not be read.", message);
    }

    [Fact]
    public void A_failure_without_any_text_gets_one()
    {
        using var api = new ApiClient(Api.BaseUrl, "1", server.Frames, NullLogger.Instance, new MuteHandler());

        Assert.Equal("Request failed.", Routine.Result<ApiResult>(api.EnterRoom).ErrorMessage);
    }

    [Fact]
    public void A_request_takes_the_address_and_token_of_its_first_step_and_hangs_up_when_stopped()
    {
        // Creating the enumerator does not read the settings. The address and token set on the
        // next line still count, and the added slash shows up as the double one in the expected
        // target.
        var enterRoom = Api.EnterRoom(_ => Assert.Fail("A stopped request called back."));
        (Api.BaseUrl, Api.AuthToken) = (Api.BaseUrl + "/", "at the start");

        using var routine = new Routine(enterRoom);
        // The routine has taken its first step by now, so this token comes too late for the
        // request.
        Api.AuthToken = "later";
        using var request = server.Accept();
        // Stops the request after the server has accepted it, so that there is a connection to
        // hang up. The using disposes the routine a second time, which it has to tolerate.
        routine.Dispose();

        Assert.Equal(
            ("POST //api/rooms/enter", "Bearer at the start"),
            (request.Target, request.Headers["Authorization"])
        );
        request.AssertClientHangsUp();
    }

    [Fact]
    public void A_logout_has_its_own_token_outlives_its_routine_and_holds_the_shutdown_up_but_not_for_ever()
    {
        Api.AuthToken = "newer";

        // The routine is dropped right after its start, yet the server still receives the logout,
        // which therefore does not depend on being stepped.
        new Routine(Api.Logout("old", _ => { })).Dispose();
        // Stays open without an answer until the test ends, so the logout is still pending when
        // the client is disposed.
        using var unanswered = server.Accept();
        var shutdown = Stopwatch.StartNew();
        Api.Dispose();

        Assert.Equal("Bearer old", unanswered.Headers["Authorization"]);
        // The lower bound shows that disposing waits for the logout, and the upper one that it
        // gives up on a server that stays silent.
        Assert.InRange(shutdown.Elapsed, TimeSpan.FromSeconds(0.9), Waiting.Patience);
    }

    [Fact]
    public void An_answer_is_read_into_its_records_off_the_thread_that_steps_the_request()
    {
        var room = new LobbyUsersResponse
        {
            users =
            [
                .. Enumerable.Range(0, 50_000).Select(i => new ConnectedUserDto { id = $"u{i}", username = $"P{i}" }),
            ],
        };
        var body = System.Text.Encoding.UTF8.GetBytes(WireJson.Write(room));

        // Taken after the body is built, and for this thread alone. Building 50,000 users here
        // would take far more than the permitted eighth of the body's size, so the reading must
        // happen on another thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = server.Serve<LobbyResult>(Api.GetRoomUsers, request => request.Answer(body));

        Assert.Equal(50_000, result.Lobby?.users.Length);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, body.Length / 8);
    }

    public void Dispose() => server.Dispose();

    private IEnumerator LogIn(Action<AuthResult> done) => Api.Login("ann", "pw", done);

    /// <summary>Answers with a body that runs out of memory while it is read, as a huge one once did.</summary>
    private sealed class ExhaustingHandler : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        ) => Task.FromResult(new HttpResponseMessage { Content = new StreamContent(new ExhaustingStream()) });
    }

    private sealed class ExhaustingStream : MemoryStream
    {
        /// <summary>
        /// InsufficientMemoryException derives from OutOfMemoryException, so it takes the same
        /// catch clauses as a real shortage without using up any memory.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            throw new InsufficientMemoryException("Out of memory.");
    }

    private sealed class MuteHandler : HttpMessageHandler
    {
        /// <summary>
        /// Throws before there is a response, so the client has neither a status nor a body to make
        /// a message from.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        ) => throw new HttpRequestException("");
    }
}
