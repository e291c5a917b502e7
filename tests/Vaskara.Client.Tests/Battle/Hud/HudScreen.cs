using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Hud;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Player;
using Vaskara.Client.Scenes;
using Vaskara.Client.Tests.Battle.Widgets;
using Vaskara.Client.UI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Hosting;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.Battle.Hud;

/// <summary>The HUD on either form of the battle screen, showing a snapshot. No unit is drawn and no server is asked.</summary>
internal sealed class HudScreen : ScreenDriver
{
    public HudScreen(
        BattleDto snapshot,
        bool authored = false,
        Platform platform = Platform.Linux,
        AssetLibrary? library = null
    )
        : base(platform, library)
    {
        var uiAssets = new UiAssets(Stage.Assets);
        Ui = new UiFactory(
            FrontendRoot.BuildRuntimeUiRoot(Stage, uiAssets).SafeAreaRoot,
            uiAssets,
            new ContextMenuSlot(null)
        );
        Assets = new BattleAssets(Stage.Assets);
        Widgets = authored
            ? BattleViewBinder.BindBattleView(
                AuthoredBattleScene.Author(Stage.CreateRoot("Battle Canvas")),
                Stage,
                Ui,
                Assets
            )
            : RuntimeBattlePanel.BuildBattlePanel(Ui, Assets);

        Battle = BattleRecords.Show(snapshot);
        var highlights = new TargetHighlights(Battle, Input, new TargetRules(Battle, Catalogue));
        Battlefield = new Battlefield(Widgets.Left.Grid, Widgets.Right.Grid, Battle, highlights);
        Hud = new BattleHud(
            Stage,
            Ui,
            Assets,
            Widgets,
            Battlefield,
            Battle,
            Input,
            Message,
            CombatLog,
            Catalogue,
            Replay
        );
        Hud.ShowPlayerNames();
        Refresh();
    }

    public UiFactory Ui { get; }

    public BattleAssets Assets { get; }

    public BattleWidgets Widgets { get; }

    public ShownBattle Battle { get; }

    public Battlefield Battlefield { get; }

    public BattleInput Input { get; } = new();

    public MessageLine Message { get; } = new();

    public CombatLog CombatLog { get; } = new();

    public UnitCatalogue Catalogue { get; } = new();

    public FakeReplayStatus Replay { get; } = new();

    public BattleHud Hud { get; }

    /// <summary>Changes the state in place, and shows it.</summary>
    public void Refresh(Action<BattleStateDto>? change = null)
    {
        change?.Invoke(Battle.CurrentBattleState!);
        Battle.SetState(Battle.CurrentBattleState);
        Hud.Refresh();
        Hud.UpdateClocks();
        Step();
    }

    public Vector2 Cell(BattleSide side, int cellIndex) =>
        Battlefield[side].Node.ToScreen(Battlefield[side].GetCellCenter(cellIndex));
}
