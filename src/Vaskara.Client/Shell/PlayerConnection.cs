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
    /// <param name="acceptedToken">
    /// The token of a login that may have failed before it was opened here; its session is closed too.
    /// </param>
    public void Close(string? acceptedToken = null)
    {
        var token = account.LogOut();
        api.AuthToken = null;
        events.CloseEventStream();
        foreach (var session in new[] { token, acceptedToken }.Distinct(StringComparer.Ordinal))
        {
            if (!string.IsNullOrEmpty(session))
            {
                routines.Start(api.Logout(session, static _ => { }));
            }
        }
    }
}
