using Vaskara.Client.Tests.Battle;
using Vaskara.DevServer;
using Vaskara.Engine.Input;

namespace Vaskara.Client.Tests.Faults;

/// <summary>The stand-in keeps nothing, so it comes back without the login, the room or the battle.</summary>
[Collection(nameof(RestartsItsServer))]
public sealed class ServerRestartTests : IDisposable
{
    private const string Down = "Connection refused";
    private const string Forgotten = "You are not logged in.";

    private StandInServer server = StandInServer.Start(ServerOptions.ForTests());
    private ServerOptions? options;

    [Fact]
    public void In_the_room_a_failure_is_told_and_the_saved_login_takes_the_forgotten_player_back_in()
    {
        using var game = TestGame.AtLogin(new() { StandIn = server, Secrets = new() });
        game.Click("Save password");
        game.LogIn();
        game.Click("Fighting room");
        Say(game, "Before.");
        game.Sees("player: Before.");

        Kill(game, attempt: () => Say(game, "Anyone?"));
        game.Sees("player: Before.");
        game.DoesNotSee("Anyone?");
        Restart(game);

        game.Click("Login");
        game.Sees("MAIN MENU - PLAYER");
    }

    [Fact]
    public void In_a_battle_a_failure_is_told_and_the_board_stays_until_the_server_has_forgotten_the_player()
    {
        using var game = TestGame.InRoom(new() { StandIn = server });
        game.Click(StandInServer.SparringUsername);
        game.Click("Attack");
        game.Click("Ashen Grimoire");
        game.Sees("Your turn");

        Kill(
            game,
            attempt: () =>
            {
                game.Press(Key.A);
                game.ClickEnemyCell(0);
            }
        );
        Assert.Equal([300, 300], game.Battle.Units.BattleUnits.Select(unit => unit.health));
        game.Sees("Your turn");
        Restart(game);

        Assert.Equal("", game.Field("Password").Text);
        game.DoesNotSee("Your turn");
    }

    public void Dispose() => server.Dispose();

    private static void Say(TestGame game, string line)
    {
        game.Fill("Message", line);
        game.Press(Key.Enter);
    }

    private void Kill(TestGame game, Action attempt)
    {
        options = server.Options with { Url = new Uri(server.Url) };
        server.Dispose();
        game.LetReconnect();
        attempt();
        game.Sees(Down);

        // The stream reopened above must also have failed before the server is back, or it could reach the new one.
        game.WaitUntil(() => game.App.Services.Events.IsReconnecting, "the reopened stream to fail");
    }

    /// <summary>Starts the server again, whose refusal of the reopened stream sends the player to log in.</summary>
    private void Restart(TestGame game)
    {
        server = StandInServer.Start(options!);
        game.LetReconnect();
        game.Sees(Forgotten);
        Assert.Equal(StandInServer.ReadyUsername, game.Field("Username or email").Text);
        Assert.False(game.App.Services.Account.IsLoggedIn);
    }
}

/// <summary>
/// Tests that start a server again on the port that it had, run while no other test does, so that no other test's
/// server or connection can take the port while it is down.
/// </summary>
[CollectionDefinition(nameof(RestartsItsServer), DisableParallelization = true)]
public sealed class RestartsItsServer;
