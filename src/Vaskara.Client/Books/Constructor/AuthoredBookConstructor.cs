/*
 * Binds the buttons of an authored view to the draft and switches between the overview and the
 * editor of one level. The constructor attaches the handlers once, and AuthoredBookOverview and
 * AuthoredLevelEditor then fill the texts and rows from the shared draft. BookConstructorScreen
 * calls ShowOpenedBook after opening a book, RebuildBookConstructor after an edit and
 * ShowSavedBook after a save. The level in the editor is remembered here, because a rebuild
 * request does not name one.
 */
using Microsoft.Extensions.Logging;
using Vaskara.Client.Books.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Client.Views;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Books.Constructor;

/// <summary>
/// The book constructor bound from a complete authored view: an overview, and an editor for one level at a time.
/// Going from the one to the other discards what was not saved.
/// </summary>
internal sealed class AuthoredBookConstructor : IBookConstructorForm
{
    private readonly BookConstructorView view;
    private readonly BookDraft draft;
    private readonly UnitDropdown dropdown;
    private readonly AuthoredBookOverview overview;
    private readonly AuthoredLevelEditor editor;
    /// <summary>
    /// Starts at 1 so that a rebuild asked for before any editor was opened still names a level.
    /// </summary>
    private int editingBookLevel = 1;

    public AuthoredBookConstructor(
        BookConstructorView view,
        ResourceAmountFactory resources,
        BookDraft draft,
        UnitCatalogue catalogue,
        UnitDropdown dropdown,
        INavigation navigation
    )
    {
        this.view = view;
        this.draft = draft;
        this.dropdown = dropdown;
        overview = new AuthoredBookOverview(view, resources, draft, catalogue);
        editor = new AuthoredLevelEditor(view, resources, draft, dropdown);

        view.PreviousTemplateButton.Clicked += () => draft.ChangeEditingTemplate(-1);
        view.NextTemplateButton.Clicked += () => draft.ChangeEditingTemplate(+1);
        view.BackButton.Clicked += navigation.ShowBookSetup;
        view.EditorBackButton.Clicked += CloseBookEditor;
        // The event is read at the click and not now, so a subscriber added after construction is
        // still called.
        view.SaveButton.Clicked += () => SaveClicked?.Invoke();
        foreach (var summary in view.SummaryLevels)
        {
            summary.EditButton.Clicked += () => OpenBookLevelEditor(summary.Level);
        }

        foreach (var levelView in view.Levels)
        {
            // The level is fetched from the draft at each click, so the handler does not hold on
            // to a level object from an earlier book.
            levelView.AddButton.Clicked += () => draft.AddConstructorEntry(draft.GetLevel(levelView.Level));
        }

        UiFactory.ConfineMessage(view.MessageText);
        view.Stage.Log.LogInformation("Static BookConstructorView bound.");
    }

    public event Action? SaveClicked;

    public Node Panel => view.Node;

    public Text Title => view.TitleText;

    public Text Message => view.MessageText;

    public void ShowOpenedBook() => ShowOverview();

    public void RebuildBookConstructor() => editor.RefreshAuthoredBookConstructor(editingBookLevel);

    public void ShowSavedBook() => ShowOverview();

    private void OpenBookLevelEditor(int level)
    {
        // Set before the rebuild below, which reads it to choose the rows.
        editingBookLevel = level;
        DiscardEdits();
        view.ShowEditor(level);
        RebuildBookConstructor();
    }

    private void CloseBookEditor()
    {
        DiscardEdits();
        ShowOverview();
    }

    /// <summary>
    /// The message is cleared too, since it may speak of edits that are now gone.
    /// </summary>
    private void DiscardEdits()
    {
        draft.DiscardEdits();
        Message.Value = "";
    }

    private void ShowOverview()
    {
        // An open list belongs to a row of the editor, so it is closed before that editor gives
        // way. The overview is filled before it is shown, so that no old rows appear.
        dropdown.CloseConstructorDropdown();
        overview.RebuildBookOverview();
        view.ShowOverview();
    }
}
