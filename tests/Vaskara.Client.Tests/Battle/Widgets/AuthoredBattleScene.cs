/*
 * Builds a battle scene by hand, so that tests can bind the client to a view that was authored
 * rather than made at run time. Author creates the root parts first, then each Author method adds
 * one group of widgets and hands it to the shared BattleView through the matching Configure call.
 * The helpers place pictures, buttons and labels under the one panel. Register makes the scene
 * manager run the same steps whenever the battle scene is loaded.
 */
using Vaskara.Client.Battle.Rules;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Client.UI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Tests.Battle.Widgets;

/// <summary>A plain battle scene whose view is complete, but has no art and none of the optional parts.</summary>
internal sealed class AuthoredBattleScene
{
    public const string PanelName = "Authored Battle";

    private readonly UiFactory ui;
    private readonly Node panel;
    private readonly BattleView view;

    /// <summary>
    /// The panel and the view must exist before any Author method runs, since those add children to
    /// the one and configure the other.
    /// </summary>
    private AuthoredBattleScene(Node root)
    {
        var canvas = root.Add(new Canvas { SortingOrder = 1, MatchWidthOrHeight = 0f });
        var safeArea = root.CreateChild("Safe Area").Stretch();
        ui = new UiFactory(safeArea, new UiAssets(root.Stage.Assets), new ContextMenuSlot(null));
        panel = ui.CreateScreenPanel(PanelName);
        view = root.Add(new BattleView());
        view.ConfigureScene(canvas, safeArea, panel);
    }

    /// <summary>Puts this scene in the place of the empty one that the game ships with.</summary>
    public static void Register(SceneManager scenes) =>
        scenes.Register(VaskaraSceneRouter.BattleSceneName, scene => Author(scene.CreateRoot("Battle Canvas")));

    public static BattleView Author(Node root)
    {
        var scene = new AuthoredBattleScene(root);
        scene.AuthorBattlefield();
        scene.AuthorCombatLog();
        scene.AuthorActions();
        scene.AuthorSpellbook();
        scene.AuthorOverlays();
        scene.AuthorFloatingPanels();
        return scene.view;
    }

    /// <summary>
    /// Pictures start black and without a sprite, so a test can tell when binding has given them
    /// other art.
    /// </summary>
    private static Image Picture(Node parent, string name, float x, float y, float width, float height) =>
        parent.CreateChild(name).SetChildRect(x, y, width, height).Add(new Image { Color = Color.Black });

    /// <summary>
    /// The child must be called "Icon", because the picture is looked up by that name under the
    /// button.
    /// </summary>
    private static Button IconButton(Node parent, string name, float x)
    {
        var node = parent.CreatePanel(name, Color.Clear).SetChildRect(x, 0f, 64f, 64f);
        Picture(node, "Icon", 0f, 0f, 50f, 50f);
        return node.Add(new Button());
    }

    private Text Label(Node parent, float x, float y, float width = 180f, Alignment anchor = Alignment.MiddleCenter)
    {
        var text = ui.CreateText(parent, "", 18, anchor, Color.White);
        // A label lies over other widgets and would otherwise take pointer events meant for them.
        text.RaycastTarget = false;
        text.Node.SetChildRect(x, y, width, 30f);
        return text;
    }

    private Button MenuButton(Node parent, string label, float x, float y) =>
        ui.CreateChildButton(parent, label, x, y, 130f, 44f, action: null);

    /// <summary>
    /// Gives the group a background image as well as hiding it; AuthorFloatingPanels relies on that
    /// image being there.
    /// </summary>
    private Node Hidden(string name)
    {
        var node = panel.CreateChild(name);
        node.Add(new Image { Color = GothicPalette.GothicPanel });
        node.IsActive = false;
        return node;
    }

