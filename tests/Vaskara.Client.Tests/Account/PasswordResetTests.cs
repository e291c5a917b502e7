/*
 * Drives the screen behind "Forgot password", which either asks the server for a code or sends the
 * code with a new password. FillByKeyboard fills the form from the email field on and presses
 * Enter; whether a code was typed decides which of the two requests is made. The tests then check
 * the message, the focus, the request body and the saved logins.
 */
using Vaskara.Client.Tests.Views;
using Vaskara.Core.Security;
using Vaskara.Engine.Input;

namespace Vaskara.Client.Tests.Account;

public sealed class PasswordResetTests
{
    private const string ForgotPath = "/api/auth/forgot-password";
    private const string ResetPath = "/api/auth/reset-password";
    private const string CodeField = "6-digit email code";

    /// <summary>
    /// The name typed at the login is trimmed and carried over if it is an address; "Mira" is not,
    /// so the email field stays empty.
    /// </summary>
    [Theory]
    [InlineData(false, " mira@example.com ", "mira@example.com")]
    [InlineData(true, "mira@example.com", "mira@example.com")]
    [InlineData(false, "Mira", "")]
    public void Only_an_address_is_taken_over_from_the_login(bool authored, string loginName, string expected)
    {
        using var game = TestGame.AtLogin(AuthoredFrontend.If(authored));

        game.Type(loginName);
        game.Click("Forgot password");

        Assert.Equal(expected, game.Field("Email").Text);
    }

    /// <summary>
    /// The email is blank in each row, yet it is reported only in the first, where the code is
    /// blank too. With a code the password is checked first: "12345" is one character short, and
    /// "secret" differs from "Secret" by case alone.
    /// </summary>
    [Theory]
    [InlineData(" ", "", "", "Enter your account email.", "Email")]
    [InlineData("123456", "12345", "other", "Password must be at least 6 characters.", "New password")]
    [InlineData("123456", "secret", "Secret", "The new passwords do not match.", "Confirm new password")]
    public void A_mistake_is_pointed_out_without_asking_the_server(
        string code,
        string password,
        string confirmation,
        string message,
        string focused
    )
    {
        using var game = TestGame.AtLogin();
        game.Click("Forgot password");

        FillByKeyboard(game, " ", code, password, confirmation);
        game.WaitForReplies();

        game.Sees(message);
        Assert.True(game.Field(focused).IsSelected);
        Assert.Empty(game.Server.RequestsTo(ForgotPath).Concat(game.Server.RequestsTo(ResetPath)));
    }

    [Fact]
    public void A_reset_forgets_the_saved_login_and_returns_to_the_login()
    {
        using var game = TestGame.AtLogin();
        game.Click("Save password");
        game.LogIn();
        game.Click("Log out");
        game.Click("Forgot password");
        game.Server.Refuse(ResetPath, "The code has expired.");

        FillByKeyboard(game, " mira@example.com ", " 123456 ", " secret", " secret");
        game.Sees("The code has expired.");
        // Email and code are sent trimmed, but the password keeps its leading space.
        Assert.Equal(
            """{"email":"mira@example.com","code":"123456","newPassword":" secret"}""",
            game.Request(ResetPath).Body
        );
        // A refused reset leaves the old password valid, so the saved login must survive until the
        // reset succeeds.
        Assert.NotEmpty(game.Secrets.Entries);

        game.Server.AnswerRaw(ResetPath, "{}");
        game.Click("Reset password");

        game.Sees("Password reset. Sign in with your new password.");
        Assert.Equal("mira@example.com", game.Field("Username or email").Text);
        Assert.True(game.Field("Password") is { IsSelected: true, Text: "" });
        Assert.Empty(game.Secrets.Entries);
    }

    [Fact]
    public void A_reset_answered_after_a_switch_leaves_the_other_servers_login_alone()
    {
        using var game = TestGame.AtLogin();
        // Saved for the local server while the game is on the other one, so the late reset must
        // leave this entry alone.
        new SecureCredentialStore(game.Secrets, game.Log).Save(game.Settings.LocalServerUrl, "Tester", "local secret");
        game.Server.Hold(ResetPath);
        game.Click("Forgot password");
        FillByKeyboard(game, "mira@example.com", "123456", "secret", "secret");
        var reset = game.Request(ResetPath);

        game.Click("Back to Login");
        game.Click("ZURICH SERVER");
        reset.Answer("{}");
        game.WaitForReplies();

        Assert.NotEmpty(game.Secrets.Entries);
        game.Sees("Tester");
    }

    [Fact]
    public void A_refused_request_for_a_code_tells_why()
    {
        using var game = TestGame.AtLogin();
        game.Server.Refuse(ForgotPath, "Try again in a minute.");
        game.Click("Forgot password");

        FillByKeyboard(game, "mira@example.com");

        game.Sees("Try again in a minute.");
        Assert.True(game.Field(CodeField).IsSelected);
    }

    /// <summary>
    /// Needs the focus in the email field. A Tab follows each text, so one text leaves the focus on
    /// the empty code field, and Enter asks for a code; four texts fill the whole form, and Enter
    /// sends the reset.
    /// </summary>
    private static void FillByKeyboard(TestGame game, params string[] texts)
    {
        foreach (var text in texts)
        {
            game.Type(text);
            game.Press(Key.Tab);
        }

        game.Press(Key.KeypadEnter);
    }
}
