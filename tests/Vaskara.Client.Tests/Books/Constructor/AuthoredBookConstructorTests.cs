/*
 * Covers what only the authored form of the book constructor does: an overview from which each
 * level is opened, and unit lists that float over the editor. The first test goes from overview to
 * editor and back and then saves; the others measure where a picker's list is placed against its
 * picker and the content.
 */
using System.Numerics;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Books.BookRecords;
using static Vaskara.Client.Tests.Books.BookSteps;

namespace Vaskara.Client.Tests.Books.Constructor;

public sealed class AuthoredBookConstructorTests
{
    private const string Costs = "Upgrade costs Level 2 4 Level 3 8";

    [Fact]
    public void The_overview_shows_the_stored_book_which_only_a_save_changes()
    {
        using var game = AtBookSetup(
            authored: true,
            Library(Book(1, "", Stored("mage", 2), Stored("skeleton_archer", 3)))
        );
        game.OpenSlot(1);
        Assert.Equal(Costs, Read(game.Find("Overview Costs")));
        Assert.Equal(["SKELETON ARCHER x3"], game.FindAll("Unit 2").Select(Read));

        game.Click("Edit level 3");
        game.Sees("EDIT LEVEL 3");
        Assert.Equal(Costs, Read(game.Find("Upgrade Costs")));
        // In this form the editor has neither the name input nor the arrow buttons.
        Assert.Empty(game.FindAll("Book name Input").Concat(game.FindAll("< Button")).Concat(game.FindAll("> Button")));
        // Entries added to level 3 are dropped by Back, so neither the overview nor the later save
        // holds a mummy.
        game.AddEntries(2, level: 3);
        game.Click("Back");
        game.DoesNotSee("MUMMY");

        game.Click("Edit level 2");
        game.AddEntries(1, level: 2);
        // Leaves the list open while saving, which must not hold the request back.
        game.Click(game.Picker(1, level: 2));
        var save = game.Ask("Save");
        Assert.Equal(["1.1 mage x2", "1.2 skeleton_archer x3", "2.1 armored_soldier x1"], Describe(save.Book()));
        Assert.Equal("", save.Book().customName);

        // The answer differs from the request in name and units, so what appears next can only
        // come from the answer.
        save.Answer(WireJson.Write(Book(1, "Renamed", Stored("mage", 2), Stored("saintess", 6, level: 2))));
        game.Sees("Book saved.");
        game.Sees("RENAMED");
        game.Sees("6 / 20");
        Assert.Equal(["MAGE x2", "SAINTESS x6"], game.FindAll("Unit 1").Select(Read));
        game.Pictures("authored-saved");
    }

    [Fact]
    public void A_picker_closes_any_open_list_and_a_list_of_seven_scrolls()
    {
        using var game = InEditor(authored: true, Library());
        game.AddEntries(2);

        game.Click(game.Picker(1));
        game.Click(game.Picker(2));
        // With a list open, a click on another picker only closes it; a second click is needed to
        // open that picker's own.
        Assert.Empty(game.FindAll(Dropdown));

        game.Click(game.Picker(2));
        var list = game.Find(Dropdown);
        // The list hangs 4 below the picker and shows six rows of 28 plus 8, or 176. Skeleton
        // Archer is the seventh and appears only after scrolling.
        Assert.Equal((game.Picker(2).ScreenRect.Y - 4, 6 * 28 + 8), (list.ScreenRect.Top, list.ScreenRect.Height));
        game.DoesNotSee("Skeleton Archer");
        game.Scroll(list, -1);
        game.Click("Skeleton Archer");

        Assert.Equal("Skeleton Archer  v 1 - +", game.Rows()[1]);
    }

    [Fact]
    public void A_list_opens_above_a_low_picker_and_stays_inside_the_content()
    {
        using var game = InEditor(authored: true, Library());
        game.AddEntries(11);
        var content = game.Find("Editor Content");
        // Shrinks the content so that the eleventh picker has no room below it and the list has to
        // open upwards.
        content.SizeDelta = new Vector2(700, 400);

        game.Click(game.Picker(11));

        var list = game.Find(Dropdown).ScreenRect;
        // The list's lower edge is 4 above the picker, and its left edge is held 8 inside the
        // content.
        Assert.Equal((content.ScreenRect.X + 8, game.Picker(11).ScreenRect.Top + 4), (list.X, list.Y));
    }
}