    private void AuthorBattlefield()
    {
        Picture(panel, "Battle Backdrop", 0f, 0f, 0f, 0f).Node.Stretch();
        Picture(panel, "Queue Frame", 0f, 290f, 650f, 108f);
        // The arguments go by position, and many are labels of the same type, so swapping two
        // would compile and only show up as text in the wrong place.
        view.ConfigureBattlefield(
            Label(panel, -510f, 240f),
            Label(panel, 510f, 240f),
            [Counter(-580f), Counter(-510f), Counter(-440f)],
            [Counter(440f), Counter(510f), Counter(580f)],
            panel.CreateChild("Queue").SetChildRect(0f, 290f, 650f, 108f),
            Label(panel, 0f, 220f),
            Label(panel, 0f, 195f),
            Label(panel, -540f, 330f),
            Label(panel, -540f, 300f),
            panel.CreateChild("Left Grid").SetChildRect(-260f, -30f, 465f, 375f),
            panel.CreateChild("Right Grid").SetChildRect(380f, -30f, 465f, 375f),
            MenuButton(panel, "Quit", 565f, 320f),
            MenuButton(panel, "Options", 425f, 320f),
            Label(panel, 0f, 0f)
        );

        // Returns the label but leaves the icon as its sibling, so the icon is reached through the
        // label's parent. The label is only 40 wide and moved right by 14 to leave room for it.
        Text Counter(float x)
        {
            var counter = panel.CreateChild("Counter").SetChildRect(x, 200f, 66f, 28f);
            Picture(counter, "Icon", -20f, 0f, 24f, 24f);
            return Label(counter, 14f, 0f, 40f);
        }
    }

    private void AuthorCombatLog()
    {
        var viewport = panel.CreateViewport("Log").SetBottomLeftRect(16f, 16f, 360f, 120f);
        var text = Label(viewport, 0f, 0f, anchor: Alignment.UpperLeft);
        // The text grows with its content, which gives the scroll view something taller than the
        // 120 high viewport to move.
        text.FitsHeight = true;
        view.ConfigureCombatLog(text, viewport.Add(new ScrollView(text.Node.SetTopStrip(0f, 0f, 0f))));
    }

    private void AuthorActions()
    {
        var bar = Hidden("Actions").SetBottomRightRect(146f, 18f, 470f, 122f);
        // The four skills sit at 77 * (index - 2), which is -154, -77, 0 and 77, so End Turn at
        // 154 continues the same spacing.
        view.ConfigureActions(
            bar,
            [.. Enumerable.Range(0, 4).Select(index => IconButton(bar, $"Skill {index + 1}", 77f * (index - 2)))],
            IconButton(bar, "End Turn", 154f)
        );
    }

    private void AuthorSpellbook()
    {
        var closed = Picture(panel, "Closed Book", 555f, -280f, 118f, 118f);
        var overlay = Hidden("Book").Stretch();
        var book = Picture(overlay, "Open Spellbook", 0f, 0f, 800f, 576f).Node;
        // Names count from 1 but the array from 0, so SpellSlots[3] is the node "Slot 4". The
        // icons and count labels below are made from this array and keep its order.
        var slots = Enumerable.Range(1, OpenedBook.SpellSlotCount).Select(n => book.CreateChild($"Slot {n}")).ToArray();
        view.ConfigureSpellbook(
            closed.Node.Add(new Button()),
            closed,
            overlay,
            MenuButton(overlay, "Close", 500f, 250f),
            slots,
            [.. slots.Select(slot => slot.CreateIcon("Portrait", null))],
            [.. slots.Select(slot => Label(slot, 42f, -38f, 40f))]
        );
    }

    private void AuthorOverlays()
    {
        var result = Hidden("Result").Stretch();
        var dialog = result.CreateChild("Dialog");
        var choice = Hidden("Book Choice").Stretch();
        // The statistics parts are left null or empty on purpose: the view still counts as
        // configured, and binding has to supply them.
        view.ConfigureOverlays(
            result,
            Label(dialog, 0f, 40f),
            resultStatisticsMessage: null,
            resultPlayerNames: [],
            resultResourceBlocks: [],
            resultUnitContents: [],
            MenuButton(dialog, "OK", 0f, -40f),
            choice,
            choice.CreateChild("Books"),
            Label(choice, 0f, -180f, 500f)
        );
    }

    private void AuthorFloatingPanels()
    {
        var (stats, tooltip) = (Hidden("Stats"), Hidden("Tooltip"));
        // Both panels follow the pointer's target, so their backgrounds must not catch the pointer
        // themselves. The images are present because Hidden adds them.
        stats.Get<Image>()!.RaycastTarget = tooltip.Get<Image>()!.RaycastTarget = false;
        view.ConfigureFloatingPanels(
            stats,
            Label(stats, 0f, 0f, anchor: Alignment.UpperLeft),
            unitStatsResources: null,
            stats.CreateChild("Buffs").SetTopStrip(0f, 0f, 0f),
            tooltip,
            Label(tooltip, 0f, 0f, anchor: Alignment.UpperLeft),
            skillTooltipResources: null
        );
    }
}
