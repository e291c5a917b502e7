/*
 * Keeps the accounts in a list and decides who may join, log in or change a password. Register
 * adds an unverified account and mails it a code; Verify redeems that code, and Authenticate
 * refuses the account until then. SendResetCode and ResetPassword work as a similar pair for a
 * forgotten password. Names and addresses are compared without regard to case.
 */
using System.Net.Mail;
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Common;

namespace Vaskara.DevServer.Accounts;

/// <summary>Registration, e-mail verification, the check of a login and password reset.</summary>
internal sealed class AccountRegistry(
    PasswordHasher hasher,
    Outbox outbox,
    Logins logins,
    TimeProvider time,
    string reservedName
)
{
    private const int ShortestUsername = 3;
    private const int LongestUsername = 20;
    private const int ShortestPassword = 6;
    private const string WrongCode = "That code is wrong or has expired.";

    private readonly List<Account> accounts = [];

    /// <summary>
    /// Applies none of Register's checks on length, form or duplicates, and mails no code.
    /// </summary>
    public void AddVerified(string username, string email, string password) =>
        Add(username, email, password).IsVerified = true;

    public RegistrationPendingResponse Register(RegisterRequest request)
    {
        Release.Admit(request.client);
        var (username, email) = (request.username.Trim(), request.email.Trim());
        // Counts the trimmed name, so two letters padded with spaces are refused, while a space
        // inside the name passes.
        RefusalException.Unless(
            username.Length is >= ShortestUsername and <= LongestUsername
                && username.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or ' '),
            $"Username must be {ShortestUsername} to {LongestUsername} letters or digits."
        );
        // A display name in front of an address parses too, so the parsed address must equal the
        // whole input.
        RefusalException.Unless(
            MailAddress.TryCreate(email, out var parsed) && parsed.Address == email,
            "Enter a valid email address."
        );
        RequireStrong(request.password);

        // An address that was never verified may be registered again, or a closed window would lock it for good.
        var abandoned = accounts.Find(account => !account.IsVerified && Same(account.Email, email));
        // Leaves the abandoned registration out, so that its own username and address don't block
        // the new attempt. When there is none, this holds all the accounts.
        var others = accounts.Where(account => account != abandoned).ToList();
        RefusalException.Unless(
            !Same(username, reservedName) && !others.Exists(account => Same(account.Player.Username, username)),
            "That username is already taken.",
            StatusCodes.Status409Conflict
        );
        RefusalException.Unless(
            !others.Exists(account => Same(account.Email, email)),
            "That email address is already registered.",
            StatusCodes.Status409Conflict
        );

        // Waits until both checks have passed, so a refused attempt leaves the pending
        // registration and its code as they were.
        accounts.RemoveAll(account => account == abandoned);
        return SendVerificationCode(Add(username, email, request.password));
    }

    /// <summary>
    /// Replaces the pending code, so digits mailed earlier no longer work. An unknown address and a
    /// verified one get the same refusal.
    /// </summary>
    public RegistrationPendingResponse ResendVerification(string email) =>
        FindByEmail(email) is { IsVerified: false } account
            ? SendVerificationCode(account)
            : throw new RefusalException("No registration is waiting for that email address.");

    public Account Verify(VerifyEmailRequest request)
    {
        Release.Admit(request.client);
        var account = FindByEmail(request.email);
        // A missing account or code makes the chain null, which is not true either, so it is
        // refused just like a wrong guess. A wrong guess uses up a try, and success uses up the
        // code.
        if (account?.VerificationCode?.TryRedeem(request.code, time.GetUtcNow()) != true)
        {
            throw new RefusalException(WrongCode);
        }

        account.IsVerified = true;
        return account;
    }

    public Account Authenticate(LoginRequest request)
    {
        Release.Admit(request.client);
        var name = request.usernameOrEmail.Trim();
        // A match on the address wins over a match on the username.
        var account = FindByEmail(name) ?? accounts.Find(candidate => Same(candidate.Player.Username, name));
        // An unknown name and a wrong password get the same answer.
        if (account is null || !hasher.Matches(account.Password, request.password))
        {
            throw new RefusalException("Invalid username or password.", StatusCodes.Status401Unauthorized);
        }

        // Comes after the password check, so a wrong password gets the 401 even when the account
        // is unverified.
        RefusalException.Unless(account.IsVerified, "Verify your email address first.", StatusCodes.Status403Forbidden);
        return account;
    }

    /// <summary>Does nothing for an unknown address, and does not tell.</summary>
    public void SendResetCode(string email)
    {
        if (FindByEmail(email) is { IsVerified: true } account)
        {
            account.ResetCode = SendCode(account, MailKind.Reset);
        }
    }

    public void ResetPassword(ResetPasswordRequest request)
    {
        // Comes before the code is redeemed, because a right code is good only once: a password
        // that is too short must not use it up.
        RequireStrong(request.newPassword);
        var account = FindByEmail(request.email);
        if (account?.ResetCode?.TryRedeem(request.code, time.GetUtcNow()) != true)
        {
            throw new RefusalException(WrongCode);
        }

        account.Password = hasher.Hash(request.newPassword);
        // Ends the logins that were opened with the old password.
        logins.CloseAll(account);
    }

    private static bool Same(string left, string right) => left.Equals(right, StringComparison.OrdinalIgnoreCase);

    private static void RequireStrong(string password) =>
        RefusalException.Unless(
            password.Length >= ShortestPassword,
            $"Password must be at least {ShortestPassword} characters."
        );

    private Account? FindByEmail(string email) => accounts.Find(account => Same(account.Email, email.Trim()));

    private Account Add(string username, string email, string password)
    {
        var account = new Account(
            new Player(Guid.NewGuid().ToString(), username),
            email,
            hasher.Hash(password),
            time.GetUtcNow()
        );
        accounts.Add(account);
        return account;
    }

    private RegistrationPendingResponse SendVerificationCode(Account account)
    {
        account.VerificationCode = SendCode(account, MailKind.Verification);
        return new RegistrationPendingResponse
        {
            email = account.Email,
            expiresAt = account.VerificationCode.ExpiresAt.ToWire(),
            message = "Your verification code is in the server's console.",
        };
    }

    /// <summary>
    /// The caller must store the returned code on the account, or the mailed digits cannot be
    /// redeemed.
    /// </summary>
    private MailedCode SendCode(Account account, MailKind kind)
    {
        var code = new MailedCode(time.GetUtcNow());
        outbox.Send(new Mail(account.Email, kind, code.Digits));
        return code;
    }
}
