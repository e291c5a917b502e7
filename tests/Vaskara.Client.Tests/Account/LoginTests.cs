/*
 * Plays a player at the login screen against a scripted server and checks what is shown, sent and
 * saved, and which session token stays in use. Where the order of answers matters, a test calls
 * Hold before it submits the login; game.Request then hands over the waiting exchange, which the
 * test answers when it likes. WaitForReplies goes before counts that a stray request could still
 * change. LoginPath, EventsPath and Auth come in through the static import of ScriptedServer.
 */
using System.Diagnostics;
using Vaskara.Client.Tests.Views;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;
using Vaskara.Testing;
using static Vaskara.Client.Tests.ScriptedServer;

namespace Vaskara.Client.Tests.Account;

public sealed class LoginTests
{
    private const string Username = "Username or email";
    private const string LogoutPath = "/api/auth/logout";

    /// <summary>
    /// Typing starts without a click, so the name field must have the focus when the screen opens,
    /// and Shift+Tab must lead from there to the password.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_keyboard_alone_logs_in_with_the_texts_as_typed(bool authored)
    {
        using var game = TestGame.AtLogin(AuthoredFrontend.If(authored));

        game.Type(" Mira ");
        game.Press(Key.Tab, KeyModifiers.Shift);
        game.Type(" secret");
        game.Press(Key.KeypadEnter);
        game.DoesNotSee("Logging in...");
        game.Press(Key.Enter);

        game.Sees("MAIN MENU - MIRA");
        var sent = WireJson.Read<LoginRequest>(game.Request(LoginPath).Body)!;
        Assert.Equal((" Mira ", " secret"), (sent.usernameOrEmail, sent.password));
        Assert.Empty(game.Secrets.Entries);

        // This Enter lands on the menu. It is the third press of an Enter key, and the server may
        // still have seen just one login.
        game.Press(Key.Enter);
        game.WaitForReplies();
        Assert.Single(game.Server.RequestsTo(LoginPath));
    }

