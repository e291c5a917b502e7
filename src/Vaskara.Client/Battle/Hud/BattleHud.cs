/*
 * Builds the parts of the HUD, wires them to the battle's model and passes calls on to them. The
 * constructor creates the shared parts first, then those that take them, and links the log and the
 * message line to their views by events. Afterwards the parts are updated on request: Refresh for
 * a changed state, UpdateClocks for passing time, ShowPlayerNames for a new battle. The model must
 * therefore change before these calls, as in StateApplication, which sets the state and then
 * refreshes.
 */
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Hud.Tooltips;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.UI;
using Vaskara.Engine;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Hud;

/// <summary>Everything around the battlefield that shows the battle. It sends nothing to the server.</summary>
public sealed class BattleHud
{
    private readonly SkillTooltip tooltip;
    private readonly TurnQueue queue;
    private readonly ActionBar actionBar;
    private readonly PlayerBanner leftPlayer;
    private readonly PlayerBanner rightPlayer;
    private readonly ClockLabels clocks;
    private readonly SpellbookOverlay spellbook;
    private readonly CellInspector cells;

    public BattleHud(
        Stage stage,
        UiFactory ui,
        BattleAssets assets,
        BattleWidgets widgets,
        Battlefield battlefield,
        ShownBattle battle,
        BattleInput input,
        MessageLine message,
        CombatLog log,
        UnitCatalogue catalogue,
        IReplayStatus replay
    )
    {
        // One instance serves the tooltips, the action bar and the spellbook, so that they share
        // the same view of the book.
        var book = new OpenedBook(battle);
        // The first icon that is present wins. The action bar accepts null, should none of them
        // be.
        var upgradeIcon = assets.BookUpgradeIconSprite ?? ui.Assets.AetherIconSprite ?? assets.OpenSpellbookSprite;
        var unitStats = new UnitStatsPanel(ui, assets, widgets.UnitStats, widgets.Panel, catalogue);

        // Created before the action bar, the banners and the spellbook, which all take it.
        tooltip = new SkillTooltip(ui.Resources, widgets.SkillTooltip, widgets.Panel, book, catalogue);
        queue = new TurnQueue(widgets.QueueContent, assets.Units, battlefield, battle);
        actionBar = new ActionBar(widgets.ActionBar, tooltip, assets, upgradeIcon, battle, book, replay);
        leftPlayer = new PlayerBanner(widgets.Left, BattleSide.Left, tooltip, battle);
        rightPlayer = new PlayerBanner(widgets.Right, BattleSide.Right, tooltip, battle);
        clocks = new ClockLabels(widgets.Timeline, stage.Host.Clock, battle, replay);
        spellbook = new SpellbookOverlay(
            widgets.Spellbook,
            tooltip,
            new(assets, catalogue),
            book,
            input,
            message,
            replay
        );
        // Subscribes to the battlefield's cells by itself. It takes the queue in order to
        // highlight the entries of the units under the pointer.
        cells = new CellInspector(stage, battlefield, battle, queue, unitStats);

        // The view is given the log's own limit, so that the number is kept in one place.
        var logView = new ScrollingLog(widgets.CombatLog.Text, widgets.CombatLog.Scroll, CombatLog.CombatLogLineLimit);
        log.LineAdded += logView.Append;
        log.Cleared += logView.Clear;
        // The banner must rise above the spellbook while that is open, so it can be made only
        // after the spellbook.
        message.Changed += new MessageBanner(widgets.Message, message, spellbook).Refresh;
    }

    /// <summary>Raised with the spell slot's index, counted from 0.</summary>
    public event Action<int>? SpellSlotClicked
    {
        // Subscribers go straight to the overlay, so this class has nothing to raise itself.
        add => spellbook.SlotClicked += value;
        remove => spellbook.SlotClicked -= value;
    }

    public bool IsSpellbookOpen => spellbook.IsOpen;

    public void ShowPlayerNames()
    {
        leftPlayer.ShowName();
        rightPlayer.ShowName();
    }

    /// <summary>Shows the current state. Without one, nothing of an earlier battle remains.</summary>
    public void Refresh()
    {
        queue.UpdateQueueText();
        actionBar.UpdateActionBar();
        UpdateResourceCounters();
        spellbook.UpdateOpenButton();
        spellbook.UpdateSpellbookRemainingLabels();
        // Looks at the inspected cell again, and closes the stats if no unit is left there to
        // show.
        cells.RefreshUnitStats();
    }

    /// <summary>Cheap enough for every frame.</summary>
    public void UpdateClocks()
    {
        // Refresh leaves the clocks alone, so showing a new battle needs this call as well, as in
        // ApplyBattle.
        clocks.UpdateTurnTimer();
        clocks.UpdateBattleTimeline();
    }

    public void HandleRightMouseUnitInfoRelease() => cells.HandleRightMouseUnitInfoRelease();

    public void ShowSpellbookOverlay() => spellbook.ShowSpellbookOverlay();

    public void HideSpellbookOverlay() => spellbook.HideSpellbookOverlay();

    public void HideSkillTooltip() => tooltip.HideSkillTooltip();

    public void HideUnitStats() => cells.HideUnitStats();

    /// <summary>Gives any widget of the battle screen a tooltip. The hotkey may be empty.</summary>
    public void AddCommandTooltip(Node target, string title, string description, string hotkey) =>
        tooltip.Watch(target).DescribeCommand(title, description, hotkey);

    private void UpdateResourceCounters()
    {
        leftPlayer.UpdateResourceCounterForPlayer();
        rightPlayer.UpdateResourceCounterForPlayer();
    }
}
