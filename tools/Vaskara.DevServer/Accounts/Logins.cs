/*
 * Maps each bearer token to its login: Open issues a token, Require looks it up, and Close forgets
 * it and revokes it at the event hub.
 */
using System.Security.Cryptography;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Accounts;

/// <summary>The tokens in force. An account may hold several at once.</summary>
internal sealed class Logins(EventHub events)
{
    /// <summary>
    /// Counted in hex digits of four bits each, so 64 of them carry 256 random bits.
    /// </summary>
    private const int TokenLength = 64;

    private readonly Dictionary<string, Login> byToken = [];

    public Login Open(Account account)
    {
        var login = new Login(RandomNumberGenerator.GetHexString(TokenLength), account);
        byToken.Add(login.Token, login);
        return login;
    }

    public Login Require(string token) =>
        byToken.GetValueOrDefault(token)
        ?? throw new RefusalException("You are not logged in.", StatusCodes.Status401Unauthorized);

    public void Close(Login login)
    {
        byToken.Remove(login.Token);
        events.Revoke(login.Token);
    }

    /// <summary>
    /// Copies the matches first, so that Close removes entries after the walk has ended.
    /// </summary>
    public void CloseAll(Account account) =>
        byToken.Values.Where(login => login.Account == account).ToList().ForEach(Close);
}
