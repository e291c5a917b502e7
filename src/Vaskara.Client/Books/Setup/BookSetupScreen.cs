/*
 * Drives the book setup form: it requests the player's books, stores the answer in the shared
 * shelf and catalogue, and has the form label its slots from them. Opening the screen and clicking
 * refresh take the same path, from LoadBooksForSetup to HandleBooks.
 */
using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Core.Networking;

namespace Vaskara.Client.Books.Setup;

/// <summary>Loads the player's books and shows each in its slot.</summary>
internal sealed class BookSetupScreen
{
    private readonly IBookSetupForm form;
    private readonly ScreenSwitch screens;
    private readonly ApiClient api;
    private readonly PlayerAccount account;
    private readonly BookShelf shelf;
    private readonly UnitCatalogue catalogue;

    public BookSetupScreen(
        IBookSetupForm form,
        ScreenSwitch screens,
        ApiClient api,
        PlayerAccount account,
        BookShelf shelf,
        UnitCatalogue catalogue
    )
    {
        this.form = form;
        this.screens = screens;
        this.api = api;
        this.account = account;
        this.shelf = shelf;
        this.catalogue = catalogue;
        screens.Register(form.Panel);
        form.RefreshClicked += LoadBooksForSetup;
    }

    public void ShowBookSetup()
    {
        screens.ShowOnly(form.Panel);
        LoadBooksForSetup();
    }

    public void RebuildBookSlots() => form.ShowSlots(GetSlotLabel);

    public void ForgetBooks()
    {
        // Shelf and labels are emptied together, so that no label outlasts the book it describes.
        shelf.CurrentBooks = new();
        form.ClearSlots();
    }

    private void LoadBooksForSetup()
    {
        form.Message.Value = "Loading books...";
        form.Panel.Stage.Routines.Start(api.GetBooks(account.UnlessLoggedOut<BooksResult>(HandleBooks)));
    }

    private void HandleBooks(BooksResult result)
    {
        if (!result.Success)
        {
            // A failed load leaves the shelf, the catalogue and the slots as they were, and only
            // the message changes.
            form.Message.Value = result.ErrorMessage;
            return;
        }

        shelf.CurrentBooks = result.Books;
        // An answer may come without unit templates; the catalogue then keeps those it has.
        if (result.Books.unitTemplates is { } unitTemplates)
        {
            catalogue.ApplyUnitTemplates(unitTemplates);
        }

        // Has to follow both updates, because GetSlotLabel reads the book from the shelf and its
        // unit summary from the catalogue.
        RebuildBookSlots();
        form.Message.Value = "";
    }

    private string GetSlotLabel(int slotIndex) =>
        shelf.FindAccountBookBySlot(slotIndex) is { } book
            ? $"{ShownNames.DisplayBookName(book)}\n{catalogue.FormatBookUnitSummary(book)}"
            : "+\nEmpty slot";
}
