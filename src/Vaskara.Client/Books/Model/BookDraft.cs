using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Texts;

namespace Vaskara.Client.Books.Model;

/// <summary>The book being edited: its template, its name and the entries of its three levels.</summary>
public sealed class BookDraft(BookShelf shelf, UnitCatalogue catalogue)
{
    private int editingTemplateIndex;

    /// <summary>Raised after each edit of the template or the entries.</summary>
    public event Action? Edited;

    /// <summary>
    /// Raised, with the reason for the player, in place of an edit or a request that the rules forbid.
    /// </summary>
    public event Action<string>? Refused;

    /// <summary>The stored book that the draft started from; null for a new book.</summary>
    public AccountBookDto? EditingBook { get; private set; }

    public int EditingBookSlotIndex { get; private set; }

    public IReadOnlyList<BookLevel> Levels { get; } = [new(1), new(2), new(3)];

    /// <summary>What the player has typed as the name; null until they do.</summary>
    public string? TypedName { get; set; }

    /// <summary>
    /// The typed name, else the stored book's as it is shown; a new book is called after its template.
    /// </summary>
    public string Name => TypedName ?? OutsideText.Name(StoredName);

    /// <summary>What is saved while the player has typed nothing: the stored name whole, not as it is shown.</summary>
    private string StoredName =>
        EditingBook is null ? GetEditingTemplate()?.name ?? "" : ShownNames.StoredBookName(EditingBook);

    public bool HasChoiceOfTemplates => Templates.Length > 1;

    private BookTemplateDto[] Templates => shelf.CurrentBooks.templates;

    /// <param name="number">1 to 3.</param>
    public BookLevel GetLevel(int number) => Levels[number - 1];

    /// <summary>Starts over from the book in a slot, or with a new book when the slot is empty.</summary>
    public void Open(int slotIndex)
    {
        EditingBookSlotIndex = slotIndex;
        StartFrom(shelf.FindAccountBookBySlot(slotIndex));
    }

    /// <summary>Starts over from a stored book, in the same slot.</summary>
    public void StartFrom(AccountBookDto? book)
    {
        EditingBook = book;
        TypedName = null;
        editingTemplateIndex = FindTemplateIndex(book?.bookTemplateId ?? 0);
        foreach (var level in Levels)
        {
            level.SeedConstructorSlots(book?.units ?? []);
        }
    }

    public void DiscardEdits() => StartFrom(EditingBook);

    /// <summary>The chosen template; null when the server offers none.</summary>
    public BookTemplateDto? GetEditingTemplate()
    {
        // The list may have been reloaded, and shrunk, since the template was chosen.
        editingTemplateIndex = Math.Max(Math.Min(editingTemplateIndex, Templates.Length - 1), 0);
        return Templates.ElementAtOrDefault(editingTemplateIndex);
    }

    /// <summary>Steps to the previous (-1) or the next (+1) template, wrapping around.</summary>
    public void ChangeEditingTemplate(int direction)
    {
        if (Templates.Length > 0)
        {
            editingTemplateIndex = (Templates.Length + direction + editingTemplateIndex) % Templates.Length;
            Edited?.Invoke();
        }
    }

    public IReadOnlyList<string> GetAllowedUnitCodes(BookLevel level) =>
        AllowedUnits.GetAllowedUnitCodes(catalogue, GetEditingTemplate(), level.Number);

    /// <summary>
    /// Turns each entry that the level may not hold into its first allowed unit, as is done before the level is shown
    /// for editing. A level that allows no unit keeps its entries.
    /// </summary>
    public void ReplaceDisallowedUnits(BookLevel level)
    {
        if (GetAllowedUnitCodes(level) is [var first, ..] options)
        {
            foreach (var entry in level.Entries.Where(entry => !options.Any(option => option.Is(entry.UnitCode))))
            {
                entry.UnitCode = first;
            }
        }
    }

    public void AddConstructorEntry(BookLevel level)
    {
        var options = GetAllowedUnitCodes(level);
        if (options.Count == 0)
        {
            Refused?.Invoke($"No units are allowed in level {level.Number} yet.");
        }
        else if (!level.HasRoomForEntry)
        {
            RefuseAsFull(level);
        }
        else
        {
            level.Add(options);
            Edited?.Invoke();
        }
    }

    /// <summary>Changes an entry's quantity; an entry with none left is removed.</summary>
    public void AdjustConstructorEntry(BookLevel level, ConstructorUnitEntry entry, int delta)
    {
        if (delta > 0 && !level.HasRoomForUnit)
        {
            RefuseAsFull(level);
            return;
        }

        level.Adjust(entry, delta);
        Edited?.Invoke();
    }

    public void PickUnit(ConstructorUnitEntry entry, string unitCode)
    {
        entry.UnitCode = unitCode;
        Edited?.Invoke();
    }

    /// <summary>The request that stores the draft, or null after a refusal.</summary>
    public SaveAccountBookRequest? CreateSaveRequest()
    {
        if (GetEditingTemplate() is not { } template)
        {
            Refused?.Invoke("Choose a book template first.");
            return null;
        }

        if (Levels.FirstOrDefault(level => level.Total > BookLevel.BookLevelUnitCapacity) is { } overfull)
        {
            Refused?.Invoke($"Level {overfull.Number} has more than {BookLevel.BookLevelUnitCapacity} units.");
            return null;
        }

        var name = (TypedName ?? StoredName).Trim();
        return new SaveAccountBookRequest
        {
            bookId = EditingBook?.id ?? "",
            bookTemplateId = template.id,
            slotIndex = EditingBookSlotIndex,
            customName = name.Equals(template.name, StringComparison.OrdinalIgnoreCase) ? "" : name,
            units = [.. Levels.SelectMany(level => level.ToUnits())],
        };
    }

    private int FindTemplateIndex(long templateId) =>
        Math.Max(Array.FindIndex(Templates, template => template.id == templateId), 0);

    private void RefuseAsFull(BookLevel level) => Refused?.Invoke($"Level {level.Number} is full.");
}