    /// <summary>
    /// The rows show how the message is chosen: the JSON message with its markup left as plain
    /// characters, a plain text body as it stands, the status in place of an HTML page, and a fixed
    /// text when a 200 carries JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("401 Unauthorized", """{"message":"<b>Wrong</b> password."}""", "<b>Wrong</b> password.")]
    [InlineData("502 Bad Gateway", "No upstream", "No upstream")]
    [InlineData("502 Bad Gateway", "<html><body><h1>502 Bad Gateway</h1></body></html>", "HTTP 502 Bad Gateway")]
    [InlineData("200 OK", "[1, 2", "Server returned an invalid auth response.")]
    public void A_failed_login_tells_why_and_keeps_what_was_typed(string status, string body, string message)
    {
        using var game = TestGame.AtLogin();
        game.Server.Hold(LoginPath);

        game.SubmitLogin("Mira", "secret");
        game.Sees("Logging in...");
        game.Request(LoginPath).Answer(body, status);

        game.Sees(message);
        Assert.Equal(("Mira", "secret"), Typed(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_of_any_length_keeps_to_its_line_and_leaves_the_buttons_their_clicks(bool authored)
    {
        using var game = TestGame.AtLogin(AuthoredFrontend.If(authored));
        // Ten sentences of 37 characters and nine spaces make 379 characters, too many for the
        // line.
        var excuse = string.Join(' ', Enumerable.Repeat("The gateway is down, try again later.", 10));
        game.Server.AnswerRaw(LoginPath, excuse, "502 Bad Gateway");

        game.SubmitLogin("Mira", "secret");
        var message = game.FindText(excuse);
        Assert.Equal((true, true), (message.IsCut, message.MarksCut));
        // A message that spilled over the buttons could take these clicks. The second login shows
        // in the count of 2, the exit in HasQuit.
        game.Click("Login");
        game.WaitForReplies();
        game.Click("Exit game");

        Assert.Equal(2, game.Server.RequestsTo(LoginPath).Count);
        Assert.True(game.Host.HasQuit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_login_belongs_to_its_server_and_goes_when_the_box_is_cleared(bool authored)
    {
        using var game = TestGame.AtLogin(AuthoredFrontend.If(authored));
        game.Click("Save password");
        game.LogIn("Mira", "secret");

        game.Click("Log out");
        Assert.Equal(("Mira", "secret"), Typed(game));
        game.DoesNotSee("secret");

        // The button is named after the server in use, so a click on "ZURICH SERVER" leaves that
        // server, and the button then reads "LOCALHOST".
        game.Click("ZURICH SERVER");
        Assert.Equal(("", ""), Typed(game));
        game.Click("LOCALHOST");
        Assert.Equal(("Mira", "secret"), Typed(game));

        // The box is ticked by now, so this click clears it, and the entry must go without another
        // login.
        game.Click("Save password");
        Assert.Empty(game.Secrets.Entries);
    }

    [Fact]
    public void A_login_answered_with_a_huge_body_tells_so_at_once_and_keeps_what_was_typed()
    {
        using var game = TestGame.AtLogin();
        // Chunked framing announces no total length, so the client can find the answer too large
        // only while reading it.
        game.Server.On(LoginPath, request => request.AnswerFiller(64L * 1024 * 1024, Framing.Chunked));

        game.SubmitLogin("Mira", "secret");

        game.Sees("The server's answer is too large.");
        Assert.Equal(("Mira", "secret"), Typed(game));
    }

    [Fact]
    public void A_fault_while_a_login_is_taken_in_is_logged_closes_its_session_and_leaves_the_player_free_to_log_in()
    {
        using var game = TestGame.AtLogin();
        // Makes the handling of a good answer fail once the server has opened a session, which
        // then has to be undone.
        game.Screens.Account.Authenticated += Broken;

        game.SubmitLogin("Mira", "secret");
        IReadOnlyList<Exception> logged = [];
        // Steps the game until an exception is logged; the assignment inside the condition keeps
        // the batch that ended the wait for the check below.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.Step();
                    return (logged = game.Log.TakeExceptions()).Count > 0;
                },
                Waiting.Patience
            )
        );

        Assert.Equal("Broken.", Assert.Single(logged).Message);
        game.Sees("The login could not be completed.");
        game.DoesNotSee("Logging in...");
        Assert.Equal("Mira", game.Field(Username).Text);
        Assert.Null(game.App.Services.Api.AuthToken);
        game.Request(EventsPath).AssertClientHangsUp();
        // The client's own token is null by now, so the logout must carry the one from the answer.
        Assert.Equal("Bearer " + Auth.token, game.Request(LogoutPath).Headers["Authorization"]);

        game.Screens.Account.Authenticated -= Broken;
        game.LogIn();
        game.Sees("MAIN MENU");

        // Once the stream has reached the server, so that the test sees the client hang up on it.
        void Broken(AuthResponse _)
        {
            SpinWait.SpinUntil(() => game.Server.RequestsTo(EventsPath).Count > 0, Waiting.Patience);
            throw new InvalidOperationException("Broken.");
        }
    }

    [Fact]
    public void A_keyring_that_refuses_does_not_stop_the_login()
    {
        using var game = TestGame.AtLogin(new() { Secrets = new() { RefusesToSave = true } });
        // Both are looked up before the login because they are read after the menu has replaced
        // the login screen.
        var password = game.Field("Password");
        var toggle = game.Stage.FindAll<Toggle>().Single();

        game.Click("Save password");
        game.LogIn();

        game.Sees("MAIN MENU");
        Assert.Equal(("", false), (password.Text, toggle.IsOn));
    }

    [Fact]
    public void A_login_answered_after_a_switch_of_servers_is_neither_used_nor_saved_and_its_session_is_closed()
    {
        using var game = TestGame.AtLogin();
        game.Server.Hold(LoginPath);
        game.SubmitLogin("Mira", "secret");
        var login = game.Request(LoginPath);

        game.Click("ZURICH SERVER");
        // Ticked so that saving is on when the late answer arrives; with the box clear, an empty
        // store would prove nothing.
        game.Click("Save password");
        login.Answer(WireJson.Write(Auth));
        game.WaitForReplies();

        Assert.Null(game.App.Services.Api.AuthToken);
        Assert.Empty(game.Secrets.Entries);
        game.Sees("LOCALHOST");
        game.DoesNotSee("Logging in...");

        // On the server that opened it, which alone may see its token.
        var logout = game.Request(LogoutPath);
        Assert.Equal("Bearer " + Auth.token, logout.Headers["Authorization"]);
    }

    /// <param name="earlierToken">"latest" when the server answers both logins with one token.</param>
    [Theory]
    [InlineData(false, "earlier")]
    [InlineData(true, "earlier")]
    [InlineData(false, "latest")]
    [InlineData(true, "latest")]
    public void Of_two_logins_in_flight_the_latest_counts_and_the_session_of_the_other_is_closed_unless_it_is_kept(
        bool latestIsFirst,
        string earlierToken
    )
    {
        using var game = TestGame.AtLogin();
        var (earlier, latest) = SubmitTwoLogins(game);
        // One answer leads to the room and the other to the menu, so the screen tells which was
        // used.
        var toRoom = WireJson.Write(
            Auth with
            {
                token = "latest",
                state = new() { location = "room" },
            }
        );
        var toMenu = WireJson.Write(Auth with { token = earlierToken });

        // In the first order the earlier answer finds the player in the room and must not pull
        // them out. In the second it must not end the wait, so "Logging in..." stays until the
        // latest is answered.
        if (latestIsFirst)
        {
            latest.Answer(toRoom);
            game.Sees("Room - Mira");
            earlier.Answer(toMenu);
        }
        else
        {
            earlier.Answer(toMenu);
            game.Sees("Logging in...");
            latest.Answer(toRoom);
        }

        game.Sees("Room - Mira");
        // With one token for both logins, a logout for the earlier would end the session in use,
        // so none is expected. With two tokens there is exactly one logout, for "Bearer earlier".
        string[] closed = earlierToken == "latest" ? [] : ["Bearer earlier"];
        Assert.Equal(closed, game.Sent(LogoutPath).Select(logout => logout.Headers["Authorization"]));
        Assert.True(game.Shows("Room - Mira"));
        Assert.Equal("latest", game.App.Services.Api.AuthToken);
        Assert.All(game.Sent(EventsPath), stream => Assert.Equal("Bearer latest", stream.Headers["Authorization"]));
    }

    /// <summary>
    /// The earlier session is not closed right away, as the latest login could still be answered
    /// with the same token. Leaving the server or the game ends that wait, so the logout has to go
    /// out then.
    /// </summary>
    [Theory]
    [InlineData("Exit game")]
    [InlineData("ZURICH SERVER")]
    public void An_unused_session_waiting_on_a_login_that_is_never_answered_is_closed_on_exit_or_on_a_switch(
        string button
    )
    {
        using var game = TestGame.AtLogin();
        var (earlier, _) = SubmitTwoLogins(game);
        earlier.Answer(WireJson.Write(Auth with { token = "earlier" }));
        earlier.AssertClientHangsUp();

        // The client has read the answer; a few frames more take it in, and its close waits for the latest.
        var taking = Stopwatch.StartNew();
        game.WaitUntil(() => taking.ElapsedMilliseconds > 1_000);
        Assert.Empty(game.Server.RequestsTo(LogoutPath));

        game.Click(button);
        if (game.Host.HasQuit)
        {
            game.Stage.Dispose();
        }

        Assert.Equal("Bearer earlier", game.Request(LogoutPath).Headers["Authorization"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Exit_quits(bool authored)
    {
        using var game = TestGame.AtLogin(AuthoredFrontend.If(authored));

        game.Click("Exit game");

        Assert.True(game.Host.HasQuit);
    }

    /// <summary>Logs in with the password "earlier", then with "latest", and holds both on the server.</summary>
    private static (Exchange Earlier, Exchange Latest) SubmitTwoLogins(TestGame game)
    {
        game.Server.Hold(LoginPath);
        game.SubmitLogin("Mira", "earlier");
        game.Fill("Password", "latest");
        game.Press(Key.Enter);

        // The two may reach the server in either order.
        game.Request(LoginPath, 2);
        // Told apart by password, the one text that differs. ToDictionary throws on a repeated
        // key, so a login sent twice fails here.
        var byPassword = game
            .Server.RequestsTo(LoginPath)
            .ToDictionary(login => WireJson.Read<LoginRequest>(login.Body)!.password);
        return (byPassword["earlier"], byPassword["latest"]);
    }

    private static (string, string) Typed(TestGame game) => (game.Field(Username).Text, game.Field("Password").Text);
}
