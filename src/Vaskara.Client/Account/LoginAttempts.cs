using Vaskara.Client.Player;
using Vaskara.Core.Networking;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Account;

/// <summary>
/// Lets only the latest login or e-mail verification count, whatever order the answers come in, and none that the
/// player has switched servers since. A session that an unused answer opened is closed at once, on the server that
/// opened it, so that no more than one is left open.
/// </summary>
internal sealed class LoginAttempts(RoutineRunner routines, ApiClient api, ServerSelection servers)
{
    private readonly AnswerGuard answers = new();

    /// <summary>Wraps the completion of a new attempt, which drops the answers to all earlier ones.</summary>
    public Action<AuthResult> Begin(Action<AuthResult> completion)
    {
        answers.DropPending();
        var server = api.BaseUrl;
        return servers.UnlessSwitched(answers.Guard(completion, CloseUnusedSession), CloseUnusedSession);

        void CloseUnusedSession(AuthResult response)
        {
            if (response.Success)
            {
                routines.Start(api.Logout(response.Auth.token, static _ => { }, server));
            }
        }
    }
}
