/*
 * Updates the room's user list and chat from a pushed server event, then passes the same event to
 * the battle screen. VaskaraApp subscribes it to the event feed once the screens exist.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Shell;

/// <summary>Hands each pushed event to the screens that it concerns, whether or not they are shown.</summary>
internal sealed class ServerEventRouter(ClientScreens screens)
{
    private const string UserJoined = "user_joined";
    private const string UserLeft = "user_left";
    private const string RoomChat = "room_chat";

    public void HandleServerEvent(ServerEvent serverEvent)
    {
        UpdateRoom(serverEvent);
        screens.Battle.HandleServerEvent(serverEvent);
    }

    private void UpdateRoom(ServerEvent serverEvent)
    {
        var room = screens.Room;
        // A case matches only when its payload came too, so an event of another type, or one
        // without its payload, leaves the room as it is.
        switch (serverEvent)
        {
            case { type: UserJoined, user: { } user }:
                room.Users.AddOrUpdateUserRow(user);
                break;
            case { type: UserLeft, user: { } user }:
                room.Users.RemoveUserRow(user.id);
                break;
            // Both players leave the room's user list for the battle.
            case { type: BattleEventTypes.Started, battle: { } battle }:
                room.Users.RemoveUserRow(battle.player1.id);
                room.Users.RemoveUserRow(battle.player2.id);
                break;
            case { type: RoomChat, chat: { } chat }:
                room.Chat.AppendChat(chat);
                break;
        }
    }
}
