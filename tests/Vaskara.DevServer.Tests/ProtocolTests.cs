/*
 * Checks what holds for the server as a whole rather than for one feature: which paths need a
 * login, how broken requests are answered, how a quiet stream is kept open, and how the server is
 * set up and started. The two lists of paths drive the first tests, so a new guarded path is
 * covered only once it is added there.
 */
using System.Net;
using Microsoft.Extensions.Configuration;
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Tests;

public sealed class ProtocolTests : ServerTest
{
    /// <summary>
    /// Paths fetched with GET. "/api/books" is in both lists, as reading and saving are guarded
    /// separately.
    /// </summary>
    private static readonly string[] GuardedReads =
    [
        "/api/events",
        "/api/books",
        "/api/rooms/current/users",
        "/api/replays",
        "/api/replays/1",
    ];

    private static readonly string[] GuardedWrites =
    [
        "/api/auth/logout",
        "/api/changelog/ack",
        "/api/rooms/enter",
        "/api/rooms/leave",
        "/api/rooms/current/chat",
        "/api/books",
        "/api/battles/start",
        "/api/battles/book",
        "/api/battles/summon",
        "/api/battles/action",
        "/api/battles/tick",
        "/api/battles/quit",
    ];

    [Fact]
    public async Task Without_a_token_only_version_and_health_answer()
    {
        var stranger = Stranger();

        Assert.Equal(2, (await stranger.GetAsync<ServerVersionResponse>("/api/version")).protocolVersion);
        Assert.Equal("ok", (await stranger.GetAsync<HealthResponse>("/health")).status);
        foreach (var path in GuardedReads)
        {
            using var answer = await stranger.Http.GetAsync(path);
            Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
        }

        // The login is checked before the body: "{}" lacks what most of these requests need, yet
        // the answer speaks only of the login.
        foreach (var path in GuardedWrites)
        {
            Assert.Equal(
                (HttpStatusCode.Unauthorized, """{"message":"You are not logged in."}"""),
                await stranger.SendAsync(path, "{}")
            );
        }
    }

    [Fact]
    public async Task A_malformed_request_is_refused_with_a_message_and_the_server_goes_on()
    {
        var ada = await JoinAsync("ada");

        // Fourteen paths with four bodies each: nothing, null, a list where an object belongs, and
        // JSON cut short. The last path does not exist, and must give a message as well.
        foreach (var path in GuardedWrites.Append("/api/auth/login").Append("/api/nothing.here"))
        {
            foreach (var body in new[] { "", "null", "[]", "{\"message\":" })
            {
                Assert.NotEmpty((await ada.RefusalOfAsync(path, body))!);
            }
        }

        // This is sound JSON, with nulls in places where the server needs values.
        Assert.NotNull(await ada.RefusalOfAsync("/api/books", """{"customName":null,"units":[null]}"""));
        Assert.Contains("too old", await ada.RefusalOfAsync("/api/auth/login", """{"client":null}"""));
        // An accepted request shows that ada is still logged in, so the broken logouts above had
        // no effect.
        Assert.Null(await ada.RefusalOfAsync("/api/rooms/leave"));
        // The last recorded request is the good one, with the user found from the token; a call
        // without a body sends "{}".
        Assert.Equal(new("POST", "/api/rooms/leave", "ada", "{}", 204), Server.Requests[^1]);
    }

    [Fact]
    public async Task An_idle_stream_is_kept_alive()
    {
        var ada = await JoinAsync("ada");
        Assert.True(Server.IsListening("ada"));
        // Takes the "{}" sent when the stream opens. Left unread, it would be mistaken below for
        // the one that the 15 idle seconds bring.
        Assert.Equal("{}", await ada.NextTextAsync());

        Time.Advance(TimeSpan.FromSeconds(15));

        Assert.Equal("{}", await ada.NextTextAsync());
    }

    [Fact]
    public async Task The_server_starts_only_on_a_free_port_of_this_machine()
    {
        var options = ServerOptions.ForTests();

        await Assert.ThrowsAsync<ArgumentException>(() =>
            StandInServer.StartAsync(options with { Url = new Uri("http://0.0.0.0:0") })
        );
        // The address of the server that this test already runs, so its port is taken.
        await Assert.ThrowsAsync<IOException>(() =>
            StandInServer.StartAsync(options with { Url = new Uri(Server.Url) })
        );
    }

    [Fact]
    public void The_command_line_sets_address_seed_pace_and_password()
    {
        string[] line =
        [
            "--urls",
            "http://localhost:5123",
            "--seed",
            "7",
            "--pace",
            "0.25",
            "--ReadyAccount:Password",
            "secret",
        ];

        var options = ServerOptions.From(new ConfigurationBuilder().AddCommandLine(line).Build());

        // The pace is given in seconds, so 0.25 becomes 250 milliseconds. The colon in the
        // password's key names a section of the configuration.
        Assert.Equal(
            (5123, 7, 250.0, "secret"),
            (options.Url.Port, options.Seed, options.Pace.TotalMilliseconds, options.ReadyPassword)
        );
    }
}
