using Vaskara.Client.Tests.Battle;
using Vaskara.DevServer;
using Vaskara.Engine.Input;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.Faults;

/// <summary>The stand-in keeps nothing, so it comes back without the login, the room or the battle.</summary>
public sealed class ServerRestartTests : IDisposable
{
    private const string Down = "Connection refused";
    private const string Forgotten = "You are not logged in.";

    private StandInServer server = StandInServer.Start(ServerOptions.ForTests());

    [Fact]
    public void In_the_room_each_failure_is_told_and_the_saved_login_serves_the_next_start()
    {
        var secrets = new MemorySecretStore();
        using (var game = TestGame.AtLogin(new() { StandIn = server, Secrets = secrets }))
        {
            game.Click("Save password");
            game.LogIn();
            game.Click("Fighting room");
            Say(game, "Before.");
            game.Sees("player: Before.");

            KillAndRestart(game, attempt: () => Say(game, "Anyone?"));

            game.Sees("player: Before.");
            game.DoesNotSee("Anyone?");
            game.Click("Quit game");
            Assert.True(game.Host.HasQuit);
        }

        using var nextStart = TestGame.AtLogin(new() { StandIn = server, Secrets = secrets });
        nextStart.Click("Login");
        nextStart.Sees("MAIN MENU - PLAYER");
    }

    [Fact]
    public void In_a_battle_each_failure_is_told_and_the_board_stays()
    {
        using var game = TestGame.InRoom(new() { StandIn = server });
        game.Click(StandInServer.SparringUsername);
        game.Click("Attack");
        game.Click("Ashen Grimoire");
        game.Sees("Your turn");

        KillAndRestart(
            game,
            attempt: () =>
            {
                game.Press(Key.A);
                game.ClickEnemyCell(0);
            }
        );

        Assert.Equal([300, 300], game.Battle.Units.BattleUnits.Select(unit => unit.health));
        game.Sees("Your turn");
    }

    public void Dispose() => server.Dispose();

    private static void Say(TestGame game, string line)
    {
        game.Fill("Message", line);
        game.Press(Key.Enter);
    }

    private void KillAndRestart(TestGame game, Action attempt)
    {
        var options = server.Options with { Url = new Uri(server.Url) };
        server.Dispose();
        game.LetReconnect();
        attempt();
        game.Sees(Down);

        server = StandInServer.Start(options);
        game.LetReconnect();
        game.WaitUntil(() => server.Requests.Any(request => request.Path == ScriptedServer.EventsPath));
        attempt();
        game.Sees(Forgotten);
    }
}
