/*
 * Lays out the whole constructor screen once and afterwards only refreshes it from the draft. The
 * arrows, the name field and the columns write to the BookDraft; RebuildBookConstructor reads it
 * back into the widgets. Saving is left to whoever listens to SaveClicked. One UnitDropdown serves
 * all the columns, which is why this class closes it before they rebuild.
 */
using Vaskara.Client.Books.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Client.UI;
using Vaskara.Core.Texts;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.Books.Constructor;

/// <summary>
/// The book constructor as it is built at run time: template, name and the three levels side by side.
/// </summary>
internal sealed class RuntimeBookConstructor : IBookConstructorForm
{
    private readonly BookDraft draft;
    private readonly UnitDropdown dropdown;
    private readonly INavigation navigation;
    private readonly Text bookTemplateText;
    private readonly Button[] templateArrows;
    private readonly UpgradeCostDisplay upgradeCosts;
    private readonly InputField bookNameInput;
    private readonly LevelColumn[] columns;

    public RuntimeBookConstructor(UiFactory ui, BookDraft draft, UnitDropdown dropdown, INavigation navigation)
    {
        this.draft = draft;
        this.dropdown = dropdown;
        this.navigation = navigation;

        Panel = ui.CreateScreenPanel("Book Constructor");
        Title = ui.CreateHeading(Panel, "Book Constructor", -44f);
        var shell = Panel.CreateFramedPanel("Book Constructor Shell", GothicPanelInset).SetRect(0f, -335f, 900f, 470f);
        var content = shell.CreateChild("Book Constructor Content").Stretch(24f, 40f, 24f, 40f);
        ui.CreateButton(Panel, "Back", -644f, 250f, navigation.ShowBookSetup, x: -155f);
        // The lambda looks up SaveClicked at each click, so handlers may subscribe after
        // construction.
        ui.CreateButton(Panel, "Save", -644f, 250f, () => SaveClicked?.Invoke(), x: 155f);
        Message = ui.CreateMessage(Panel, -690f);

        bookTemplateText = ui.CreateTitleText(content, "", 20, Alignment.MiddleCenter, GothicIvory);
        bookTemplateText.Node.SetChildRect(0f, 178f, 360f, 34f);
        templateArrows =
        [
            ui.CreateChildButton(content, "<", -230f, 178f, 54f, 32f, () => draft.ChangeEditingTemplate(-1)),
            ui.CreateChildButton(content, ">", 230f, 178f, 54f, 32f, () => draft.ChangeEditingTemplate(+1)),
        ];

        var costs = content.CreateChild(UpgradeCostDisplay.ObjectName).SetChildRect(0f, 149f, 520f, 28f);
        upgradeCosts = new UpgradeCostDisplay(ui.Resources, costs.Add(new ResourceAmountBlock()));

        bookNameInput = ui.CreateInput(content, "Book name", "", 0f);
        bookNameInput.Node.SetChildRect(0f, 112f, 360f, 36f);
        // Storing the name raises no Edited event, so typing does not trigger a rebuild. Only null
        // makes the draft fall back on another name; an emptied field would count as typed.
        bookNameInput.ValueChanged += name => draft.TypedName = name;

        // The draft keeps the same BookLevel objects for its lifetime and only reseeds them, so a
        // column can hold on to its level when another book is opened.
        columns = [.. draft.Levels.Select(level => new LevelColumn(ui, content, Panel, draft, level, dropdown))];
    }

    public event Action? SaveClicked;

    public Node Panel { get; }

    public Text Title { get; }

    public Text Message { get; }

    public void ShowOpenedBook()
    {
        // The rebuild leaves the scroll positions alone, so that an edit does not make the columns
        // jump. A newly opened book therefore needs the scroll to the top below, once its rows
        // exist.
        RebuildBookConstructor();
        Array.ForEach(columns, column => column.ScrollToTop());
    }

    public void RebuildBookConstructor()
    {
        // The list hangs under the screen panel, so destroying the rows would not take it away.
        // Left open, it could still change an entry whose row is gone.
        dropdown.CloseConstructorDropdown();
        var template = draft.GetEditingTemplate();
        bookTemplateText.Value = template is null ? "No templates available" : OutsideText.Name(template.name);
        // With fewer than two templates there is nothing to step to, so both arrows are hidden.
        Array.ForEach(templateArrows, arrow => arrow.Node.IsActive = draft.HasChoiceOfTemplates);
        upgradeCosts.UpdateBookUpgradeCostDisplays(template);
        bookNameInput.Text = draft.Name;
        Array.ForEach(columns, column => column.Rebuild());
    }

    public void ShowSavedBook() => navigation.ShowBookSetup();
}
