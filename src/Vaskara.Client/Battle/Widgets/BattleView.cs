/*
 * Holds the references of an authored battle screen and tells whether enough of them are set to
 * use it. The Configure methods store what they are given without checking it; ConfigurationError
 * then tests the groups in a fixed order and names the first that fails. IsConfigured is derived
 * from that text, and BattleViewBinder refuses a view that is not configured. Optional statistics
 * and resource blocks are left out of the test, because the binder makes up for them.
 */
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.UI;
using Vaskara.Client.Views;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets;

/// <summary>
/// The widgets of an authored battle screen. It is used whole or not at all; only the result's statistics and the
/// floating panels' resource blocks may be left out. A player's resource texts are health, mana and aether.
/// </summary>
public sealed class BattleView : AuthoredView
{
    /// <summary>
    /// Matches the three positions that BattleViewBinder.BindPlayer reads: 0 for health, 1 for mana
    /// and 2 for aether.
    /// </summary>
    private const int ResourceCount = 3;
    /// <summary>
    /// Matches the four skill offsets in ActionBarLayout; End Turn is counted apart.
    /// </summary>
    private const int SkillButtonCount = 4;

    /// <summary>
    /// Despite its non-nullable type, this and the similar properties below hold null until their
    /// Configure method has run, so check IsConfigured before reading them.
    /// </summary>
    public Canvas Canvas { get; private set; } = null!;
    public Node SafeAreaRoot { get; private set; } = null!;
    public Node Panel { get; private set; } = null!;

    public Text LeftPlayerName { get; private set; } = null!;
    public Text RightPlayerName { get; private set; } = null!;
    /// <summary>
    /// Read by position, so a different order would show a value beside the wrong icon. The empty
    /// default fails the length check and is reported as "resource texts".
    /// </summary>
    public Text[] LeftResourceTexts { get; private set; } = [];
    public Text[] RightResourceTexts { get; private set; } = [];
    public Node QueueContent { get; private set; } = null!;
    public Text TurnLabel { get; private set; } = null!;
    public Text TimerText { get; private set; } = null!;
    public Text RoundText { get; private set; } = null!;
    public Text ElapsedTimeText { get; private set; } = null!;
    /// <summary>
    /// The binder adds a HexBattleGrid to this node if it has none, and mirrors the right one but
    /// not the left.
    /// </summary>
    public Node LeftGridRoot { get; private set; } = null!;
    public Node RightGridRoot { get; private set; } = null!;
    public Button QuitButton { get; private set; } = null!;
    public Button OptionsButton { get; private set; } = null!;
    public Text MessageText { get; private set; } = null!;

    public Text CombatLogText { get; private set; } = null!;
    public ScrollView CombatLogScroll { get; private set; } = null!;

    public Node ActionBar { get; private set; } = null!;
    /// <summary>
    /// Position 0 belongs to action slot 1 and position 3 to slot 4.
    /// </summary>
    public Button[] SkillButtons { get; private set; } = [];
    public Button EndTurnButton { get; private set; } = null!;

    public Button SpellbookButton { get; private set; } = null!;
    /// <summary>
    /// Kept beside the button because BattleWidgets does not carry it; the binder hands it straight
    /// to AuthoredSprites.
    /// </summary>
    public Image SpellbookButtonImage { get; private set; } = null!;
    public Node SpellbookOverlay { get; private set; } = null!;
    public Button SpellbookCloseButton { get; private set; } = null!;
    /// <summary>
    /// This array and the next two run in parallel: position i in each describes the same slot. The
    /// two others serve as a fallback when the slot has no child of the expected name.
    /// </summary>
    public Node[] SpellSlots { get; private set; } = [];
    public Image[] SpellSlotIcons { get; private set; } = [];
    public Text[] SpellSlotRemainingTexts { get; private set; } = [];

    public Node ResultOverlay { get; private set; } = null!;
    /// <summary>
    /// Also serves as the title of the statistics. When those are incomplete, its parent is
    /// enlarged and filled, so it must then have a parent.
    /// </summary>
    public Text ResultText { get; private set; } = null!;
    /// <summary>
    /// This and the three arrays after it are optional as a set: one missing entry makes
    /// StatisticsLayout build new statistics, and ConfigurationError does not report it.
    /// </summary>
    public Text? ResultStatisticsMessage { get; private set; }
    public Text?[] ResultPlayerNames { get; private set; } = [];
    public ResourceAmountBlock?[] ResultResourceBlocks { get; private set; } = [];
    public Node?[] ResultUnitContents { get; private set; } = [];
    public Button ResultConfirmButton { get; private set; } = null!;
    public Node BookChoiceOverlay { get; private set; } = null!;
    public Node BookChoiceContent { get; private set; } = null!;
    public Text BookChoiceMessage { get; private set; } = null!;

