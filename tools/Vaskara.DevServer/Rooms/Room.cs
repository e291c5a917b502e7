/*
 * Tracks who is in the room through a member list and a set of those away; a player is present
 * when in the first and not in the second. Enter, Leave, StepAway and Return hand their change to
 * Announcing, which pushes an event only if presence flipped. Say sends chat to the members and
 * logs it.
 */
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Rooms;

/// <summary>
/// The one fighting room. A member whose connection is lost is away: unseen by the others, but back in the room on
/// the next login.
/// </summary>
/// <param name="resident">The member who is always there.</param>
internal sealed class Room(Player resident, EventHub events, TimeProvider time, Log log)
{
    public const string Id = "fighting_room";

    private const int LongestChatLine = 300;

    private readonly List<Player> members = [resident];
    /// <summary>
    /// Independent of membership: a player in this set stays unseen, even on entering, until Return
    /// takes them out.
    /// </summary>
    private readonly HashSet<Player> away = [];

    private IEnumerable<Player> Present => members.Where(member => !away.Contains(member));

    public bool Holds(Player player) => members.Contains(player);

    public Player? FindPresent(string playerId) => Present.FirstOrDefault(member => member.Id == playerId);

    /// <summary>
    /// The union counts a player once who is both present and listening: three present, one of them
    /// listening, plus one listener outside the room give 4.
    /// </summary>
    public LobbyUsersResponse List() =>
        new()
        {
            users = [.. Present.Select(member => member.ToRoomUser())],
            onlinePlayerCount = Present.Union(events.Listeners).Count(),
        };

    public void Enter(Player player)
    {
        // Keeps the list free of duplicates, as Remove takes out only one entry.
        if (!Holds(player))
        {
            Announcing(player, () => members.Add(player));
        }
    }

    public void Leave(Player player)
    {
        if (player != resident)
        {
            Announcing(player, () => members.Remove(player));
        }
    }

    public void StepAway(Player player) => Announcing(player, () => away.Add(player));

    public void Return(Player player) => Announcing(player, () => away.Remove(player));

    public void Say(Player player, string message)
    {
        var line = message.Trim();
        RefusalException.Unless(Holds(player), "Enter the room to chat.");
        // Measured after trimming, so blank text has length 0 and is refused; 300 characters pass
        // and 301 do not.
        RefusalException.Unless(
            line.Length is > 0 and <= LongestChatLine,
            $"A message must have 1 to {LongestChatLine} characters."
        );
        var chat = new ChatMessageDto
        {
            senderId = player.Id,
            senderUsername = player.Username,
            message = line,
            sentAt = time.GetUtcNow().ToWire(),
        };
        // The sender is among the recipients, unlike in Announcing.
        events.Push(
            members,
            new ServerEvent
            {
                type = EventTypes.RoomChat,
                roomId = Id,
                chat = chat,
            }
        );
        log.Write($"{player.Username} says: {line}");
    }

    /// <summary>Makes a change, and tells the others if it made the player appear or vanish.</summary>
    private void Announcing(Player player, Action change)
    {
        // Read before the change, as Present is evaluated anew on each use. Stepping away turns
        // true into false and sends UserLeft; leaving after that stays false and sends nothing.
        var wasPresent = Present.Contains(player);
        change();
        if (Present.Contains(player) != wasPresent)
        {
            var type = wasPresent ? EventTypes.UserLeft : EventTypes.UserJoined;
            events.Push(
                members.Where(member => member != player),
                new ServerEvent
                {
                    type = type,
                    roomId = Id,
                    user = player.ToRoomUser(),
                }
            );
        }
    }
}
