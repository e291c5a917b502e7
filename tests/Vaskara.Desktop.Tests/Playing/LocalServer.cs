using Vaskara.Core.Contracts;
using Vaskara.DevServer;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.Playing;

/// <summary>The stand-in server at the one address that the executable knows as its local server.</summary>
internal static class LocalServer
{
    public const string LogoutPath = "/api/auth/logout";

    public static StandInServer Start()
    {
        var url = new ServerOptions().Url;
        try
        {
            return StandInServer.Start(ServerOptions.ForTests() with { Url = url });
        }
        catch (IOException)
        {
            throw new IOException($"Port {url.Port} is taken, and these tests need it. Is play.sh running?");
        }
    }

    /// <summary>The bodies of the requests for a path that the server has accepted.</summary>
    public static List<string> Accepted(this StandInServer server, string path, string method = "POST") =>
        [
            .. server
                .Requests.Where(request => (request.Method, request.Path) == (method, path) && request.Status < 300)
                .Select(request => request.Body),
        ];

    public static List<T> Accepted<T>(this StandInServer server, string path, string method = "POST")
        where T : class => server.Accepted(path, method).ConvertAll(body => WireJson.Read<T>(body)!);

    /// <summary>
    /// The game waits only so long for its logout, so the server may come to it after the game has ended.
    /// </summary>
    public static void AssertOneLogout(this StandInServer server)
    {
        SpinWait.SpinUntil(() => server.Accepted(LogoutPath).Count > 0, Waiting.Patience);
        Assert.Equal(StandInServer.ReadyUsername, Assert.Single(server.Requests, r => r.Path == LogoutPath).Username);
    }
}
