/*
 * Takes accounts through registering, verifying, logging in, resetting a password and logging out,
 * over the server's own HTTP paths. The codes come from the mail that the server keeps in memory,
 * and time moves only when a test advances the clock. RefusalOfAsync returns the server's message,
 * or null when the request was accepted, so a null in these tests means success. The helpers at
 * the end build complete requests, of which a test changes just what it is about.
 */
using System.Threading.Channels;
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Accounts;

namespace Vaskara.DevServer.Tests;

public sealed class AccountTests : ServerTest
{
    private const string WrongCode = "That code is wrong or has expired.";
    private const string Email = "ada@example.com";

    [Fact]
    public async Task The_ready_account_has_release_notes_until_it_acknowledges_them()
    {
        var player = Stranger();

        var first = await player.LogInAsync("player", Server.Options.ReadyPassword);
        // Acknowledges the very version that the first login offered; the second login must then
        // offer none.
        await player.PostAsync(
            "/api/changelog/ack",
            new ChangelogAckRequest { version = first.pendingChangelog!.version }
        );
        // The same account, now by its email address and in other letter case.
        var second = await player.LogInAsync("PLAYER@example.com", Server.Options.ReadyPassword);

        Assert.Equal(11, first.unitTemplates.Length);
        Assert.Equal("main_menu", first.state!.location);
        Assert.Null(second.pendingChangelog);
    }

    [Fact]
    public async Task An_account_works_only_after_its_latest_code_is_entered_in_time()
    {
        var ada = Stranger();
        await ada.PostAsync("/api/auth/register", Registration("Ada", Email));
        // The password is right, so only the missing verification can be the cause.
        Assert.Equal(
            "Verify your email address first.",
            await ada.RefusalOfAsync("/api/auth/login", Login("Ada", TestPlayer.Password))
        );

        // The clock stops at exactly 15 minutes, and the code must already be dead at that moment,
        // not just after it.
        Time.Advance(TimeSpan.FromMinutes(15));
        Assert.Equal(WrongCode, await VerifyAsync(ada, Server.Mail[0].Code));

        await ada.PostAsync("/api/auth/resend-verification", new ResendVerificationRequest { email = Email });
        // Mail 0 is the registration's and mail 1 the one sent again. The new code works once;
        // entered a second time, it is refused like a wrong one.
        Assert.Null(await VerifyAsync(ada, Server.Mail[1].Code));
        Assert.Equal(WrongCode, await VerifyAsync(ada, Server.Mail[1].Code));
        // Logging in as "ada" finds the account, and the answer keeps the spelling "Ada" from the
        // registration.
        Assert.Equal("Ada", (await ada.LogInAsync("ada")).user.username);
    }

    [Fact]
    public async Task A_code_cannot_be_guessed_at_leisure()
    {
        var ada = Stranger();
        await ada.PostAsync("/api/auth/register", Registration("Ada", Email));

        // Five wrong guesses use the code up. The right one, entered sixth with no time passed,
        // gets the same answer as a wrong one and so gives nothing away.
        for (var guess = 0; guess < 5; guess++)
        {
            await VerifyAsync(ada, "wrong");
        }

        Assert.Equal(WrongCode, await VerifyAsync(ada, Server.Mail[0].Code));
    }

    /// <summary>
    /// Each row breaks one rule and keeps the others. "PLAYER" is taken in whatever letter case.
    /// "A\nda" has four characters, so its length is fine and the line break is what fails. "short"
    /// has five characters, one too few.
    /// </summary>
    [Theory]
    [InlineData("PLAYER", Email, "secret", "That username is already taken.")]
    [InlineData("the warden", Email, "secret", "That username is already taken.")]
    [InlineData("Ada", "player@example.com", "secret", "That email address is already registered.")]
    [InlineData("A\nda", Email, "secret", "Username must be 3 to 20 letters or digits.")]
    [InlineData("Ada", "ada", "secret", "Enter a valid email address.")]
    [InlineData("Ada", Email, "short", "Password must be at least 6 characters.")]
    public async Task A_bad_registration_is_refused(string username, string email, string password, string message) =>
        Assert.Equal(
            message,
            await Stranger()
                .RefusalOfAsync("/api/auth/register", Registration(username, email) with { password = password })
        );

    [Fact]
    public async Task A_password_reset_replaces_the_password_and_ends_every_login()
    {
        var ada = await JoinAsync("ada");
        var stranger = Stranger();

        // Nobody holds this address, yet the request is made like any other; the single reset mail
        // found below must be the one for ada.
        await stranger.PostAsync(
            "/api/auth/forgot-password",
            new ForgotPasswordRequest { email = "nobody@example.com" }
        );
        await stranger.PostAsync("/api/auth/forgot-password", new ForgotPasswordRequest { email = Email });
        // The filter leaves out mail of other kinds. The test relies on JoinAsync registering ada
        // under the address in Email.
        var mail = Assert.Single(Server.Mail, sent => sent.Kind == MailKind.Reset);
        await stranger.PostAsync(
            "/api/auth/reset-password",
            new ResetPasswordRequest
            {
                email = Email,
                code = mail.Code,
                newPassword = "new secret",
            }
        );

        // Ada's token dates from before the reset and must have ended with it. After that the old
        // password fails, and the new one is accepted, which null shows.
        Assert.Equal("You are not logged in.", await ada.RefusalOfAsync("/api/rooms/enter"));
        Assert.Equal(
            "Invalid username or password.",
            await stranger.RefusalOfAsync("/api/auth/login", Login("ada", TestPlayer.Password))
        );
        Assert.Null(await stranger.RefusalOfAsync("/api/auth/login", Login("ada", "new secret")));
    }

    [Fact]
    public async Task Logging_out_ends_the_token_and_its_stream_and_no_secret_is_kept_or_printed()
    {
        var ada = await JoinAsync("ada");

        await ada.PostAsync("/api/auth/logout");

        Assert.Equal("You are not logged in.", await ada.RefusalOfAsync("/api/rooms/enter"));
        // The stream must be completed by the server: reading on from a closed channel throws,
        // where an open one would only wait.
        await Assert.ThrowsAsync<ChannelClosedException>(() => ada.NextAsync());
        var traces = Output + string.Concat(Server.Requests);
        // Shows first that the traces hold this visit at all; empty traces would pass the two
        // checks below without proving anything.
        Assert.Contains("ada logs out", traces);
        Assert.DoesNotContain(TestPlayer.Password, traces);
        Assert.DoesNotContain(ada.Auth.token, traces);
    }

    /// <summary>
    /// Fills in the usual password, which the test of bad registrations replaces through "with".
    /// </summary>
    private static RegisterRequest Registration(string username, string email) =>
        new()
        {
            username = username,
            email = email,
            password = TestPlayer.Password,
            client = TestPlayer.Client,
        };

    private static LoginRequest Login(string name, string password) =>
        new()
        {
            usernameOrEmail = name,
            password = password,
            client = TestPlayer.Client,
        };

    /// <summary>
    /// Returns null when the code is accepted, else the refusal. The address is fixed, so it serves
    /// only accounts registered under Email.
    /// </summary>
    private static Task<string?> VerifyAsync(TestPlayer player, string code) =>
        player.RefusalOfAsync(
            "/api/auth/verify-email",
            new VerifyEmailRequest
            {
                email = Email,
                code = code,
                client = TestPlayer.Client,
            }
        );
}
