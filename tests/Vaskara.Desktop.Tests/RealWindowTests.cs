/*
 * Runs the game from an Installation, in a real window, and steers it by the text that it shows
 * and by what a LocalServer has received. Each test case gets an Installation of its own, since
 * xUnit makes a new instance of the class per case and disposes of it afterwards. Games started
 * from the same Installation share its folder and its log, which is how one test looks at what a
 * first run leaves for a second. Locals are disposed of in reverse order, so a game ends before
 * its server does.
 */
using SkiaSharp;
using Vaskara.Desktop.Tests.Playing;
using Vaskara.DevServer;

namespace Vaskara.Desktop.Tests;

[Trait("Category", "System")]
public sealed class RealWindowTests : IDisposable
{
    private readonly Installation installation = new();

    [Theory]
    [InlineData(null)]
    [InlineData(":65000")]
    public void Without_a_display_the_game_says_so_in_one_line(string? display)
    {
        using var game = installation.Start(display);

        Assert.Equal(1, game.WaitForExit());
        // Assert.Single is what holds the game to one line: a stack trace or a second message
        // beside the expected one would fail here, before the pattern is matched.
        Assert.Matches("^Vaskara cannot open its window: .*no display", Assert.Single(game.Errors));
    }

    [Fact]
    public void Without_a_keyring_the_password_is_not_kept_and_closing_the_window_logs_out()
    {
        using var server = LocalServer.Start();
        // The inner block ends the first game before the log and the folder are searched, and
        // before a second game starts from the same installation.
        using (var game = new RealGame(installation))
        {
            game.FillLogin(server);
            game.Click("SAVE PASSWORD");
            game.Click("LOGIN");
            game.CloseReleaseNotes();

            game.CloseWindow();
            game.EndsInGoodOrder();
        }

        server.AssertOneLogout();
        Assert.Contains("Could not save", installation.Log);
        installation.AssertHoldsNoSecretOf(server);

        using var nextRun = new RealGame(installation);
        // A username kept by the first run would stand in the field in place of its prompt, so
        // seeing the prompt shows that the field came up empty.
        nextRun.Sees("LOCALHOST");
        nextRun.Sees("Username or email");
        nextRun.Click("EXIT GAME");
        nextRun.EndsInGoodOrder();
    }

    [Theory]
    [InlineData(true, "Drawing through OpenGL.")]
    [InlineData(false, "drawing on the CPU.")]
    public void The_game_is_played_at_any_size_and_logs_out_when_asked_to_end(bool hasOpenGl, string logged)
    {
        using var server = LocalServer.Start();
        using var game = new RealGame(installation, hasOpenGl);
        game.FillLogin(server);
        Assert.Contains(logged, installation.Log);

        // Nothing can be read in the two smallest windows, so there the server tells whether the game goes on.
        game.Resize(1, 1);
        game.Press("Return");
        game.WaitUntil(() => server.IsListening(StandInServer.ReadyUsername), "the login");
        game.Resize(1280, 720);
        game.CloseReleaseNotes();
        var button = game.Sees("FIGHTING ROOM");
        game.Resize(1280 / 8, 720 / 8);
        // The place of the button was read at 1280x720 and the window is now 160x90, so both
        // coordinates shrink by the same factor: a button at (640, 400) is clicked at (80, 50).
        // This holds because the layout scales with the window.
        game.Click(new SKPointI(button.X / 8, button.Y / 8));
        game.WaitUntil(() => server.Accepted("/api/rooms/enter").Count > 0, "the way into the room");

        // Past the largest frame that it can draw, the game fills that much of the window, or asks for a smaller one.
        game.Resize(32767, hasOpenGl ? 2000 : 32767);
        game.WaitUntil(() => installation.Log.Contains("more than can be drawn", StringComparison.Ordinal), "a word");
        game.Resize(1280, 720);

        // Each pass has to end where it began, inside the room, because the next one looks for the
        // room chat first. Leaving and entering again shows that clicks still land where things
        // are drawn, at wide, upright and odd sizes such as 1367x769.
        foreach (var (width, height) in new[] { (3840, 2160), (1080, 1920), (1920, 1080), (1367, 769) })
        {
            game.Resize(width, height);
            game.Sees("Room chat");
            game.Screenshot($"{(hasOpenGl ? "opengl" : "cpu")}-{width}x{height}");
            game.Click("MAIN MENU");
            game.Click("FIGHTING ROOM");
            game.Sees(StandInServer.SparringUsername);
        }

        game.Terminate();
        game.EndsInGoodOrder();
        server.AssertOneLogout();
    }

    [Fact]
    public void Text_goes_to_and_from_other_programs_by_keys_and_by_the_context_menu()
    {
        using var game = new RealGame(installation);
        game.Fill("Username or email", "Ysolde");
        // The place is read before the text is selected and is used again for the right click,
        // which has to land on the field.
        var name = game.Sees("Ysolde");
        game.Press("ctrl+a");
        game.RightClick(name);
        game.Sees("Select all");
        game.Screenshot("context-menu");
        game.Click("Cut");
        // The prompt comes back only when the field is empty, so this shows that the text was cut
        // and not merely copied.
        game.Sees("Username or email");
        game.WaitUntil(() => game.Display.Clipboard == "Ysolde", "the cut text");

        // The offer is held until the test ends, so it still stands when the paste is asked for.
        // Its letters outside ASCII would show a wrong encoding on the way in.
        using var otherProgram = game.Display.OfferOnClipboard("Ærin Müller");
        game.WaitUntil(() => game.Display.Clipboard == "Ærin Müller", "the other program's text");
        game.Click("Username or email");
        game.CatchUp();
        game.Press("ctrl+v");
        game.Sees("Ærin Müller");
    }

    public void Dispose() => installation.Dispose();
}
