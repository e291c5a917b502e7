/*
 * Keeps the parts of two alternating panels, an overview and an editor, and switches between them.
 * Configure must run first, since ShowOverview and ShowEditor use the stored nodes directly. Each
 * switch sets both roots, so the result does not depend on which panel was showing. The summary
 * lists and the level editors are separate sets, each numbered by its views' own Level. Apart from
 * the editor title, the methods here write no text.
 */
using Vaskara.Client.UI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Views;

/// <summary>
/// The authored book constructor: an overview of the three levels, and an editor that shows one of them.
/// </summary>
public sealed class BookConstructorView : AuthoredView
{
    public Node OverviewRoot { get; private set; } = null!;

    public Text TitleText { get; private set; } = null!;

    public Text OverviewTemplateText { get; private set; } = null!;

    public Text OverviewDescriptionText { get; private set; } = null!;

    /// <summary>Without one, the costs are shown over <see cref="OverviewDescriptionText"/>.</summary>
    public ResourceAmountBlock? OverviewUpgradeCosts { get; private set; }

    /// <summary>
    /// Starts empty rather than null; Configure replaces it with the caller's list, kept by
    /// reference and not copied.
    /// </summary>
    public IReadOnlyList<BookConstructorSummaryLevelView> SummaryLevels { get; private set; } = [];

    public Button BackButton { get; private set; } = null!;

    public Node EditorRoot { get; private set; } = null!;

    public Text EditorTitleText { get; private set; } = null!;

    /// <summary>The area that the drop-down lists stay inside.</summary>
    public Node ContentRoot { get; private set; } = null!;

    public Text TemplateText { get; private set; } = null!;

    public Text DescriptionText { get; private set; } = null!;

    /// <summary>Without one, the costs are shown over <see cref="DescriptionText"/>.</summary>
    public ResourceAmountBlock? EditorUpgradeCosts { get; private set; }

    public InputField NameInput { get; private set; } = null!;

    public Button PreviousTemplateButton { get; private set; } = null!;

    public Button NextTemplateButton { get; private set; } = null!;

    public IReadOnlyList<BookConstructorLevelView> Levels { get; private set; } = [];

    public Button EditorBackButton { get; private set; } = null!;

    public Button SaveButton { get; private set; } = null!;

    public Text MessageText { get; private set; } = null!;

    /// <summary>
    /// The two cost blocks are left out because they are optional: without them the costs go over
    /// the description texts. Both level lists are checked by the Level that each view carries.
    /// </summary>
    public override bool IsConfigured =>
        AreSet(OverviewRoot, EditorRoot, ContentRoot)
        && AreSet(TitleText, OverviewTemplateText, OverviewDescriptionText, BackButton, MessageText)
        && AreSet(EditorTitleText, TemplateText, DescriptionText, NameInput)
        && AreSet(PreviousTemplateButton, NextTemplateButton, EditorBackButton, SaveButton)
        && AreNumberedOneToThree(SummaryLevels, view => view.Level)
        && AreNumberedOneToThree(Levels, view => view.Level);

    /// <summary>
    /// Many neighbouring parameters share a type, such as previousTemplate and nextTemplate, so a
    /// swapped pair still compiles.
    /// </summary>
    public void Configure(
        Node overview,
        Text title,
        Text overviewTemplate,
        Text overviewDescription,
        ResourceAmountBlock? overviewCosts,
        IReadOnlyList<BookConstructorSummaryLevelView> overviewLevels,
        Button back,
        Node editor,
        Text editorTitle,
        Node content,
        Text template,
        Text description,
        ResourceAmountBlock? editorCosts,
        InputField bookName,
        Button previousTemplate,
        Button nextTemplate,
        IReadOnlyList<BookConstructorLevelView> levelViews,
        Button editorBack,
        Button save,
        Text message
    )
    {
        OverviewRoot = overview;
        TitleText = title;
        OverviewTemplateText = overviewTemplate;
        OverviewDescriptionText = overviewDescription;
        OverviewUpgradeCosts = overviewCosts;
        SummaryLevels = overviewLevels;
        BackButton = back;
        EditorRoot = editor;
        EditorTitleText = editorTitle;
        ContentRoot = content;
        TemplateText = template;
        DescriptionText = description;
        EditorUpgradeCosts = editorCosts;
        NameInput = bookName;
        PreviousTemplateButton = previousTemplate;
        NextTemplateButton = nextTemplate;
        Levels = levelViews;
        EditorBackButton = editorBack;
        SaveButton = save;
        MessageText = message;
    }

    /// <summary>
    /// Touches only the two roots; the level views keep their active flags until the next
    /// ShowEditor.
    /// </summary>
    public void ShowOverview()
    {
        OverviewRoot.IsActive = true;
        EditorRoot.IsActive = false;
    }

    public void ShowEditor(int targetLevel)
    {
        OverviewRoot.IsActive = false;
        EditorRoot.IsActive = true;
        EditorTitleText.Value = $"EDIT LEVEL {targetLevel}";
        // Only views whose Level equals targetLevel end up active: for 2, level 2 is switched on
        // and levels 1 and 3 off. A number with no match, such as 4, hides them all while the
        // editor and its title still show.
        foreach (var view in Levels)
        {
            view.Node.IsActive = view.Level == targetLevel;
        }
    }
}
