/*
 * Sets up a battle panel that tests drive directly, with its grids, units and effects sharing one
 * ShownBattle. The constructor builds the panel first, then the model of the battle, then the
 * objects that draw on the panel, because each takes some of those made before it. Tests call
 * Units, Effects or Battlefield, let time pass, and look up the resulting nodes by name.
 */
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Effects;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Replays.Playback;
using Vaskara.Client.Scenes;
using Vaskara.Client.UI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.Battle.Board;

/// <summary>The battle's panel with units and effects on it, but without its HUD's logic or a server.</summary>
internal sealed class BoardScreen : ScreenDriver
{
    public BoardScreen(params BattleUnitDto[] units)
        : this(Repository.Assets, units) { }

    /// <summary>
    /// Taking the library as an argument lets a test run the same board with some assets missing.
    /// </summary>
    public BoardScreen(AssetLibrary library, params BattleUnitDto[] units)
        : base(assets: library)
    {
        var uiAssets = new UiAssets(library);
        var root = FrontendRoot.BuildRuntimeUiRoot(Stage, uiAssets);
        var ui = new UiFactory(root.SafeAreaRoot, uiAssets, new ContextMenuSlot(uiAssets.UiFont));
        Assets = new BattleAssets(library);
        var widgets = RuntimeBattlePanel.BuildBattlePanel(ui, Assets);
        Panel = widgets.Panel;

        var snapshot = BattleRecords.Snapshot(units);
        // The queue follows the order of the arguments; a test that needs another order replaces
        // it afterwards.
        snapshot.state!.queue = [.. units.Select(unit => unit.id)];
        Battle = BattleRecords.Show(snapshot);
        var highlights = new TargetHighlights(Battle, Input, new TargetRules(Battle, BattleRecords.Catalogue()));
        Battlefield = new Battlefield(widgets.Left.Grid, widgets.Right.Grid, Battle, highlights);
        Units = new UnitBoard(Stage, ui, Assets, Battlefield, Battle, Message);
        Effects = new SkillEffects(Stage, Panel, Assets, Battlefield, Units, Battle, new ReplayPosition());
        Feedback = new UnitFeedback(Stage, ui, Panel, Units, Battle);

        Step();
        // Show has already stored the units in the battle's table; this call draws them on the
        // board.
        Units.ApplyUpdatedBattleUnits(units);
    }

    public BattleAssets Assets { get; }

    public Node Panel { get; }

    public ShownBattle Battle { get; }

    public BattleInput Input { get; } = new();

    public MessageLine Message { get; } = new();

    public Battlefield Battlefield { get; }

    public UnitBoard Units { get; }

    public SkillEffects Effects { get; }

    public UnitFeedback Feedback { get; }

    public Vector2 ScreenPointOf(BattleSide side, int cell) =>
        Battlefield[side].Node.ToScreen(Battlefield[side].GetCellCenter(cell));

    /// <summary>The object of the only unit of a type.</summary>
    public Node UnitOf(string unitType) => Assert.Single(FindAll(unitType + " Unit"));

    /// <summary>
    /// Relies on UnitOf, which fails unless exactly one unit of the type is on the board, so units
    /// that a test looks up need distinct types.
    /// </summary>
    public Image FigureOf(string unitType) => UnitOf(unitType).Find("Unit Visual")!.Get<Image>()!;

    /// <summary>
    /// Fails as well when the same effect is playing twice.
    /// </summary>
    public Image Effect(string name) => Assert.Single(FindAll(name)).Get<Image>()!;

    public IReadOnlyList<Sprite?> Strip(string unitType, UnitAnimation animation) =>
        Assets.Units.GetUnitSheet(unitType)!.GetFramesFromSheet(animation);

    /// <summary>Lets time pass, and returns the sprites that a unit went through, the present one first.</summary>
    public List<Sprite?> Watch(string unitType, double seconds)
    {
        // The step has to be shorter than the time a sprite is shown, or Watch would miss sprites
        // of a strip.
        const double Frame = 0.01;
        var figure = FigureOf(unitType);
        List<Sprite?> seen = [figure.Sprite];
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            Advance(Frame);
            // Only changes are noted: a sprite that is held appears once, while one that returns
            // after another is listed again.
            if (figure.Sprite != seen[^1])
            {
                seen.Add(figure.Sprite);
            }
        }

        return seen;
    }
}
