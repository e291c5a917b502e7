/*
 * Runs the same scenarios against the runtime and the authored constructor, chosen by the theory's
 * flag. Each test opens the book in slot 1 through InEditor, edits rows as a player would, and
 * checks both the visible rows and the request that a save sends. The server's book requests are
 * held, so a test decides when and how a save is answered.
 */
using System.Numerics;
using Vaskara.Client.Views;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Books.BookRecords;
using static Vaskara.Client.Tests.Books.BookSteps;

namespace Vaskara.Client.Tests.Books.Constructor;

/// <summary>What both forms of the constructor do alike.</summary>
public sealed class BookConstructorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Entries_are_added_counted_picked_and_removed_and_a_refused_save_keeps_them(bool authored)
    {
        using var game = InEditor(
            authored,
            Library(Book(1, "Bones", Stored("mage", 1), Stored("dragon", 2), Stored("mummy", 2, level: 3)))
        );
        // A dragon is not allowed in level 1, so its row turns into an Archer but keeps its
        // quantity of 2.
        Assert.Equal(["Mage  v 1 - +", "Archer  v 2 - +"], game.Rows());

        game.AddEntries(1);
        game.ClickIn(game.Row(3), "+");
        game.Click(game.Picker(3));
        game.Pictures(authored ? "authored-dropdown" : "dropdown");
        game.ClickIn(game.Find(Dropdown), "Skeleton");
        // The mage's quantity is 1, so "-" removes the row and the rows below move up by one.
        game.ClickIn(game.Row(1), "-");

        Assert.Empty(game.FindAll(Dropdown));
        Assert.Equal(["Archer  v 2 - +", "Skeleton  v 2 - +"], game.Rows());
        game.Sees("4 / 20");

        var save = game.Ask("Save");
        game.Sees("Saving book...");
        Assert.Equal("PUT /api/books", save.Target);
        Assert.Equal(("book-1", "Bones"), (save.Book().bookId, save.Book().customName));
        // Slots follow the new row order, and level 3 is sent along although it was never touched.
        Assert.Equal(["1.1 archer x2", "1.2 skeleton x2", "3.1 mummy x2"], Describe(save.Book()));

        // A refusal shows the server's message and keeps the edits, so the player can try again.
        save.Answer("""{"message":"The ink has run dry."}""", "400 Bad Request");
        game.Sees("The ink has run dry.");
        Assert.Equal(["Archer  v 2 - +", "Skeleton  v 2 - +"], game.Rows());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_book_that_the_server_named_hugely_shows_a_name_cut_to_one_row_and_is_saved_with_its_own(bool authored)
    {
        // Six characters repeated 262,144 times plus five make a name of 1,572,869 characters.
        var huge = string.Concat(Enumerable.Repeat("Bones\n", 256 * 1024)) + "Bones";
        using var game = InEditor(authored, Library(Book(1, huge, Stored("mage", 1))));

        // Line breaks become spaces and the text is cut after 64 characters: ten times six, then
        // "BONE" and the ellipsis.
        game.Sees(string.Concat(Enumerable.Repeat("BONES ", 10)) + "BONE…");
        Assert.DoesNotContain(game.VisibleTexts, text => text.Length > 1_000);

        // The cut is for display only; the save must carry the full name, or it would rename the
        // book.
        Assert.Equal(huge, game.Ask("Save").Book().customName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_takes_twelve_entries_each_of_which_can_be_reached(bool authored)
    {
        using var game = InEditor(authored, Library());

        // The thirteenth entry is refused with the message, which goes away at the next successful
        // change.
        game.AddEntries(13);
        game.Sees("Level 1 is full.");
        game.Pictures(authored ? "authored-full" : "full");

        game.ClickIn(game.Row(12), "+");
        game.DoesNotSee("Level 1 is full.");
        game.ClickIn(game.Row(12), "+");
        // Clicks land by position, so row 1 has to be scrolled back into sight first. Row 12 was
        // raised twice, from 1 to 3, and row 1 once, to 2.
        game.Scroll(game.Row(10), +12);
        game.ClickIn(game.Row(1), "+");

        var quantities = game.Ask("Save").Book().units.Select(unit => unit.quantity);
        Assert.Equal([2, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 3], quantities);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scrolling_a_level_closes_its_open_list_so_that_a_pick_changes_a_row_in_sight(bool authored)
    {
        using var game = InEditor(authored, Library());
        if (authored)
        {
            // The authored scene shows all twelve entries at once; a shorter viewport makes it scroll.
            game.Level().Get<BookConstructorLevelView>()!.Viewport.SizeDelta = new Vector2(816, 120);
        }

        game.AddEntries(8);
        game.Scroll(game.Row(4), +12);
        // Copied before any pick, so the last assertion also shows that no row but the third has
        // changed.
        var rows = game.Rows();

        game.Click(game.Picker(2));
        // The scroll moves the rows under an open list, which must close instead of staying beside
        // the wrong row.
        game.Scroll(game.Row(2), -1);
        Assert.Empty(game.FindAll(Dropdown));

        game.Click(game.Picker(3));
        game.ClickIn(game.Find(Dropdown), "Skeleton");
        rows[2] = "Skeleton  v 1 - +";
        Assert.Equal(rows, game.Rows());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_that_allows_nothing_offers_no_rows_and_nothing_is_saved_without_a_template(bool authored)
    {
        // The response has a book but no templates or unit types, so the stored mage cannot be
        // offered either.
        using var game = InEditor(authored, new BooksResponse { books = [Book(1, "", Stored("mage", 3))] });
        game.Sees("No templates available");
        game.DoesNotSee("Upgrade costs");
        // The runtime form fills the empty list with a line of text, which Rows reads as a row;
        // the authored form leaves it empty.
        Assert.Equal(authored ? [] : ["No units available"], game.Rows());

        game.AddEntries(1);
        game.Sees("No units are allowed in level 1 yet.");
        // Uses Click rather than Ask, because Ask would wait for a request that is not sent.
        game.Click("Save");
        game.Sees("Choose a book template first.");
        game.Pictures(authored ? "authored-nothing" : "nothing");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_answer_to_a_save_fills_its_slot_and_leaves_the_player_at_the_other_book(bool authored)
    {
        using var game = InEditor(authored, Library(Book(2, "Other")));
        var save = game.Ask("Save");
        game.Click("Back");
        if (authored)
        {
            // The authored form goes from the editor to the overview first, so it takes a second
            // Back to reach the slots.
            game.Click("Back");
        }

        game.OpenSlot(2);
        game.DoesNotSee("Saving book...");
        save.Answer(WireJson.Write(Book(1, "Late")));
        // The open book gives no sign that the answer has arrived, so the wait looks at the shelf
        // itself.
        game.WaitUntil(() => game.App.Services.Shelf.FindAccountBookBySlot(1) is not null);

        game.Sees("OTHER");
        game.Click("Back");
        // The saved book shows up in slot 1 only now, while the player was left at the other book
        // until Back.
        Assert.Equal("Late\nNo units", game.SlotLabel(1));
    }
}
