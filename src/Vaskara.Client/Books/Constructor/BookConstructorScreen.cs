/*
 * Connects the constructor's form, the draft and the server. Opening a slot loads the draft and
 * shows the form, and each edit the draft reports rebuilds the form. A save sends the draft's
 * request, and a successful answer goes to the shelf first, then to BookSaved, and last to the
 * draft if its slot is still on screen. The draft must be set before the title or the form is
 * refreshed, since both read from it.
 */
using Vaskara.Client.Books.Model;
using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Core.Networking;

namespace Vaskara.Client.Books.Constructor;

/// <summary>Opens the book of a slot for editing, reports on the edits and saves them.</summary>
internal sealed class BookConstructorScreen
{
    private readonly IBookConstructorForm form;
    private readonly BookDraft draft;
    private readonly ScreenSwitch screens;
    private readonly ApiClient api;
    private readonly PlayerAccount account;
    private readonly BookShelf shelf;

    public BookConstructorScreen(
        IBookConstructorForm form,
        BookDraft draft,
        ScreenSwitch screens,
        ApiClient api,
        PlayerAccount account,
        BookShelf shelf
    )
    {
        this.form = form;
        this.draft = draft;
        this.screens = screens;
        this.api = api;
        this.account = account;
        this.shelf = shelf;
        screens.Register(form.Panel);
        form.SaveClicked += SaveEditingBook;
        draft.Edited += ShowEdit;
        draft.Refused += SetBookConstructorMessage;
    }

    /// <summary>Raised when the shelf has taken a book that the server stored.</summary>
    public event Action? BookSaved;

    public void OpenBookConstructor(int slotIndex)
    {
        // Comes before the title and the form, which would otherwise show the book opened before.
        draft.Open(slotIndex);
        UpdateBookConstructorTitle();
        SetBookConstructorMessage("");
        form.ShowOpenedBook();
        screens.ShowOnly(form.Panel);
    }

    /// <summary>
    /// An accepted edit also wipes the message of an earlier refusal or save.
    /// </summary>
    private void ShowEdit()
    {
        SetBookConstructorMessage("");
        form.RebuildBookConstructor();
    }

    private void SaveEditingBook()
    {
        // A null request means that the draft gave nothing to save, and then no call is made.
        if (draft.CreateSaveRequest() is { } request)
        {
            SetBookConstructorMessage("Saving book...");
            // The slot is taken from the request and kept for the answer, because another slot may
            // be open by then.
            var completion = account.UnlessLoggedOut<AccountBookResult>(result =>
                HandleSaved(result, request.slotIndex)
            );
            form.Panel.Stage.Routines.Start(api.SaveBook(request, completion));
        }
    }

    private void HandleSaved(AccountBookResult result, int slotIndex)
    {
        // On failure the draft and the shelf stay untouched, so the player's edits remain and can
        // be saved again.
        if (!result.Success)
        {
            SetBookConstructorMessage(result.ErrorMessage);
            return;
        }

        // Done even when the player has moved on, since the server has stored the book and the
        // setup screen must show it.
        shelf.ApplySavedBook(result.Book);
        BookSaved?.Invoke();

        // A late answer must neither fetch back a player who has left nor replace the draft of another slot.
        if (form.Panel.IsActive && draft.EditingBookSlotIndex == slotIndex)
        {
            // The draft restarts from the stored book, so the title and the form below show what
            // the server returned and not what was typed.
            draft.StartFrom(result.Book);
            UpdateBookConstructorTitle();
            SetBookConstructorMessage("Book saved.");
            form.ShowSavedBook();
        }
    }

    /// <summary>
    /// A slot without a book reads "NEW BOOK", as the fallback is put in capitals like any name.
    /// </summary>
    private void UpdateBookConstructorTitle() =>
        form.Title.Value = (
            draft.EditingBook is { } book ? ShownNames.DisplayBookName(book) : "New Book"
        ).ToUpperInvariant();

    private void SetBookConstructorMessage(string message) => form.Message.Value = message;
}
