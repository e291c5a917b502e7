/*
 * Plays one whole visit in the real game against a local server, from login to quitting. Each
 * private step starts on the screen where the one before left off and relies on what it made: the
 * saved book is opened in battle, and that battle is the replay watched at the end. The steps
 * therefore cannot be reordered or run alone. What the screen shows is checked against the
 * requests that the server accepted, and at the end against the installation's log and files.
 */
using SkiaSharp;
using Vaskara.Core.Contracts;
using Vaskara.Desktop.Tests.Playing;
using Vaskara.DevServer;

namespace Vaskara.Desktop.Tests;

[Trait("Category", "System")]
public sealed class WholeVisitTests : IDisposable
{
    private const string ActionPath = "/api/battles/action";
    /// <summary>
    /// Sought twice in the replay: it must be missing at frame 1 and there at frame 2, which shows
    /// that stepping really moves the battle on.
    /// </summary>
    private const string CastLine = "Spellbook used Magic Missile";

    // These bear no caption to find them by.
    private static readonly SKPointI FirstSpellSlot = new(410, 228);
    /// <summary>
    /// Positions are pixels in the game's window, so a change of layout or window size means
    /// measuring them anew.
    /// </summary>
    private static readonly SKPointI OwnMiddleCell = new(360, 345);
    private static readonly SKPointI EnemySpellbookCell = new(1078, 390);

    private readonly StandInServer server = LocalServer.Start();
    private readonly Installation installation = new();
    private readonly RealGame game;

    public WholeVisitTests() => game = new RealGame(installation, testName: "visit");

    [Fact]
    public void A_player_saves_a_book_chats_fights_watches_the_replay_and_quits()
    {
        game.FillLogin(server);
        game.Screenshot("visit-1-login");
        game.Click("LOGIN");
        game.CloseReleaseNotes();

        SaveABook();
        Chat();
        OpenABattle();
        SummonAndCast();
        PassUntilDefeated();
        WatchTheReplay();

        game.Click("FIGHTING ROOM");
        game.Click("QUIT GAME");
        game.EndsInGoodOrder();
        // Checked only once the game has ended, as quitting is what logs the player out.
        server.AssertOneLogout();
        Assert.Contains("Drawing through OpenGL.", installation.Log);
        installation.AssertHoldsNoSecretOf(server);
    }

    /// <summary>
    /// The game goes first, since it still uses the installation and the server.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        installation.Dispose();
        server.Dispose();
    }

    private void SaveABook()
    {
        game.Click("BOOK SETUP");
        game.Sees("4 Soldier");
        game.Click("Empty slot");
        game.Sees("NEW BOOK");
        game.Click("+ UNIT");
        game.Sees("1 / 20");
        game.Fill("Ashen Grimoire", "Vespers");
        game.Sees("Vespers");
        game.Screenshot("visit-2-book");
        game.Click("SAVE");

        game.Sees("BOOK SETUP");
        game.Sees("Vespers");
        game.Sees("1 Archer");
        // Single fails on a second accepted save as well as on none, so one click must send one
        // request.
        var book = Assert.Single(server.Accepted<SaveAccountBookRequest>("/api/books", "PUT"));
        Assert.Equal("Vespers", book.customName);
        game.Click("BACK");
    }

    private void Chat()
    {
        game.Click("FIGHTING ROOM");
        game.Fill("Message", "Well met, Warden.");
        game.Press("Return");
        game.Sees("player: Well met, Warden.");
        game.Screenshot("visit-3-room");
        Assert.Equal(
            "Well met, Warden.",
            Assert.Single(server.Accepted<SendChatRequest>("/api/rooms/current/chat")).message
        );
    }

    private void OpenABattle()
    {
        game.Click(StandInServer.SparringUsername);
        game.Click("ATTACK");
        game.Sees("OPEN A BOOK");
        game.Click("VESPERS");
        game.Sees("player opens Vespers.");
    }

    /// <summary>
    /// Casts in round 1 and summons in round 2.
    /// </summary>
    private void SummonAndCast()
    {
        game.Sees("Your turn");
        game.Press("a");
        game.Click(EnemySpellbookCell);
        // The new round is awaited before the turn, because "Your turn" may still be on screen
        // from round 1.
        game.Sees("ROUND 2");
        game.Sees("Your turn");
        game.Screenshot("visit-4-cast");
        // This must come before the passes, whose skips go to the same path and would make the
        // cast one of several.
        Assert.Contains("magic_missile", Assert.Single(server.Accepted(ActionPath)));

        game.Press("q");
        // The book was saved with a single archer, so one is left to summon.
        game.Sees("x1");
        game.Click(FirstSpellSlot);
        game.Click(OwnMiddleCell);
        game.Sees("ROUND 3");
        game.Screenshot("visit-5-summon");
        Assert.Equal("archer", Assert.Single(server.Accepted<SummonUnitRequest>("/api/battles/summon")).unitType);
    }

    private void PassUntilDefeated()
    {
        // Out of turn the key does nothing.
        game.PressUntilItShows("DEFEAT", "space");
        game.Sees("POSTCOMBAT STATISTICS");
        game.Sees("Archer");
        game.Screenshot("visit-6-result");
        // The number of passes until defeat is not fixed, so one skip among the accepted actions
        // is enough.
        Assert.Contains(server.Accepted(ActionPath), body => body.Contains("\"skip\"", StringComparison.Ordinal));
        game.Click("OK");
        game.Sees("Connected players");
        game.Click("MAIN MENU");
    }

    private void WatchTheReplay()
    {
        game.Click("REPLAYS");
        game.Click("vs The Warden");

        // However far it has played by now, these keys pause it and lead back to its start.
        game.PressUntilItShows("PLAY", "Page_Down");
        game.PressUntilItShows("FRAME 1", "Page_Down", "Left");
        Assert.False(game.Shows(CastLine));

        // One step from the paused start: frame 1 lacks the cast, and frame 2 has it.
        game.Press("Right");
        game.Sees("FRAME 2");
        game.Sees(CastLine);

        game.Click("ROUND >|");
        game.Sees("ROUND 2");
        game.Screenshot("visit-7-replay");
        // One battle was fought, so exactly one replay file may lie in the folder.
        Assert.Single(Directory.GetFiles(installation.Folders.Replays, "*.gz"));
        game.Click("QUIT");
        game.Click("BACK");
    }
}
