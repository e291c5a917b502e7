using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Accounts;

/// <summary>A bearer token and the account that it speaks for.</summary>
internal sealed record Login(string Token, Account Account)
{
    public Player Player => Account.Player;
}
