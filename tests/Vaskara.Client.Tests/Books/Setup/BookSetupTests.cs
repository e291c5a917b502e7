/*
 * Checks the screen of book slots: what a slot shows and opens, what a refresh replaces, and what
 * a change of account leaves behind. Ask clicks a button and holds the request that follows, so a
 * test can look at the screen, or log out, before it gives the answer. Theories that take authored
 * expect the same texts from both variants of the game.
 */
using Vaskara.Core.Contracts;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.Books.BookRecords;
using static Vaskara.Client.Tests.Books.BookSteps;

namespace Vaskara.Client.Tests.Books.Setup;

public sealed class BookSetupTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_slot_shows_its_book_and_opens_it(bool authored)
    {
        // The books come out of slot order, so each has to be placed by its slot number and not by
        // its place in the list.
        using var game = AtBookSetup(
            authored,
            Library(Book(3, "<b>Bones</b>", Stored("skeleton", 4), Stored("mage", 1)), Book(1, ""), Book(4, "Stray"))
        );
        game.Pictures(authored ? "authored-setup" : "setup");

        Assert.Equal("Grimoire\nNo units", game.SlotLabel(1));
        Assert.Equal("+\nEmpty slot", game.SlotLabel(2));
        game.Sees("<b>Bones</b>\n4 Skeleton\n1 Mage");

        game.OpenSlot(3);
        // The heading is put in capitals with its tags, which shows that a name is drawn as plain
        // text and not read as markup.
        game.Sees("<B>BONES</B>");
        game.Click("Back");
        game.OpenSlot(2);
        game.Sees("NEW BOOK");
        game.Pictures(authored ? "authored-new" : "new");
        game.Click("Back");
        game.Click("Back");
        game.Sees("FIGHTING ROOM");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refresh_keeps_what_a_failure_or_an_answer_does_not_replace(bool authored)
    {
        var library = Library(Book(1, "Old", Stored("dragon", 1)));
        using var game = AtBookSetup(authored, library);

        var refresh = game.Ask("Refresh");
        game.Sees("Loading books...");
        refresh.Answer("""{"message":"The library is closed."}""", "503 Service Unavailable");
        game.Sees("The library is closed.");
        Assert.Equal("Old\n1 Dragon", game.SlotLabel(1));

        // The copies made by "with" below share this list of books, so both later answers carry
        // the new name.
        library.books[0].customName = "New";
        // A null list of units leaves the known ones in place, so the dragon keeps its name.
        game.Ask("Refresh").Answer(WireJson.Write(library with { unitTemplates = null }));
        game.Sees("New\n1 Dragon");
        game.DoesNotSee("Loading books...");

        // An empty list does replace them, and a unit that is no longer known is shown as "Unit".
        game.Ask("Refresh").Answer(WireJson.Write(library with { unitTemplates = [] }));
        game.Sees("New\n1 Unit");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_account_gets_neither_the_books_of_the_last_nor_its_late_answers(bool authored)
    {
        var library = Library(Book(1, "Bones"));
        using var game = InEditor(authored, library);
        var save = game.Ask("Save");
        // The authored game needs one Back more before the next one sends a request.
        if (authored)
        {
            game.Click("Back");
        }

        var load = game.Ask("Back");
        game.Click("Back");
        game.Click("Log out");
        game.LogIn("Bea", "secret");
        save.Answer(WireJson.Write(library.books[0]));
        load.Answer(WireJson.Write(library));
        // Both late answers must have been handled by now, or the checks below would pass too
        // early.
        game.WaitForReplies();

        game.Click("Book setup");

        game.DoesNotSee("Bones");
        // The shelf is asked as well, since a book could be kept there without being drawn.
        Assert.Null(game.App.Services.Shelf.FindAccountBookBySlot(1));
    }

    [Fact]
    public void No_slot_is_offered_before_the_books_are_known()
    {
        using var game = TestGame.LoggedIn();
        // This answer is not JSON, so the books stay unknown, which must not look like a row of
        // empty slots.
        game.Server.AnswerRaw(BooksPath, "<html>");

        game.Click("Book setup");

        game.Sees("Server returned an invalid books response.");
        game.Pictures("setup-error");
        Assert.Empty(game.FindAll("Book Slot 1"));
    }

    [Fact]
    public void A_slot_shows_all_twelve_entries_under_a_long_name()
    {
        // Twelve is the most entries that a level takes.
        var units = Enumerable.Range(1, 12).Select(slot => Stored("armored_soldier", 1, slot: slot));
        using var game = AtBookSetup(
            authored: false,
            Library(Book(2, "The Most Illustrious Tome of the Ninth Bell", [.. units]))
        );

        game.Pictures("setup-full");
        Assert.False(game.Find("Book Slot 2").GetInChildren<Text>()!.IsCut);
    }
}
