/*
 * Drives registration in its two steps: the account form, then the code sent by email.
 * AwaitingCode fills the form by keyboard and stops where the code is wanted, with the focus ready
 * for it. VerifyAndGoBack goes one step further and keeps the verification unanswered, so that a
 * test can switch servers or log in before the answer arrives.
 */
using Vaskara.Client.Tests.Views;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.Account;

public sealed class RegistrationTests
{
    private const string RegisterPath = "/api/auth/register";
    private const string ResendPath = "/api/auth/resend-verification";
    private const string VerifyPath = "/api/auth/verify-email";
    private const string CodeField = "6-digit email code";
    private const string CodeCaption = "EMAIL VERIFICATION CODE";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enter_resends_without_a_code_and_verifies_with_one(bool authored)
    {
        using var game = AwaitingCode(AuthoredFrontend.If(authored));
        // The address goes out as typed, capitals included. The text compared is just the start of
        // the body, which has further fields.
        Assert.Contains(
            """{"username":"Mira","email":"Mira@Example.com","password":"secret",""",
            game.Request(RegisterPath).Body
        );
        Assert.False(game.Field("Username").Interactable);
        game.Sees(CodeCaption);

        // A flood of a message keeps to 500 characters and four line breaks.
        var flood = string.Concat(Enumerable.Repeat("Sent again.\n", 200_000));
        game.Server.Answer(ResendPath, new RegistrationPendingResponse { message = flood });
        game.Press(Key.Enter);
        // The fourth and last line break that is kept, followed by the first one turned into a
        // space.
        game.Sees("Sent again.\nSent again. Sent again.");
        // One "Sent again." with its break is 12 characters. 41 of them make 492, and the 8 of
        // "Sent aga" fill up the 500 before the ellipsis.
        game.Sees(" Sent aga…");

        game.Server.Refuse(VerifyPath, "Wrong code.");
        game.Press(Key.Tab);
        game.Type("123456");
        game.Press(Key.KeypadEnter);
        game.Sees("Wrong code.");
        Assert.Contains("""{"email":"mira@example.com","code":"123456",""", game.Request(VerifyPath).Body);

        game.Server.Answer(VerifyPath, ScriptedServer.Auth);
        game.Click("Verify Email");
        game.Sees("MAIN MENU - MIRA");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_starts_over_with_the_earlier_texts(bool authored)
    {
        using var game = AwaitingCode(AuthoredFrontend.If(authored));

        game.Click("Back to Login");
        game.Click("Register");

        game.DoesNotSee(CodeCaption);
        game.DoesNotSee(CodeField);
        game.Sees("Mira@Example.com");
        // Going back from the name, the first field, leads round to the password, so the hidden
        // code field is no stop for Tab.
        game.Press(Key.Tab, KeyModifiers.Shift);
        Assert.True(game.Field("Account password").IsSelected);

        game.Server.Refuse(RegisterPath, "That name is taken.");
        game.Click("Register");
        game.Sees("That name is taken.");
        // The name is locked while a code is awaited, so a refused registration must leave it open
        // to be changed.
        Assert.True(game.Field("Username").Interactable);
    }

    [Fact]
    public void A_verification_answered_after_a_switch_of_servers_is_dropped()
    {
        using var game = AwaitingCode(new());
        var verification = VerifyAndGoBack(game);

        game.Click("ZURICH SERVER");
        verification.Answer(WireJson.Write(ScriptedServer.Auth));
        game.WaitForReplies();

        Assert.Null(game.App.Services.Api.AuthToken);
        game.Sees("LOCALHOST");
    }

    [Fact]
    public void A_verification_overtaken_by_a_login_is_not_used_and_its_session_is_closed()
    {
        using var game = AwaitingCode(new());
        var verification = VerifyAndGoBack(game);

        // The login finishes first and its session is in use. The verification then brings a token
        // of its own, "verified", so the checks can tell which session was closed and which was
        // kept.
        game.LogIn();
        verification.Answer(WireJson.Write(ScriptedServer.Auth with { token = "verified" }));

        game.Sees("MAIN MENU - MIRA");
        var logout = Assert.Single(game.Sent("/api/auth/logout"));
        Assert.Equal("Bearer verified", logout.Headers["Authorization"]);
        Assert.Equal(ScriptedServer.Token, game.App.Services.Api.AuthToken);
    }

    [Fact]
    public void A_verified_player_whom_the_server_forgets_finds_their_name_on_the_login_screen()
    {
        using var game = TestGame.AtLogin(new());
        // Leaves "Bob" and a wrong password on the login screen. Once Mira is verified and the
        // server answers 401, the screen must show her name and an empty password instead of these
        // leftovers.
        game.Server.Refuse(ScriptedServer.LoginPath, "Wrong password.");
        game.SubmitLogin("Bob", "wrong");
        game.Sees("Wrong password.");
        AwaitingCodeIn(game);
        game.Server.Answer(VerifyPath, ScriptedServer.Auth);
        game.Type("123456");
        game.Press(Key.Enter);
        game.Sees("MAIN MENU - MIRA");

        game.Server.AnswerRaw("/api/rooms/enter", "", "401 Unauthorized");
        game.Click("Fighting room");

        game.Sees("You are not logged in.");
        Assert.Equal(("Mira", ""), (game.Field("Username or email").Text, game.Field("Password").Text));
    }

    [Fact]
    public void A_late_answer_does_not_take_the_keyboard_from_the_login_screen()
    {
        using var game = TestGame.AtLogin();
        game.Server.Hold(RegisterPath);
        game.Click("Register");
        // The form is empty, yet it is sent: the server does the judging here, and the request
        // waits there for its late answer.
        game.Press(Key.Enter);
        game.Sees("Creating account...");

        game.Click("Back to Login");
        // On the registration screen this answer would open the code step and move the focus
        // there.
        game.Request(RegisterPath).Answer("""{"email":"mira@example.com"}""");
        game.WaitForReplies();

        Assert.True(game.Field("Username or email").IsSelected);
    }

    /// <summary>Sends a code, whose answer the test gives, and goes back to the login screen.</summary>
    private static Exchange VerifyAndGoBack(TestGame game)
    {
        // The hold must be set before Enter, and the request must have arrived before the screen
        // is left, or there would be no exchange to hand back.
        game.Server.Hold(VerifyPath);
        game.Type("123456");
        game.Press(Key.Enter);
        var verification = game.Request(VerifyPath);
        game.Click("Back to Login");
        return verification;
    }

    private static TestGame AwaitingCode(GameSetup setup) => AwaitingCodeIn(TestGame.AtLogin(setup));

    private static TestGame AwaitingCodeIn(TestGame game)
    {
        // The reply spells the address differently from what is typed below, so a test can see
        // which of the two is used later.
        game.Server.Answer(
            RegisterPath,
            new RegistrationPendingResponse { email = "mira@example.com", message = "Look in your mail." }
        );
        game.Click("Register");
        game.Type("Mira");
        game.Press(Key.Tab);
        game.Type("Mira@Example.com");
        game.Press(Key.Tab);
        game.Type("secret");
        game.Press(Key.KeypadEnter);
        // Waits until the reply is taken in; callers type the code straight after this, without a
        // click.
        game.Sees("Look in your mail.");
        return game;
    }
}
