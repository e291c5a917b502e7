/*
 * Groups the battle screen's widgets into records, one for each area, so that code can work on the
 * screen without knowing how it was made. BattleViewBinder fills them from an authored view, while
 * the layout classes return the same records for areas they build. The records hold references to
 * live widgets and do no work of their own.
 */
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Statistics;
using Vaskara.Client.UI;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets;

/// <summary>
/// Every widget of the battle screen, built at run time or bound from a view. None has a handler yet.
/// </summary>
public sealed record BattleWidgets(
    Node Panel,
    PlayerWidgets Left,
    PlayerWidgets Right,
    Node QueueContent,
    TimelineWidgets Timeline,
    Button QuitButton,
    Button OptionsButton,
    Text Message,
    CombatLogWidgets CombatLog,
    ActionBarWidgets ActionBar,
    SpellbookWidgets Spellbook,
    ResultWidgets Result,
    BookChoiceWidgets BookChoice,
    UnitStatsWidgets UnitStats,
    SkillTooltipWidgets SkillTooltip
);

/// <summary>
/// In a bound view, the right player's grid is mirrored and the left one's is not.
/// </summary>
public sealed record PlayerWidgets(Text Name, Text Health, Text Mana, Text Aether, HexBattleGrid Grid);

public sealed record TimelineWidgets(Text TurnLabel, Text Timer, Text Round, Text ElapsedTime);

public sealed record CombatLogWidgets(Text Text, ScrollView Scroll);

/// <param name="SkillButtons">Those of the action slots 1 to 4.</param>
public sealed record ActionBarWidgets(Node Bar, IReadOnlyList<Button> SkillButtons, Button EndTurnButton);

/// <summary>
/// The slots keep the index order in which they were placed, so a position in the list identifies a
/// slot.
/// </summary>
public sealed record SpellbookWidgets(
    Button OpenButton,
    Node Overlay,
    Button CloseButton,
    IReadOnlyList<SpellSlotWidgets> Slots
);

public sealed record SpellSlotWidgets(SpellSlotView View, Image Icon, Text Remaining);

public sealed record ResultWidgets(Node Overlay, Text Title, Button ConfirmButton, StatisticsWidgets Statistics);

public sealed record BookChoiceWidgets(Node Overlay, Node Content, Text Message);

/// <summary>
/// Resources is not nullable here although the view's block is: binding supplies a missing one. The
/// same holds for the tooltip below.
/// </summary>
public sealed record UnitStatsWidgets(Node Panel, Text Text, ResourceAmountBlock Resources, Node Buffs);

public sealed record SkillTooltipWidgets(Node Panel, Text Text, ResourceAmountBlock Resources);
