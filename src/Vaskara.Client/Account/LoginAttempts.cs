using Vaskara.Client.Player;
using Vaskara.Core.Networking;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Account;

/// <summary>
/// Lets only the latest login or e-mail verification count, whatever order the answers come in, and none that the
/// player has switched servers since. A session that an unused answer opened is closed on the server that opened it,
/// so that no more than one is left open, unless it is the very session that the game keeps: a server may answer two
/// logins of one player with one token.
/// </summary>
internal sealed class LoginAttempts(RoutineRunner routines, ApiClient api, ServerSelection servers)
{
    private readonly AnswerGuard answers = new();

    /// <summary>Sessions of unused answers that came before the latest attempt was answered.</summary>
    private readonly List<(string Server, string Token)> closesWaiting = [];

    private int latestAttempt;
    private bool latestAnswered = true;

    /// <summary>Wraps the completion of a new attempt, which drops the answers to all earlier ones.</summary>
    public Action<AuthResult> Begin(Action<AuthResult> completion)
    {
        answers.DropPending();
        var attempt = ++latestAttempt;
        latestAnswered = false;
        var server = api.BaseUrl;
        var guarded = servers.UnlessSwitched(answers.Guard(completion, CloseUnusedSession), CloseUnusedSession);
        return response =>
        {
            try
            {
                guarded(response);
            }
            finally
            {
                if (attempt == latestAttempt && !latestAnswered)
                {
                    // Only now is it known which session the game keeps.
                    latestAnswered = true;
                    CloseWaitingSessions();
                }
            }
        };

        void CloseUnusedSession(AuthResult response)
        {
            if (response.Success)
            {
                closesWaiting.Add((server, response.Auth.token));
                if (latestAnswered)
                {
                    CloseWaitingSessions();
                }
            }
        }
    }

    /// <summary>
    /// Closes the sessions of unused answers that wait for the latest attempt, and from now on those of any answer
    /// still to come: the game is quitting, or has switched servers, so none of them can be used.
    /// </summary>
    /// <remarks>
    /// Each close only begins here; whoever quits gives them <see cref="ApiClient.Dispose"/>'s grace.
    /// </remarks>
    public void CloseUnusedSessions()
    {
        latestAnswered = true;
        CloseWaitingSessions();
    }

    private void CloseWaitingSessions()
    {
        foreach (var (server, token) in closesWaiting)
        {
            if (!IsKept(server, token))
            {
                routines.Start(api.Logout(token, static _ => { }, server));
            }
        }

        closesWaiting.Clear();
    }

    private bool IsKept(string server, string token) =>
        string.Equals(token, api.AuthToken, StringComparison.Ordinal)
        && string.Equals(server, api.BaseUrl, StringComparison.Ordinal);
}
