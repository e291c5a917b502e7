using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Common;

/// <summary>Someone who can be in the room and fight: an account's owner or the sparring opponent.</summary>
internal sealed record Player(string Id, string Username)
{
    public ConnectedUserDto ToRoomUser() => new() { id = Id, username = Username };

    public BattleParticipantDto ToParticipant() => new() { id = Id, username = Username };
}
