/*
 * Exercises the editing state of a book without a screen. The constructor joins a draft to a shelf
 * and a unit catalogue and collects the messages of its Refused event. A test puts books on the
 * shelf, opens a slot, edits, and mostly judges the outcome by the save request and the refusals.
 * xUnit makes a new instance for each case, so neither the shelf nor the refusals carry over.
 */
using Vaskara.Client.Books.Model;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using static Vaskara.Client.Tests.Books.BookRecords;

namespace Vaskara.Client.Tests.Books.Model;

public sealed class BookDraftTests
{
    private readonly BookShelf shelf = new();
    private readonly BookDraft draft;
    private readonly List<string> refusals = [];

    public BookDraftTests()
    {
        var catalogue = new UnitCatalogue();
        catalogue.ApplyUnitTemplates(UnitTemplates);
        draft = new BookDraft(shelf, catalogue);
        draft.Refused += refusals.Add;
    }

    private BookLevel First => draft.GetLevel(1);

    /// <summary>
    /// Step 0 stays with the first template and step 1 takes the next, which permits neither
    /// skeletons nor the mummy. A unit may be offered in several levels, as armored_soldier is in 1
    /// and 2, and the order of the codes counts.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "archer soldier mage armored_soldier skeleton saintess skeleton_archer")]
    [InlineData(0, 2, "armored_soldier mummy saintess skeleton_archer")]
    [InlineData(0, 3, "mummy")]
    [InlineData(1, 1, "archer soldier mage armored_soldier saintess")]
    [InlineData(1, 3, "")]
    public void A_level_is_offered_the_units_of_its_rank_that_the_template_permits(
        int templateStep,
        int level,
        string codes
    )
    {
        Open();
        draft.ChangeEditingTemplate(templateStep);

        Assert.Equal(codes, string.Join(' ', draft.GetAllowedUnitCodes(draft.GetLevel(level))));
    }

    [Fact]
    public void A_stored_book_is_read_merged_by_unit_and_written_in_consecutive_slots()
    {
        // The mage rows match whatever their case and give 2 + 3 = 5 in the place and spelling of
        // the first. The mummy's count of 0 is raised to 1. The blank code, slots 0 and 13 and
        // level 4 are dropped, and archer moves up from slot 12 to 2.
        Open(
            Stored("mage", 2, slot: 9),
            Stored("mummy", 0, level: 3),
            Stored("", 1, slot: 2),
            Stored("archer", 1, slot: 12),
            Stored("MAGE", 3, slot: 3),
            Stored("soldier", 5, slot: 13),
            Stored("soldier", 5, slot: 0),
            Stored("soldier", 5, level: 4)
        );

        var request = draft.CreateSaveRequest()!;

        Assert.Equal(["1.1 mage x5", "1.2 archer x1", "3.1 mummy x1"], Describe(request));
        Assert.Equal(("book-1", Grimoire.id, 1), (request.bookId, request.bookTemplateId, request.slotIndex));
    }

    [Fact]
    public void Adding_goes_through_the_allowed_units_then_repeats_the_first_and_stops_at_twelve_entries()
    {
        Open(Stored("MUMMY", 1, level: 2));
        var level = draft.GetLevel(2);

        // One entry is there already, so eleven additions fit and the twelfth is refused. The
        // stored MUMMY counts as used despite its case, which leaves three new units and then
        // eight repeats: 1 + 3 + 8 = 12.
        for (var i = 0; i < 12; i++)
        {
            draft.AddConstructorEntry(level);
        }

        Assert.Equal(
            ["MUMMY", "armored_soldier", "saintess", "skeleton_archer", .. Enumerable.Repeat("armored_soldier", 8)],
            level.Entries.Select(entry => entry.UnitCode)
        );
        Assert.Equal(["Level 2 is full."], refusals);

        // The limit of twelve is on entries, not on units, so a full list still lets a count grow.
        draft.AdjustConstructorEntry(level, level.Entries[0], +1);
        Assert.Equal(13, level.Total);
    }

    [Fact]
    public void A_level_takes_twenty_units_and_drops_an_entry_that_has_none()
    {
        Open(Stored("mage", 18), Stored("archer", 1));

        // 18 + 1 makes 19, so the first step reaches the limit of 20, and the second step and the
        // new entry are each refused.
        draft.AdjustConstructorEntry(First, First.Entries[0], +1);
        draft.AdjustConstructorEntry(First, First.Entries[0], +1);
        draft.AddConstructorEntry(First);
        Assert.Equal(["Level 1 is full.", "Level 1 is full."], refusals);

        // Takes archer from 1 to 0, which removes the entry instead of saving it with no units.
        draft.AdjustConstructorEntry(First, First.Entries[1], -1);
        Assert.Equal(["1.1 mage x19"], Describe(draft.CreateSaveRequest()!));
    }

