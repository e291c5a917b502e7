using System.Collections;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Shell;

/// <summary>
/// Keeps the server's event stream open: one that fails is opened again for as long as its session lasts. Events
/// pushed in between are lost.
/// </summary>
public sealed class EventFeed(RoutineRunner routines, ApiClient api, PlayerAccount account)
{
    private const float ReconnectSeconds = 2f;

    private EventStreamConnection? eventStream;
    private Routine? reconnectRoutine;

    public event Action<ServerEvent>? Received;

    public bool IsReconnecting => reconnectRoutine is { IsRunning: true };

    public void OpenEventStream()
    {
        CloseEventStream();
        eventStream = api.OpenEventStream(pushed => Received?.Invoke(pushed), _ => OnEventStreamError());
    }

    /// <summary>
    /// Also gives up a reopening that is due: it belongs to the stream that failed, and to its session.
    /// </summary>
    public void CloseEventStream()
    {
        reconnectRoutine?.Stop();
        reconnectRoutine = null;
        eventStream?.Dispose();
        eventStream = null;
    }

    private void OnEventStreamError()
    {
        if (!IsReconnecting)
        {
            reconnectRoutine = routines.Start(ReconnectEvents());
        }
    }

    private IEnumerator ReconnectEvents()
    {
        yield return Wait.Seconds(ReconnectSeconds);

        // The routine is done, and is not to be stopped by the stream that it opens.
        reconnectRoutine = null;
        if (account.IsLoggedIn)
        {
            OpenEventStream();
        }
    }
}
