/*
 * Checks that a book saved to an occupied slot replaces the one there without moving, and that
 * slot 1 still follows slot 3, unsorted.
 */
using Vaskara.Client.Player;

namespace Vaskara.Client.Tests.Player;

public sealed class BookShelfTests
{
    [Fact]
    public void A_saved_book_takes_the_place_of_its_slot_or_goes_last()
    {
        var shelf = new BookShelf();

        shelf.ApplySavedBook(new() { id = "old", slotIndex = 3 });
        shelf.ApplySavedBook(new() { id = "other", slotIndex = 1 });
        shelf.ApplySavedBook(new() { id = "new", slotIndex = 3 });

        Assert.Equal(["new", "other"], shelf.CurrentBooks.books.Select(book => book.id));
    }
}
