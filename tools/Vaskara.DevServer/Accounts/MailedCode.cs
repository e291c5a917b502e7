using System.Security.Cryptography;

namespace Vaskara.DevServer.Accounts;

/// <summary>Six digits that prove access to a mailbox: good once, for a short while and a few tries.</summary>
internal sealed class MailedCode(DateTimeOffset issuedAt)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(15);

    private int triesLeft = 5;

    public string Digits { get; } = RandomNumberGenerator.GetString("0123456789", 6);
    public DateTimeOffset ExpiresAt { get; } = issuedAt + Lifetime;

    public bool TryRedeem(string guess, DateTimeOffset now)
    {
        if (triesLeft == 0 || now >= ExpiresAt)
        {
            return false;
        }

        var isRight = guess.Trim() == Digits;
        triesLeft = isRight ? 0 : triesLeft - 1;
        return isRight;
    }
}
