using Vaskara.Core.Contracts;

namespace Vaskara.Client.Player;

/// <summary>Who is logged in. The id and the name outlast a logout; the next login replaces them.</summary>
public sealed class PlayerAccount
{
    private readonly AnswerGuard answers = new();

    /// <summary>The bearer token, or null while logged out.</summary>
    public string? AuthToken { get; private set; }

    public string CurrentUserId { get; private set; } = "";

    /// <summary>The name as shown, cut like every player's.</summary>
    public string CurrentUsername { get; private set; } = "";

    public bool IsLoggedIn => !string.IsNullOrEmpty(AuthToken);

    /// <summary>Begins a session, which drops the answers to what an earlier one asked.</summary>
    public void LogIn(string token, AccountDto user)
    {
        answers.DropPending();
        AuthToken = token;
        CurrentUserId = user.id;
        CurrentUsername = ShownNames.PlayerName(user.username);
    }

    /// <summary>Forgets the token and hands it back, since the server is still to be told with it.</summary>
    public string? LogOut()
    {
        var token = AuthToken;
        AuthToken = null;
        answers.DropPending();
        return token;
    }

    /// <summary>
    /// Wraps a request's completion so that its answer is dropped once the session that asked has ended: by a logout,
    /// or by another login.
    /// </summary>
    public Action<T> UnlessLoggedOut<T>(Action<T> completion) => answers.Guard(completion);

    /// <summary>Whether <paramref name="accountId"/> names the local player, in any letter case.</summary>
    public bool IsCurrentUser(string accountId) => Ids.SameId(accountId, CurrentUserId);
}
