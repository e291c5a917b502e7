using System.Threading.Channels;
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Common;

/// <summary>Hands pushed events to the open event streams. An event for a player without one is lost.</summary>
internal sealed class EventHub
{
    private readonly List<Subscription> subscriptions = [];

    public IEnumerable<Player> Listeners => subscriptions.Select(subscription => subscription.Player).Distinct();

    /// <returns>A queue of JSON texts, which is completed when the token is revoked.</returns>
    public Channel<string> Subscribe(Player player, string token)
    {
        var queue = Channel.CreateUnbounded<string>();
        subscriptions.Add(new Subscription(player, token, queue));
        return queue;
    }

    public void Unsubscribe(Channel<string> queue) =>
        subscriptions.RemoveAll(subscription => subscription.Queue == queue);

    public void Revoke(string token)
    {
        foreach (var subscription in subscriptions.Where(subscription => subscription.Token == token))
        {
            subscription.Queue.Writer.TryComplete();
        }
    }

    public void Push(IEnumerable<Player> audience, ServerEvent pushed)
    {
        var json = WireJson.Write(pushed);
        foreach (var subscription in subscriptions.Where(subscription => audience.Contains(subscription.Player)))
        {
            subscription.Queue.Writer.TryWrite(json);
        }
    }

    private sealed record Subscription(Player Player, string Token, Channel<string> Queue);
}
