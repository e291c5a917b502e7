using Vaskara.Client.Battle.Actions;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Effects;
using Vaskara.Client.Battle.Flow;
using Vaskara.Client.Battle.Hud;
using Vaskara.Client.Battle.Hud.Overlays;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Statistics;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Core.Contracts;
using Vaskara.Core.Networking;
using Vaskara.Core.Replays;
using Vaskara.Engine;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle;

/// <summary>
/// Everything that lives as long as one set of battle widgets, put together. It shows one battle or replay after
/// another, and does not know whether its widgets were built or authored.
/// </summary>
public sealed class BattleScreen
{
    private readonly TimeProvider clock;
    private readonly BattleControls controls;
    private readonly StateApplication states;
    private readonly BattleEventDispatch dispatch;
    private readonly SnapshotApplication snapshots;
    private readonly SkillEffects effects;
    private readonly UnitFeedback feedback;

    internal BattleScreen(
        BattleWidgets widgets,
        Stage stage,
        UiFactory ui,
        INavigation navigation,
        ApiClient api,
        ReplayDownloader downloader,
        PlayerAccount account,
        UnitCatalogue catalogue,
        BookShelf shelf,
        BattleAssets assets,
        IReplayStatus replay
    )
    {
        clock = stage.Host.Clock;
        Panel = widgets.Panel;
        Battle = new ShownBattle(account);
        var input = new BattleInput();
        var message = new MessageLine();
        var rules = new TargetRules(Battle, catalogue);

        var highlights = new TargetHighlights(Battle, input, rules);
        var battlefield = new Battlefield(widgets.Left.Grid, widgets.Right.Grid, Battle, highlights);
        input.TargetingChanged += battlefield.UpdateAvailableTargetHighlights;
        Units = new UnitBoard(stage, ui, assets, battlefield, Battle, message);

        // Overlays and tooltips come to the front as they open, and so cover the effects as they cover the board.
        var effectsPanel = Panel.CreateChild("Effects").Stretch();
        effects = new SkillEffects(stage, effectsPanel, assets, battlefield, Units, Battle, replay);
        feedback = new UnitFeedback(stage, ui, effectsPanel, Units, Battle);

        Hud = new BattleHud(stage, ui, assets, widgets, battlefield, Battle, input, message, Log, catalogue, replay);
        var statistics = new PostCombatStatistics(stage, ui, api, downloader, widgets.Result.Statistics);
        Result = new ResultOverlay(stage, Panel, widgets.Result, statistics, Battle, replay);
        var bookChoice = new BookChoiceOverlay(
            stage.Routines,
            ui,
            api,
            widgets.BookChoice,
            widgets.QuitButton,
            Battle,
            shelf,
            catalogue
        );
        bookChoice.BooksOpened += opened => navigation.EnterBattle(opened, EntryMessages.BooksOpened);

        // The book choice covers the message line, on which a refusal to quit is told.
        message.Changed += () => bookChoice.ShowMessage(message.Text);

        var requests = new BattleRequests(stage.Routines, api, Battle, input, message);
        controls = new BattleControls(widgets, Hud, requests, Battle, input, message, rules, catalogue, replay);
        new BattleExits(requests, message, navigation, replay).Wire(widgets, Result);

        states = new StateApplication(Battle, input, message, Log, battlefield, Units, feedback, Hud);
        var resolutions = new SkillResolutions(Battle, Log, Units, effects, feedback, Result);
        dispatch = new BattleEventDispatch(Battle, input, Log, Units, resolutions, states, Result, replay);
        snapshots = new(Battle, input, message, Log, Units, Hud, states, bookChoice, Result, replay);
    }

    /// <inheritdoc cref="BattleEventDispatch.ReplayEnded"/>
    public event Action? ReplayEnded
    {
        add => dispatch.ReplayEnded += value;
        remove => dispatch.ReplayEnded -= value;
    }

    public Node Panel { get; }

    public ShownBattle Battle { get; }

    public CombatLog Log { get; } = new();

    public BattleHud Hud { get; }

    public UnitBoard Units { get; }

    public ResultOverlay Result { get; }

    /// <inheritdoc cref="BattleEventDispatch.HandleBattleEvent"/>
    public void HandleBattleEvent(ServerEvent serverEvent) => dispatch.HandleBattleEvent(serverEvent);

    /// <inheritdoc cref="SnapshotApplication.RestoreBoard"/>
    public void RestoreBoard(IEnumerable<BattleUnitDto> units, BattleStateDto? state) =>
        snapshots.RestoreBoard(units, state);

    /// <summary>
    /// Ends every effect, number and shake that is still playing, and every blow that is still to land, so that
    /// nothing of them reaches a board that has moved on.
    /// </summary>
    internal void EndEffects()
    {
        effects.EndEffects();
        feedback.EndFeedback();
    }

    /// <inheritdoc cref="StateApplication.Refresh"/>
    internal void Refresh() => states.Refresh();

    internal void ApplyBattle(BattleDto battle, string message) =>
        snapshots.ApplyBattle(battle, message, clock.GetUtcNow());

    internal void Leave() => snapshots.LeaveBattle();

    internal void UpdateClock()
    {
        if (Panel.IsActiveInHierarchy && Battle.CurrentBattle is not null)
        {
            Hud.UpdateClocks();
            controls.Timeout.UpdateTurnTimer(clock.GetUtcNow());
        }
    }

    internal void HandleBattleHotkeys() => controls.Hotkeys.HandleBattleHotkeys();
}
