using Vaskara.Core.Contracts;

namespace Vaskara.Client.Player;

/// <summary>The player's books and the book templates, as the server last told them.</summary>
public sealed class BookShelf
{
    /// <summary>The last books answer; empty until the first has arrived.</summary>
    public BooksResponse CurrentBooks { get; set; } = new();

    public AccountBookDto? FindAccountBookBySlot(int slotIndex) =>
        Array.Find(CurrentBooks.books, book => book.slotIndex == slotIndex);

    /// <summary>
    /// Puts a book that the server has just stored in the place of the one in its slot, or at the end.
    /// </summary>
    public void ApplySavedBook(AccountBookDto savedBook) =>
        CurrentBooks.books = FindAccountBookBySlot(savedBook.slotIndex) is null
            ? [.. CurrentBooks.books, savedBook]
            : [.. CurrentBooks.books.Select(book => book.slotIndex == savedBook.slotIndex ? savedBook : book)];
}
