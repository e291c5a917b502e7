/*
 * Saves books over HTTP and checks who ends up owning what, and which books the server turns down.
 * A draft without an id adds a book, and one with an id replaces that book, provided that it
 * belongs to the sender. Draft builds a book of one entry, so that a refusal can come only from
 * that entry or the template.
 */
using Vaskara.Core.Contracts;

namespace Vaskara.DevServer.Tests;

public sealed class BookTests : ServerTest
{
    [Fact]
    public async Task A_book_is_added_or_replaced_on_its_owners_shelf_alone()
    {
        var ada = await JoinAsync("ada");
        var bob = await JoinAsync("bob");
        var draft = Draft(2, 1, "soldier", 3) with { customName = "Vanguard" };

        var added = await ada.AskAsync<AccountBookDto>("/api/books", draft);
        // Sends the id that the first save returned, so the book changes its name in place: the
        // shelf still holds two books, not three.
        await ada.PostAsync("/api/books", draft with { bookId = added.id, customName = "Rearguard" });

        var books = (await ada.GetAsync<BooksResponse>("/api/books")).books;
        // The unnamed book is the one that a new account starts with, which is why bob, who saved
        // nothing, has one as well.
        Assert.Equal(["", "Rearguard"], books.Select(book => book.customName));
        Assert.Equal((added.id, "Codex of Dawn"), (books[1].id, books[1].templateName));
        Assert.Single((await bob.GetAsync<BooksResponse>("/api/books")).books);
        // The id is real but ada's, so what is refused is the ownership.
        Assert.Equal("You own no such book.", await bob.RefusalOfAsync("/api/books", draft with { bookId = added.id }));
    }

    /// <summary>
    /// Each row breaks one rule. The soldier passes in level 1 but not in level 2, 21 is one above
    /// the limit, and -1 must be caught although it is far below 20.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "skeleton", 1, "Skeleton is not allowed in the Codex of Dawn.")]
    [InlineData(1, 1, "saintess", 1, "Saintess is not allowed in level 1.")]
    [InlineData(1, 2, "soldier", 1, "Soldier is not allowed in level 2.")]
    [InlineData(1, 1, "soldier", 21, "Level 1 has more than 20 units.")]
    [InlineData(1, 1, "soldier", -1, "An entry needs at least one unit.")]
    [InlineData(1, 1, "spellbook", 1, "A book cannot hold that unit.")]
    [InlineData(9, 1, "soldier", 1, "There is no such book template.")]
    public async Task A_book_that_breaks_a_rule_is_refused(
        int template,
        int level,
        string unit,
        int quantity,
        string message
    ) =>
        Assert.Equal(
            message,
            await (await JoinAsync("ada")).RefusalOfAsync("/api/books", Draft(template, level, unit, quantity))
        );

    /// <summary>
    /// Checks nothing itself, so that impossible levels and quantities reach the server.
    /// </summary>
    private static SaveAccountBookRequest Draft(int template, int level, string unit, int quantity) =>
        new()
        {
            bookTemplateId = template,
            slotIndex = 2,
            units =
            [
                new()
                {
                    bookLevel = level,
                    slotIndex = 1,
                    unitCode = unit,
                    quantity = quantity,
                },
            ],
        };
}
