/*
 * Splits the way in two: FillLogin fills in the fields without submitting them, so the caller has
 * to log in before CloseReleaseNotes can find the notes it waits for.
 */
using Vaskara.DevServer;

namespace Vaskara.Desktop.Tests.Playing;

/// <summary>A new player's way from the first screen to the main menu.</summary>
internal static class LoginSteps
{
    public static void FillLogin(this RealGame game, StandInServer server)
    {
        game.Click("ZURICH SERVER");
        game.Sees("LOCALHOST");
        game.Fill("Username or email", StandInServer.ReadyUsername);
        game.Press("Tab");
        game.Type(server.Options.ReadyPassword);
    }

    public static void CloseReleaseNotes(this RealGame game)
    {
        game.Sees("RELEASE NOTES");
        game.Click("CONTINUE");
        game.Sees("MAIN MENU - PLAYER");
    }
}
