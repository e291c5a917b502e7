/*
 * Keeps the players' books in memory, one shelf for each player. List, Find and Save all reach a
 * shelf through ShelfOf, which makes it on first use, so no separate set-up is needed for a new
 * player.
 */
using Vaskara.Core.Contracts;
using Vaskara.DevServer.Common;
using Vaskara.DevServer.Content;

namespace Vaskara.DevServer.Books;

/// <summary>Every player's books. A player's shelf begins with the starter book.</summary>
internal sealed class Library(Catalogue catalogue, Log log)
{
    private readonly Dictionary<Player, List<AccountBookDto>> shelves = [];

    public AccountBookDto SparringBook { get; } = BookRules.Bind(catalogue.SparringBook, catalogue);

    public BooksResponse List(Player player) =>
        new()
        {
            templates = catalogue.BookTemplates,
            books = [.. ShelfOf(player).OrderBy(book => book.slotIndex)],
            unitTemplates = catalogue.Units,
        };

    public AccountBookDto Find(Player player, string bookId) =>
        ShelfOf(player).Find(book => book.id == bookId)
        ?? throw new RefusalException("You own no such book.", StatusCodes.Status404NotFound);

    /// <summary>The book takes the place of whatever stood in its slot.</summary>
    public AccountBookDto Save(Player player, SaveAccountBookRequest request)
    {
        // Bind and Find may both throw, so they run before any book is removed.
        var saved = BookRules.Bind(request, catalogue);
        if (request.bookId != "")
        {
            // Keeping the old id lets a client go on using it after an edit.
            saved.id = Find(player, request.bookId).id;
        }

        var shelf = ShelfOf(player);
        // Two books can go at once: moving a book from slot 1 to slot 2 removes its earlier state
        // and whatever stood in slot 2.
        shelf.RemoveAll(book => book.id == saved.id || book.slotIndex == saved.slotIndex);
        shelf.Add(saved);
        log.Write($"{player.Username} saves the book {saved.Title()} in slot {saved.slotIndex}");
        return saved;
    }

    private List<AccountBookDto> ShelfOf(Player player)
    {
        if (!shelves.TryGetValue(player, out var shelf))
        {
            shelves[player] = shelf = [BookRules.Bind(catalogue.StarterBook, catalogue)];
        }

        return shelf;
    }
}
