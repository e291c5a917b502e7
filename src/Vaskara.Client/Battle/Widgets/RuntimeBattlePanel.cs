/*
 * Assembles the battle screen in code and returns its changing parts as one BattleWidgets record.
 * BuildBattlePanel lays down the backdrop, queue frame, names and resource bars, then creates the
 * rest while the record's arguments are evaluated, mostly through the layout classes. Creation
 * order decides what covers what, so it must be kept when parts are added. Buttons get no action
 * here, and wiring them is left to the holder of the record.
 */
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Widgets.Layouts;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets;

/// <summary>Builds the battle screen when the battle's scene has no complete view.</summary>
public static class RuntimeBattlePanel
{
    /// <summary>The parts are made from back to front, named arguments included.</summary>
    public static BattleWidgets BuildBattlePanel(UiFactory ui, BattleAssets assets)
    {
        var panel = ui.CreateScreenPanel("Battle");
        CreateBattleBackdrop(panel, assets.BattleBackgroundSprite);
        // The frame and the icons made later share SetQueueRect, so they stay aligned when the
        // rectangle changes.
        SetQueueRect(panel.CreateIcon(PartNames.QueueFrame, assets.QueueFrameSprite).Node);

        // The two sides mirror each other about the middle, at -510 and 510. A name and its
        // resource bar share the same x and must be moved together.
        var leftName = HeadLayout.CreatePlayerName(ui, panel, "Player A", -510f);
        var left = HeadLayout.CreateResourceBar(ui, panel, "Left Resources", -510f);
        var rightName = HeadLayout.CreatePlayerName(ui, panel, "Player B", 510f);
        var right = HeadLayout.CreateResourceBar(ui, panel, "Right Resources", 510f);

        // C# evaluates arguments in the order written, whatever the order of the record's
        // parameters, so moving a line here changes the layering. The closed book's button is
        // created before the body of BuildSpellbookOverlay runs, and so lies under that veil. The
        // unit stats, tooltip and message come last, above the dialogs' veils.
        return new BattleWidgets(
            Panel: panel,
            QueueContent: SetQueueRect(panel.CreateChild("Queue Icons")),
            Timeline: HeadLayout.BuildTimeline(ui, panel),
            Left: new(leftName, left.Health, left.Mana, left.Aether, CreateBattleGrid(panel, -260f, mirror: false)),
            Right: new(rightName, right.Health, right.Mana, right.Aether, CreateBattleGrid(panel, 380f, mirror: true)),
            QuitButton: ui.CreateButton(panel, "Quit", -42f, 110f, action: null, x: 575f),
            OptionsButton: ui.CreateButton(panel, "Options", -42f, 140f, action: null, x: 440f),
            CombatLog: CombatLogLayout.BuildCombatLog(ui, panel),
            ActionBar: ActionBarLayout.BuildActionBar(assets, panel),
            Spellbook: SpellbookLayout.BuildSpellbookOverlay(
                ui,
                assets,
                panel,
                SpellbookLayout.CreateSpellbookHud(panel, assets.ClosedSpellbookSprite)
            ),
            Result: OverlayLayout.BuildBattleResultOverlay(ui, panel),
            BookChoice: OverlayLayout.BuildBattleBookChoiceOverlay(ui, panel),
            UnitStats: FloatingPanelLayout.BuildUnitStatsPanel(ui, panel),
            SkillTooltip: FloatingPanelLayout.BuildSkillTooltipPanel(ui, panel),
            Message: MessageLayout.ConfigureBattleMessageLayout(ui.CreateMessage(panel, 0f))
        );
    }

    private static void CreateBattleBackdrop(Node panel, Sprite? background)
    {
        var backdrop = panel.CreateIcon(PartNames.Backdrop, background);
        // The picture may be distorted, so that it fills the panel at any window shape and leaves
        // no bare strips.
        backdrop.PreserveAspect = false;
        backdrop.Node.Stretch();
        // Added after the picture, so it darkens the picture but not the widgets that follow. An
        // alpha of 104 out of 255 covers about 41 percent, and the pointer passes through.
        panel
            .CreateChild("Grid Contrast Veil")
            .Stretch()
            .Add(new Image { Color = Color.FromBytes(4, 3, 4, 104), RaycastTarget = false });
    }

    /// <summary>
    /// Returns the node, so that the call can stand inside an argument as well as alone.
    /// </summary>
    private static Node SetQueueRect(Node node) => node.SetRect(0f, -72f, 650f, 108f);

    /// <summary>
    /// Placed from the middle, so that it stays on the stretched backdrop's floor in a taller window.
    /// </summary>
    private static HexBattleGrid CreateBattleGrid(Node panel, float x, bool mirror) =>
        panel.CreateChild("Hex Grid").SetChildRect(x, -30f, 465f, 375f).Add(new HexBattleGrid { Mirror = mirror });
}
