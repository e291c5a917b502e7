using System.Net;
using Vaskara.DevServer.Accounts;
using Vaskara.DevServer.Http;
using Vaskara.DevServer.Matches;

namespace Vaskara.DevServer;

/// <summary>A running stand-in for the game server: in memory, on loopback, gone when disposed.</summary>
public sealed class StandInServer : IAsyncDisposable, IDisposable
{
    /// <summary>The account that exists from the start.</summary>
    public const string ReadyUsername = "player";

    public const string ReadyEmail = "player@example.com";

    /// <summary>The sparring opponent's name in the room.</summary>
    public const string SparringUsername = SparringPartner.Username;

    private readonly WebApplication host;
    private readonly World world;
    private readonly Api api;

    private StandInServer(ServerOptions options)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(options.Pace, TimeSpan.Zero);
        Options = options;
        world = new World(options);
        host = CreateHost(options.Url);
        api = new Api(host, world.Gate, world.Logins, world.Log);
        Endpoints.Map(api, world, options.Time);
    }

    public ServerOptions Options { get; }

    /// <summary>The address that was bound, without a trailing slash.</summary>
    public string Url => host.Urls.Single();

    /// <summary>The requests answered so far, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => api.Requests;

    /// <summary>The verification and reset codes sent so far, oldest first.</summary>
    public IReadOnlyList<Mail> Mail => world.Outbox.Sent;

    /// <exception cref="ArgumentException">
    /// The address is not plain HTTP on loopback, or the pace is negative.
    /// </exception>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<StandInServer> StartAsync(ServerOptions options)
    {
        var server = new StandInServer(options);
        try
        {
            await server.host.StartAsync().ConfigureAwait(false);
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        server.world.Log.Write($"Listening on {server.Url} with seed {options.Seed}");
        server.world.Log.Write($"Log in as {ReadyUsername} with the password {options.ReadyPassword}");
        return server;
    }

    /// <summary>The blocking form of <see cref="StartAsync"/>, for constructors of test fixtures.</summary>
    public static StandInServer Start(ServerOptions options) =>
        Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();

    /// <summary>Whether the account has an open event stream; what is pushed before that is lost.</summary>
    public bool IsListening(string username)
    {
        lock (world.Gate)
        {
            return world.Events.Listeners.Any(player => player.Username == username);
        }
    }

    /// <summary>Completes when the process is asked to end.</summary>
    public Task WaitForShutdownAsync() => host.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        // Open connections are cut, not waited for: there is nothing to save.
        await host.StopAsync(new CancellationToken(canceled: true)).ConfigureAwait(false);
        await host.DisposeAsync().ConfigureAwait(false);
        world.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private static WebApplication CreateHost(Uri url)
    {
        if (!url.IsLoopback || url.Scheme != Uri.UriSchemeHttp)
        {
            throw new ArgumentException($"{url} is not a plain HTTP address of this machine.");
        }

        var address = IPAddress.TryParse(url.IdnHost, out var literal) ? literal : IPAddress.Loopback;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(address, url.Port);
                kestrel.Limits.MaxRequestBodySize = Api.BodyLimitBytes;
            });
        builder.Services.AddRoutingCore();
        return builder.Build();
    }
}
