/*
 * Puts a complete battle HUD on a test stage, so that tests can point, click and change the state
 * as a player or server would. The constructor builds the UI root, the widgets, the shown battle
 * and the battlefield, and hands them to one `BattleHud`. After that, `Refresh` is the way to
 * change the state and have it shown. `Input`, `Message`, `CombatLog` and `Replay` are the very
 * objects the HUD holds, so a test acts on the HUD by changing them.
 */
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Hud;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Client.Tests.Battle.Widgets;
using Vaskara.Client.UI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.Battle.Hud;

/// <summary>
/// The HUD on either form of the battle screen, showing a snapshot. No unit is drawn and no server is asked.
/// </summary>
internal sealed class HudScreen : ScreenDriver
{
    public HudScreen(
        BattleDto snapshot,
        bool authored = false,
        Platform platform = Platform.Linux,
        AssetLibrary? library = null,
        UnitTemplateDto[]? templates = null
    )
        : base(platform, library)
    {
        var uiAssets = new UiAssets(Stage.Assets);
        var ui = new UiFactory(
            FrontendRoot.BuildRuntimeUiRoot(Stage, uiAssets).SafeAreaRoot,
            uiAssets,
            new ContextMenuSlot(null)
        );
        var assets = new BattleAssets(Stage.Assets);
        // Both forms yield the same `BattleWidgets`, which lets one test run on either: the
        // authored form binds to a scene under its own canvas, the other builds its panel under
        // the safe area.
        Widgets = authored
            ? BattleViewBinder.BindBattleView(
                AuthoredBattleScene.Author(Stage.CreateRoot("Battle Canvas")),
                Stage,
                ui,
                assets
            )
            : RuntimeBattlePanel.BuildBattlePanel(ui, assets);

        var catalogue = BattleRecords.Catalogue(templates ?? []);
        Battle = BattleRecords.Show(snapshot);
        // The highlights and the HUD must share the same battle and input, or arming a skill would
        // reach only one of them.
        var highlights = new TargetHighlights(Battle, Input, new TargetRules(Battle, catalogue));
        Battlefield = new Battlefield(Widgets.Left.Grid, Widgets.Right.Grid, Battle, highlights);
        Hud = new BattleHud(
            Stage,
            ui,
            assets,
            Widgets,
            Battlefield,
            Battle,
            Input,
            Message,
            CombatLog,
            catalogue,
            Replay
        );
        Hud.ShowPlayerNames();
        // Comes last because it uses the battle and the HUD. Tests therefore start with the
        // snapshot already on screen.
        Refresh();
    }

    public BattleWidgets Widgets { get; }

    public ShownBattle Battle { get; }

    public Battlefield Battlefield { get; }

    public BattleInput Input { get; } = new();

    public MessageLine Message { get; } = new();

    public CombatLog CombatLog { get; } = new();

    public FakeReplayStatus Replay { get; } = new();

    public BattleHud Hud { get; }

    /// <summary>Changes the state in place, and shows it.</summary>
    public void Refresh(Action<BattleStateDto>? change = null)
    {
        // The argument is evaluated only when a change is given, so a refresh without one also
        // works when no state is left.
        change?.Invoke(Battle.CurrentBattleState!);
        Battle.SetState(Battle.CurrentBattleState);
        Hud.Refresh();
        // The clocks are updated by a call of their own, apart from the HUD's refresh.
        Hud.UpdateClocks();
        Step();
    }

    /// <summary>
    /// Turns a cell's middle from the grid's own coordinates into a screen point, ready for `Hover`
    /// or `PointerDown`.
    /// </summary>
    public Vector2 Cell(BattleSide side, int cellIndex) =>
        Battlefield[side].Node.ToScreen(Battlefield[side].GetCellCenter(cellIndex));

    /// <summary>
    /// Holds that a floating panel is shown, and 12 units or more from every edge of the battle screen.
    /// </summary>
    public void SeesInsideMargin(Node panel)
    {
        // The inset is 11.9 rather than 12 so that a panel lying exactly on the margin does not
        // fail through rounding.
        var (room, rect) = (Widgets.Panel.ScreenRect.Inset(11.9f), panel.ScreenRect);
        Assert.True(panel.IsActive && room.Contains(rect.Min) && room.Contains(rect.Max), $"{panel} lies at {rect}.");
    }
}
