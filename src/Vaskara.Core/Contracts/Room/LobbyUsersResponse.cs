namespace Vaskara.Core.Contracts;

/// <summary>The players in the room, and how many are online anywhere.</summary>
public sealed record LobbyUsersResponse
{
    [LongList]
    public ConnectedUserDto[] users { get; set; } = [];
    public int onlinePlayerCount { get; set; }
}