    public Node UnitStatsPanel { get; private set; } = null!;
    public Text UnitStatsText { get; private set; } = null!;
    /// <summary>
    /// May be null; FloatingPanelLayout.EnsureResourceBlock then supplies a block on the unit stats
    /// panel.
    /// </summary>
    public ResourceAmountBlock? UnitStatsResources { get; private set; }
    public Node UnitBuffContainer { get; private set; } = null!;
    public Node SkillTooltipPanel { get; private set; } = null!;
    public Text SkillTooltipText { get; private set; } = null!;
    public ResourceAmountBlock? SkillTooltipResources { get; private set; }

    /// <summary>
    /// Worked out afresh on each read, so it follows later Configure calls. With three skill
    /// buttons and the earlier groups complete, the error is "action bar" and this is false.
    /// </summary>
    public override bool IsConfigured => ConfigurationError.Length == 0;

    /// <summary>The first group of widgets that is incomplete; empty when none is.</summary>
    public string ConfigurationError =>
        !AreSet(Canvas) || !AreSet(SafeAreaRoot, Panel) ? "scene roots"
        : !AreSet(LeftPlayerName, RightPlayerName) ? "player names"
        : !HasThreeTexts(LeftResourceTexts) || !HasThreeTexts(RightResourceTexts) ? "resource texts"
        : !AreSet(QueueContent) || !AreSet(TurnLabel, TimerText) ? "turn queue"
        : !AreSet(RoundText, ElapsedTimeText) ? "battle timeline"
        : !AreSet(LeftGridRoot, RightGridRoot) ? "battle grids"
        : !AreSet(QuitButton, OptionsButton, MessageText) ? "battle controls"
        : !AreSet(CombatLogText, CombatLogScroll) ? "combat log"
        : !AreSet(ActionBar) || !HasExactly(SkillButtonCount, SkillButtons) || !AreSet(EndTurnButton) ? "action bar"
        : !AreSet(SpellbookOverlay) || !AreSet(SpellbookButton, SpellbookButtonImage, SpellbookCloseButton)
            ? "spellbook shell"
        : SpellSlots.Length != OpenedBook.SpellSlotCount || !AreSet(SpellSlots) ? "spell slots"
        : !HasTwelve(SpellSlotIcons) ? "spell slot icons"
        : !HasTwelve(SpellSlotRemainingTexts) ? "spell slot counts"
        : !AreSet(ResultOverlay) || !AreSet(ResultText, ResultConfirmButton) ? "result overlay"
        : !AreSet(BookChoiceOverlay, BookChoiceContent) || !AreSet(BookChoiceMessage) ? "book choice overlay"
        : !AreSet(UnitStatsPanel, UnitBuffContainer) || !AreSet(UnitStatsText) ? "unit stats"
        : !AreSet(SkillTooltipPanel) || !AreSet(SkillTooltipText) ? "skill tooltip"
        : "";

    /// <summary>
    /// Stores the roots unchecked; until this has run, the error stays "scene roots", whatever else
    /// has been set, since that group is tested first.
    /// </summary>
    public void ConfigureScene(Canvas canvas, Node safeAreaRoot, Node panel)
    {
        Canvas = canvas;
        SafeAreaRoot = safeAreaRoot;
        Panel = panel;
    }

    /// <summary>
    /// Many neighbouring parameters share a type, so swapped arguments still compile and pass the
    /// checks. Keep left before right, and give the resource texts as health, mana, aether. The
    /// arrays are stored, not copied, so later changes to them show in the view.
    /// </summary>
    public void ConfigureBattlefield(
        Text leftPlayerName,
        Text rightPlayerName,
        Text[] leftResourceTexts,
        Text[] rightResourceTexts,
        Node queueContent,
        Text turnLabel,
        Text timerText,
        Text roundText,
        Text elapsedTimeText,
        Node leftGridRoot,
        Node rightGridRoot,
        Button quitButton,
        Button optionsButton,
        Text messageText
    )
    {
        LeftPlayerName = leftPlayerName;
        RightPlayerName = rightPlayerName;
        LeftResourceTexts = leftResourceTexts;
        RightResourceTexts = rightResourceTexts;
        QueueContent = queueContent;
        TurnLabel = turnLabel;
        TimerText = timerText;
        RoundText = roundText;
        ElapsedTimeText = elapsedTimeText;
        LeftGridRoot = leftGridRoot;
        RightGridRoot = rightGridRoot;
        QuitButton = quitButton;
        OptionsButton = optionsButton;
        MessageText = messageText;
    }

