using Vaskara.Client.Player;
using Vaskara.Core.Networking;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Account;

/// <summary>
/// Lets only the latest login or e-mail verification count, whatever order the answers come in. A session that an
/// earlier one opened is closed at once, so that no more than one is left open.
/// </summary>
internal sealed class LoginAttempts(RoutineRunner routines, ApiClient api)
{
    private readonly AnswerGuard answers = new();

    /// <summary>Wraps the completion of a new attempt, which drops the answers to all earlier ones.</summary>
    public Action<AuthResult> Begin(Action<AuthResult> completion)
    {
        answers.DropPending();
        return answers.Guard(completion, CloseUnusedSession);
    }

    private void CloseUnusedSession(AuthResult response)
    {
        if (response.Success)
        {
            routines.Start(api.Logout(response.Auth.token, static _ => { }));
        }
    }
}
