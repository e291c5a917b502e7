using Vaskara.DevServer;

namespace Vaskara.Client.Tests.Shell;

public sealed class FirstVisitTests
{
    [Fact]
    public void A_new_player_registers_chats_logs_out_resets_the_password_and_logs_in_again()
    {
        using var server = StandInServer.Start(ServerOptions.ForTests());
        var setup = new GameSetup { StandIn = server };
        using var regular = TestGame.InRoom(setup);
        // Built from the same setup, so both clients meet on one server. The games are disposed
        // before it, in reverse order of declaration.
        using var game = TestGame.AtLogin(setup);

        game.Click("Register");
        game.Fill("Username", "Ysolde");
        game.Fill("Email", "ysolde@example.com");
        game.Fill("Account password", "first secret");
        game.Click("Register");
        game.Sees("Verify Email");
        game.Type(server.Mail[^1].Code);
        game.Click("Verify Email");
        game.WaitForEventStream();
        game.Click("Continue");

        game.Click("Fighting room");
        game.Sees(StandInServer.SparringUsername);
        regular.Sees("Ysolde");
        game.Fill("Message", "Well met.");
        game.Click("Send");
        regular.Sees("Ysolde: Well met.");
        game.Sees("Ysolde: Well met.");

        game.Click("Main menu");
        game.Click("Log out");
        game.Click("Forgot password");
        game.Type("ysolde@example.com");
        game.Click("Send code");
        game.Sees("If the account exists, a reset code was sent.");
        // The newest mail is now the reset code, no longer the one that verified the address.
        game.Type(server.Mail[^1].Code);
        game.Fill("New password", "second secret");
        game.Fill("Confirm new password", "second secret");
        game.Click("Reset password");
        game.Sees("Password reset. Sign in with your new password.");
        // Only the password is typed, so the login screen must already hold the account's name or
        // address.
        game.Type("second secret");
        game.Click("Login");
        game.Sees("MAIN MENU - YSOLDE");
    }
}