    /// <summary>
    /// Both parts are required; the binder passes them on as one CombatLogWidgets.
    /// </summary>
    public void ConfigureCombatLog(Text combatLogText, ScrollView combatLogScroll)
    {
        CombatLogText = combatLogText;
        CombatLogScroll = combatLogScroll;
    }

    /// <summary>
    /// The buttons must come in slot order and number exactly four, or the view counts as
    /// incomplete.
    /// </summary>
    public void ConfigureActions(Node actionBar, Button[] skillButtons, Button endTurnButton)
    {
        ActionBar = actionBar;
        SkillButtons = skillButtons;
        EndTurnButton = endTurnButton;
    }

    /// <summary>
    /// The three arrays must each have OpenedBook.SpellSlotCount entries in the same slot order. A
    /// wrong length is reported under the name of the array concerned, slots first.
    /// </summary>
    public void ConfigureSpellbook(
        Button spellbookButton,
        Image spellbookButtonImage,
        Node spellbookOverlay,
        Button spellbookCloseButton,
        Node[] spellSlots,
        Image[] spellSlotIcons,
        Text[] spellSlotRemainingTexts
    )
    {
        SpellbookButton = spellbookButton;
        SpellbookButtonImage = spellbookButtonImage;
        SpellbookOverlay = spellbookOverlay;
        SpellbookCloseButton = spellbookCloseButton;
        SpellSlots = spellSlots;
        SpellSlotIcons = spellSlotIcons;
        SpellSlotRemainingTexts = spellSlotRemainingTexts;
    }

    /// <summary>
    /// Names, blocks and contents list player 1 before player 2. They may hold nulls, but the
    /// overlay, its text and its confirm button are required.
    /// </summary>
    public void ConfigureOverlays(
        Node resultOverlay,
        Text resultText,
        Text? resultStatisticsMessage,
        Text?[] resultPlayerNames,
        ResourceAmountBlock?[] resultResourceBlocks,
        Node?[] resultUnitContents,
        Button resultConfirmButton,
        Node bookChoiceOverlay,
        Node bookChoiceContent,
        Text bookChoiceMessage
    )
    {
        ResultOverlay = resultOverlay;
        ResultText = resultText;
        ResultStatisticsMessage = resultStatisticsMessage;
        ResultPlayerNames = resultPlayerNames;
        ResultResourceBlocks = resultResourceBlocks;
        ResultUnitContents = resultUnitContents;
        ResultConfirmButton = resultConfirmButton;
        BookChoiceOverlay = bookChoiceOverlay;
        BookChoiceContent = bookChoiceContent;
        BookChoiceMessage = bookChoiceMessage;
    }

    /// <summary>
    /// The two resource blocks may be null without making the view incomplete; the buff container
    /// may not.
    /// </summary>
    public void ConfigureFloatingPanels(
        Node unitStatsPanel,
        Text unitStatsText,
        ResourceAmountBlock? unitStatsResources,
        Node unitBuffContainer,
        Node skillTooltipPanel,
        Text skillTooltipText,
        ResourceAmountBlock? skillTooltipResources
    )
    {
        UnitStatsPanel = unitStatsPanel;
        UnitStatsText = unitStatsText;
        UnitStatsResources = unitStatsResources;
        UnitBuffContainer = unitBuffContainer;
        SkillTooltipPanel = skillTooltipPanel;
        SkillTooltipText = skillTooltipText;
        SkillTooltipResources = skillTooltipResources;
    }

    /// <summary>
    /// Keeps BindPlayer's fixed indexes 0 to 2 within the array.
    /// </summary>
    private static bool HasThreeTexts(Text[] texts) => HasExactly(ResourceCount, texts);

    /// <summary>
    /// Takes Graphic so that image arrays and text arrays can share the check through array
    /// conversion.
    /// </summary>
    private static bool HasTwelve(Graphic[] references) => HasExactly(OpenedBook.SpellSlotCount, references);

    /// <summary>
    /// The length is compared first, so too many entries fail as surely as too few: a fifth skill
    /// button is rejected even when it is set. The array itself must not be null.
    /// </summary>
    private static bool HasExactly(int count, Component[] references) =>
        references.Length == count && AreSet(references);
}
