/*
 * Holds one player's account: a fixed identity and address, plus the password, verified flag and
 * codes that AccountRegistry changes. A code is null until one is sent, and a newer code replaces
 * it. ToDto leaves the password hash and the codes out.
 */
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Accounts;

internal sealed class Account(Player player, string email, PasswordHash password, DateTimeOffset createdAt)
{
    public Player Player { get; } = player;
    public string Email { get; } = email;
    public PasswordHash Password { get; set; } = password;
    public bool IsVerified { get; set; }
    public MailedCode? VerificationCode { get; set; }
    public MailedCode? ResetCode { get; set; }

    /// <summary>The version of the release notes that the player closed last.</summary>
    public string ReadReleaseNotes { get; set; } = "";

    public AccountDto ToDto() =>
        new()
        {
            id = Player.Id,
            username = Player.Username,
            email = Email,
            createdAt = createdAt.ToWire(),
        };
}
