/*
 * Checks which of the two known servers the game talks to and what its version line says. The
 * first test asks KnownServers directly, with preferences held in memory. The others run a game in
 * which game.Server is the live server, and those that switch add a second ScriptedServer as the
 * local one.
 */
using Vaskara.Client.Account;
using Vaskara.Testing.Headless;

namespace Vaskara.Client.Tests.Account;

public sealed class ServerSelectionTests
{
    private const string Local = "http://localhost:5000";
    private const string Live = "https://live.invalid";
    private const string VersionPath = "/api/version";

    /// <summary>
    /// A stored address that matches a known server wins over the flag, whatever its case, outer
    /// spaces or closing slashes. An unknown address leaves the choice to the flag, where 0 and 7
    /// both give the local server and a missing flag the live one. A blank address gives the live
    /// server even with the flag at 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, Live)]
    [InlineData(null, 0, Local)]
    [InlineData(null, 7, Local)]
    [InlineData(" HTTP://LOCALHOST:5000// ", 1, Local)]
    [InlineData(Live, 0, Live)]
    [InlineData(" ", 0, Live)]
    [InlineData("https://stranger.invalid", 0, Local)]
    [InlineData("https://stranger.invalid", null, Live)]
    public void The_stored_choice_is_always_one_of_the_two_servers(string? lastUrl, int? useLive, string expected)
    {
        var preferences = new MemoryPreferences();
        if (lastUrl is not null)
        {
            preferences.SetString("Vaskara.LastServerUrl", lastUrl);
        }

        if (useLive is { } flag)
        {
            preferences.SetInt("Vaskara.UseLiveServer", flag);
        }

        Assert.Equal(expected, new KnownServers(Local, Live + "/").ResolvePreferredServerUrl(preferences));
    }

    [Fact]
    public void A_switch_takes_the_login_to_the_other_server_and_outlasts_a_restart()
    {
        using var local = new ScriptedServer();
        // Both games below share this setup, so the preferences written by the first are what the
        // second starts from.
        var setup = new GameSetup { LocalServerUrl = local.Url, Preferences = new MemoryPreferences() };
        using (var game = TestGame.AtLogin(setup))
        {
            game.Click("ZURICH SERVER");
            game.SubmitLogin("Mira", "secret");
            game.Sees("MAIN MENU");
            Assert.Single(local.RequestsTo(ScriptedServer.LoginPath));
            Assert.Empty(game.Server.RequestsTo(ScriptedServer.LoginPath));
            Assert.Equal(0, game.Host.Preferences.GetInt("Vaskara.UseLiveServer"));
        }

        using var restarted = TestGame.AtLogin(setup);
        restarted.Sees("LOCALHOST");
    }

    /// <summary>
    /// The client speaks protocol 2, so a server with 3 gets both numbers added to its version.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"version":"3.1","protocolVersion":2}""", "3.1")]
    [InlineData("200 OK", """{"version":"3.1","protocolVersion":3}""", "3.1 (protocol 3, client 2)")]
    [InlineData("200 OK", "{}", "unknown")]
    [InlineData("200 OK", "<html>", "invalid response")]
    [InlineData("404 Not Found", "", "unavailable")]
    public void The_version_line_tells_what_the_server_answered(string status, string body, string expected)
    {
        using var game = TestGame.AtLogin(new() { Script = server => server.AnswerRaw(VersionPath, body, status) });

        game.FindText($"Client: {ClientVersion.Current}   |   Server: {expected}");
    }

    [Fact]
    public void A_silent_server_is_unavailable_after_three_seconds()
    {
        using var game = TestGame.AtLogin(new() { Script = server => server.Hold(VersionPath) });
        // The request must be out before the clock is moved. 2.9 seconds stay below the limit of
        // three, and 0.2 more make 3.1.
        game.Request(VersionPath);

        game.Advance(2.9);
        game.Sees("Server: checking");
        game.Advance(0.2);
        game.Sees("Server: unavailable");
    }

    [Fact]
    public void A_late_version_of_the_server_that_was_left_is_not_shown()
    {
        using var local = new ScriptedServer();
        using var game = TestGame.AtLogin(
            new() { LocalServerUrl = local.Url, Script = live => live.Hold(VersionPath) }
        );
        var oldCheck = game.Request(VersionPath);

        game.Click("ZURICH SERVER");
        oldCheck.AssertClientHangsUp();

        // The live server never answers its check, so this version can only come from the local
        // one.
        game.Sees("Server: 2.5.0");
    }
}
