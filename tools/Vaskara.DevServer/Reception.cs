using Vaskara.Core.Contracts;
using Vaskara.DevServer.Accounts;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;
using Vaskara.DevServer.Matches;
using Vaskara.DevServer.Rooms;

namespace Vaskara.DevServer;

/// <summary>A player's coming and going, which concerns the logins, the room and the matches at once.</summary>
internal sealed class Reception(Logins logins, Room room, Arena arena, Catalogue catalogue, Log log)
{
    /// <summary>Opens a login for a proven account, and tells its client where the player left off.</summary>
    public AuthResponse LogIn(Account account)
    {
        var battle = arena.Find(account.Player)?.Snapshot();
        var notes = catalogue.ReleaseNotes;
        log.Write($"{account.Player.Username} logs in");
        return new AuthResponse
        {
            token = logins.Open(account).Token,
            user = account.ToDto(),
            state =
                battle is not null ? new() { location = "battle", battleId = battle.id }
                : room.Holds(account.Player) ? new() { location = "room", roomId = Room.Id }
                : new() { location = "main_menu" },
            battle = battle,
            unitTemplates = catalogue.Units,
            pendingChangelog = account.ReadReleaseNotes == notes.version ? null : notes,
        };
    }

    /// <summary>A running battle goes on, and the next login returns to it.</summary>
    public void LogOut(Login login)
    {
        room.Leave(login.Player);
        logins.Close(login);
        log.Write($"{login.Player.Username} logs out");
    }

    public void EnterRoom(Player player)
    {
        arena.Withdraw(player);
        room.Return(player);
        room.Enter(player);
    }
}
