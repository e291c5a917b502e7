using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Engine.Routines;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Player.ShownNames;

namespace Vaskara.Client.Battle.Hud.Overlays;

/// <summary>Lists the player's books over the empty battlefield, and sends the one that they open.</summary>
internal sealed class BookChoiceOverlay(
    RoutineRunner routines,
    UiFactory ui,
    ApiClient api,
    BookChoiceWidgets widgets,
    Button quitButton,
    ShownBattle battle,
    BookShelf shelf,
    UnitCatalogue catalogue
)
{
    private const float FirstRowY = 80f;
    private const float RowPitch = 82f;

    /// <summary>Each showing of the list waits for its own books, of its own session and battle.</summary>
    private readonly AnswerGuard showing = new();

    /// <summary>Raised when the reply to the choice brings a battle that no event has shown yet.</summary>
    public event Action<BattleDto>? BooksOpened;

    public void ShowBattleBookChoiceOverlay()
    {
        // The rows of an earlier battle may be books that have since been changed, or another account's.
        widgets.Content.DestroyChildren();
        widgets.Overlay.IsActive = true;
        widgets.Overlay.SetAsLastSibling();

        // Without a book, or with an opponent who never chooses, there would be no way out.
        quitButton.Node.SetAsLastSibling();
        ShowMessage("Loading books...");
        showing.DropPending();
        routines.Start(api.GetBooks(showing.Guard(battle.UnlessLeft<BooksResult>(HandleBooks))));
    }

    public void HideBattleBookChoiceOverlay()
    {
        showing.DropPending();
        widgets.Overlay.IsActive = false;
    }

    public void ShowMessage(string text) => widgets.Message.Value = text;

    private void HandleBooks(BooksResult reply)
    {
        if (!widgets.Overlay.IsActiveInHierarchy)
        {
            return;
        }

        if (reply.Success)
        {
            shelf.CurrentBooks = reply.Books;
            RebuildBattleBookChoices(reply.Books.books);
        }
        else
        {
            ShowMessage(reply.ErrorMessage);
        }
    }

    private void RebuildBattleBookChoices(AccountBookDto[] books)
    {
        widgets.Content.DestroyChildren();
        foreach (var (index, book) in books.Index())
        {
            CreateRow(book, FirstRowY - RowPitch * index);
        }

        ShowMessage(books.Length > 0 ? "Choose a book to open." : "No books available.");
    }

    private void CreateRow(AccountBookDto book, float y)
    {
        ui.CreateChildButton(widgets.Content, DisplayBookName(book), 0f, y, 420f, 54f, () => SelectBattleBook(book));

        var units = catalogue.FormatBookUnitSummary(book).Replace("\n", "   ", StringComparison.Ordinal);
        var summary = ui.CreateText(widgets.Content, units, 13, Alignment.UpperCenter, GothicPalette.GothicMutedText);

        // It has the gap between two buttons, in which a full book takes two small lines.
        summary.Node.SetChildRect(0f, y - RowPitch / 2f, 460f, 28f);
        summary.BestFitMinimum = 9;
    }

    private void SelectBattleBook(AccountBookDto book)
    {
        ShowMessage($"Opening {DisplayBookName(book)}...");
        routines.Start(api.SelectBattleBook(book.id, battle.UnlessLeft<BattleBookSelectionResult>(HandleSelection)));
    }

    private void HandleSelection(BattleBookSelectionResult reply)
    {
        if (reply.Selection is not { ready: true, battle: { } opened })
        {
            ShowMessage(reply.Success ? "Waiting for opponent..." : reply.ErrorMessage);
        }
        else if (!battle.IsCurrentBattleSnapshot(opened) && !battle.HasMovedPast(opened))
        {
            BooksOpened?.Invoke(opened);
        }
    }
}