    [Fact]
    public void An_overfull_level_cannot_be_saved_until_it_is_cut_down()
    {
        // The counts of level 3 would wrap round in a plain int sum, to -2 and with the last 9 to
        // 7, and so pass for a level within its limit.
        Open(Stored("mage", 21), Stored("mummy", int.MaxValue, 3), Stored("mummy", int.MaxValue, 3), Stored("x", 9, 3));

        // A refused save names only the first level at fault, so level 3 is not told until level 1
        // is down to 20.
        Assert.Null(draft.CreateSaveRequest());
        draft.AdjustConstructorEntry(First, First.Entries[0], -1);
        Assert.Null(draft.CreateSaveRequest());

        Assert.Equal(["Level 1 has more than 20 units.", "Level 3 has more than 20 units."], refusals);
    }

    [Fact]
    public void Another_template_replaces_what_it_prohibits_except_in_a_level_that_allows_nothing()
    {
        Open(Stored("skeleton", 4), Stored("Mage", 1), Stored("mummy", 2, level: 3));

        draft.ChangeEditingTemplate(-1);
        draft.ReplaceDisallowedUnits(First);
        draft.ReplaceDisallowedUnits(draft.GetLevel(3));
        draft.AddConstructorEntry(draft.GetLevel(3));

        var request = draft.CreateSaveRequest()!;
        Assert.Equal(Psalter.id, request.bookTemplateId);
        // The skeletons become archers, the first unit allowed, and keep their count of 4. Mage is
        // permitted whatever its case and keeps its spelling. Level 3 has nothing to offer in
        // exchange, so its mummy stays and is saved.
        Assert.Equal(["1.1 archer x4", "1.2 Mage x1", "3.1 mummy x2"], Describe(request));
        Assert.Equal(["No units are allowed in level 3 yet."], refusals);
    }

    [Fact]
    public void A_book_opens_with_its_template_or_the_first_and_cannot_be_saved_without_one()
    {
        shelf.CurrentBooks = Library(
            Book(1, "") with
            {
                bookTemplateId = Psalter.id,
            },
            Book(2, "") with
            {
                bookTemplateId = 99,
            }
        );

        // No template has the id 99, so the draft falls back to the first.
        draft.Open(2);
        Assert.Equal("Grimoire", draft.GetEditingTemplate()?.name);
        draft.Open(1);
        Assert.Equal("Psalter", draft.GetEditingTemplate()?.name);

        // The book is not opened again: the draft has to look its template up in the shelf's
        // present list.
        shelf.CurrentBooks.templates = [Grimoire];
        Assert.Equal("Grimoire", draft.GetEditingTemplate()?.name);

        shelf.CurrentBooks.templates = [];
        // A step through an empty list must do nothing, where wrapping round by its length would
        // divide by zero.
        draft.ChangeEditingTemplate(+1);
        Assert.Null(draft.CreateSaveRequest());
        Assert.Equal(["Choose a book template first."], refusals);
    }

    /// <summary>
    /// Null means that nothing was typed and keeps the stored name, while an empty text clears it.
    /// The template's own name, compared after trimming and without regard to case, is saved as
    /// empty. Slot 2 has no book and so no name to keep.
    /// </summary>
    [Theory]
    [InlineData(1, null, "Old Bones")]
    [InlineData(1, "  New Bones ", "New Bones")]
    [InlineData(1, " gRIMOIRE", "")]
    [InlineData(1, "", "")]
    [InlineData(2, null, "")]
    public void A_name_is_saved_trimmed_and_only_when_it_is_not_the_templates(int slot, string? typed, string saved)
    {
        shelf.CurrentBooks = Library(Book(1, "Old Bones"));
        draft.Open(slot);
        draft.TypedName = typed;

        Assert.Equal(saved, draft.CreateSaveRequest()?.customName);
    }

    /// <summary>
    /// Fills the shelf before opening slot 1, because the draft finds its book there.
    /// </summary>
    private void Open(params AccountBookUnitDto[] units)
    {
        shelf.CurrentBooks = Library(Book(1, "", units));
        draft.Open(1);
    }
}
