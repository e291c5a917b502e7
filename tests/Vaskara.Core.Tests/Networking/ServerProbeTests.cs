using Vaskara.Core.Networking;
using Vaskara.Core.Tests.Support;
using Vaskara.Testing;

namespace Vaskara.Core.Tests.Networking;

public sealed class ServerProbeTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public ServerProbeTests() => server.Api.AuthToken = "secret";

    [Theory]
    [InlineData("200 OK", """{"version":"2.0","protocolVersion":3}""", typeof(ServerVersionResult.Known))]
    [InlineData("200 OK", "{}", typeof(ServerVersionResult.Unknown))]
    [InlineData("200 OK", "null", typeof(ServerVersionResult.Unknown))]
    [InlineData("200 OK", "", typeof(ServerVersionResult.Unknown))]
    [InlineData("200 OK", "<html>", typeof(ServerVersionResult.Invalid))]
    [InlineData("404 Not Found", """{"version":"2.0"}""", typeof(ServerVersionResult.Unavailable))]
    public void The_version_check_tells_its_outcomes_apart(string status, string body, Type outcome)
    {
        var result = server.Serve<ServerVersionResult>(
            server.Api.Probe.FetchSelectedServerVersion,
            request =>
            {
                Assert.Equal("GET /api/version", request.Target);
                Assert.Empty(request.Headers);
                request.Answer(body, status);
            }
        );

        Assert.IsType(outcome, result);
    }

    [Fact]
    public void A_ping_measures_the_round_trip()
    {
        var roundTrip = server.Serve<TimeSpan?>(
            server.Api.Probe.Ping,
            request =>
            {
                Assert.Equal("GET /health", request.Target);
                Assert.Empty(request.Headers);
                server.Time.Advance(TimeSpan.FromMilliseconds(2999));
                request.Answer("not read");
            }
        );

        Assert.Equal(TimeSpan.FromMilliseconds(2999), roundTrip);
    }

    [Fact]
    public void Both_give_up_after_three_seconds()
    {
        Assert.Null(server.Serve<TimeSpan?>(server.Api.Probe.Ping, KeepWaiting));
        Assert.IsType<ServerVersionResult.Unavailable>(
            server.Serve<ServerVersionResult>(server.Api.Probe.FetchSelectedServerVersion, KeepWaiting)
        );

        void KeepWaiting(Exchange request) => server.Time.Advance(TimeSpan.FromSeconds(3));
    }

    public void Dispose() => server.Dispose();
}
