using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Shell;

/// <summary>Turns a login's answer into a client that is logged in and listening, and back again.</summary>
public sealed class PlayerConnection(
    RoutineRunner routines,
    ApiClient api,
    PlayerAccount account,
    UnitCatalogue catalogue,
    EventFeed events
)
{
    public void Open(AuthResponse auth)
    {
        account.LogIn(auth.token, auth.user);
        catalogue.ApplyUnitTemplates(auth.unitTemplates);
        api.AuthToken = auth.token;
        events.OpenEventStream();
    }

    /// <summary>Forgets the token at once and tells the server, whose answer nobody waits for.</summary>
    public void Close()
    {
        var token = account.LogOut();
        api.AuthToken = null;
        events.CloseEventStream();
        routines.Start(api.Logout(token, static _ => { }));
    }
}
