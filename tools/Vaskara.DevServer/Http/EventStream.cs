using System.Threading.Channels;
using Vaskara.DevServer.Accounts;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Rooms;

namespace Vaskara.DevServer.Http;

/// <summary>One client's server-sent events. Creating it subscribes, which must happen under the gate.</summary>
internal sealed class EventStream : IResult
{
    private const string KeepAlive = "{}";
    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(15);

    private readonly Player player;
    private readonly Lock gate;
    private readonly EventHub events;
    private readonly Room room;
    private readonly TimeProvider time;
    private readonly Channel<string> queue;

    public EventStream(Login login, Lock gate, EventHub events, Room room, TimeProvider time)
    {
        (player, this.gate, this.events, this.room, this.time) = (login.Player, gate, events, room, time);
        queue = events.Subscribe(player, login.Token);
        room.Return(player);
    }

    public async Task ExecuteAsync(HttpContext httpContext)
    {
        // Cutting the connection, unlike ending it in good order, makes the client try again.
        var stopping = httpContext.RequestServices.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        using var cut = stopping.Register(httpContext.Abort);

        // The first keep-alive goes out at once, and takes the headers with it.
        using var keepAlive = time.CreateTimer(
            _ => queue.Writer.TryWrite(KeepAlive),
            null,
            TimeSpan.Zero,
            KeepAliveInterval
        );
        try
        {
            httpContext.Response.ContentType = "text/event-stream";
            await foreach (var json in queue.Reader.ReadAllAsync(httpContext.RequestAborted))
            {
                await httpContext.Response.WriteAsync($"data: {json}\n\n", httpContext.RequestAborted);
            }
        }
        catch (OperationCanceledException)
        {
            // The client hung up, which is how nearly every stream ends.
        }
        finally
        {
            Close();
        }
    }

    private void Close()
    {
        lock (gate)
        {
            events.Unsubscribe(queue);
            if (!events.Listeners.Contains(player))
            {
                room.StepAway(player);
            }
        }
    }
}
