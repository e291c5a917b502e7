using Vaskara.DevServer;
using static Vaskara.Client.Tests.Books.BookRecords;
using static Vaskara.Client.Tests.Books.BookSteps;

namespace Vaskara.Client.Tests.Books.Constructor;

public sealed class RuntimeBookConstructorTests
{
    [Fact]
    public void A_book_is_built_named_saved_and_read_back_from_the_stand_in_server()
    {
        using var server = StandInServer.Start(ServerOptions.ForTests());
        using var game = TestGame.LoggedIn(new GameSetup { StandIn = server });
        game.Click("Book setup");
        game.OpenSlot(3);

        game.Fill("Book name", "Vespers");
        game.AddEntries(2);
        game.AddEntries(1, level: 3);
        // Raises the second entry from one unit to two, which gives the "2 Soldier" in the slot's
        // label.
        game.ClickIn(game.Row(2), "+");
        game.Click("Save");

        game.Sees("Vespers\n1 Archer\n2 Soldier");
        game.WaitUntil(() => !game.Shows("Loading books..."));
        game.OpenSlot(3);
        game.Sees("VESPERS");
        Assert.Single(game.Rows(level: 3));
    }

    [Fact]
    public void The_name_follows_the_template_until_one_is_typed_and_is_forgotten_with_the_draft()
    {
        using var game = InEditor(authored: false, Library());
        // Fetched once and read to the end, so the same field has to follow the template and the
        // reopened draft.
        var name = game.Field("Book name");
        Assert.Equal("Grimoire", name.Text);

        // Grimoire comes first, so a step back wraps round to Psalter.
        game.Click("<");
        Assert.Equal("Psalter", name.Text);
        Assert.Equal("Upgrade costs Level 2 3 Level 3 11", Read(game.Find("Upgrade Costs")));

        game.Fill("Book name", "Matins");
        game.AddEntries(1);
        game.Click(">");
        var book = game.Ask("Save").Book();
        Assert.Equal(("", Grimoire.id, "Matins"), (book.bookId, book.bookTemplateId, book.customName));

        game.Click("Back");
        game.OpenSlot(2);
        Assert.Equal("Grimoire", name.Text);
        Assert.Empty(game.Rows());
    }

    [Fact]
    public void A_single_template_has_no_arrows()
    {
        using var game = InEditor(authored: false, Library() with { templates = [Grimoire] });

        Assert.Empty(game.FindAll("< Button").Concat(game.FindAll("> Button")));
    }

    [Fact]
    public void A_list_hangs_under_its_picker_and_is_gone_after_leaving_the_screen()
    {
        using var game = InEditor(authored: false, Library(Book(1, "", Stored("mage", 1))));

        // Two clicks on one picker have to leave one list, neither none nor two.
        game.Click(game.Picker(1));
        game.Click(game.Picker(1));

        var (picker, list) = (game.Picker(1).ScreenRect, Assert.Single(game.FindAll(Dropdown)).ScreenRect);
        // The list's top lies 2 below the picker's lower edge, and seven options of 28 with 4 over
        // make it 200 high.
        Assert.Equal((picker.X, picker.Y - 2, picker.Width, 7 * 28 + 4), (list.X, list.Top, list.Width, list.Height));

        game.Click("Back");
        game.OpenSlot(1);
        Assert.Empty(game.FindAll(Dropdown));
    }

    /// <summary>
    /// Six options reach the buttons under the editor, nine the window's edge, and forty fit no window.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(40)]
    public void The_last_option_of_the_lowest_row_can_be_picked(int optionCount)
    {
        var units = Enumerable.Range(1, optionCount).Select(n => UnitType($"ghoul{n}", $"Ghoul {n}", 2));
        using var game = InEditor(authored: false, Library() with { unitTemplates = [.. units] });
        game.AddEntries(5, level: 2);

        game.Click(game.Picker(5, level: 2));
        // Scrolls by as many steps as there are options, so that the last one comes into view
        // however long the list is.
        game.Scroll(game.Find(Dropdown), -optionCount);
        game.Pictures($"dropdown-of-{optionCount}");
        game.ClickIn(game.Find(Dropdown), $"Ghoul {optionCount}");

        // Pickers count from 1 and Rows from 0, so the fifth row is index 4.
        Assert.Equal($"Ghoul {optionCount}  v 1 - +", game.Rows(level: 2)[4]);
    }
}
