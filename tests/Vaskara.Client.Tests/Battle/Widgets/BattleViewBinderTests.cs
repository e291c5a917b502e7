/*
 * Checks how BattleViewBinder turns an authored view into working widgets. Both tests author a
 * scene on a toolkit screen, bind it and then inspect the same nodes: the first compares what was
 * kept with what was added, the second compares each picture with its packaged sprite, with and
 * without art on disk.
 */
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Tests.GothicUI;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Tests.Battle.Widgets;

public sealed class BattleViewBinderTests
{
    [Fact]
    public void Binding_reuses_what_the_scene_has_and_makes_up_what_it_lacks()
    {
        // The scene is authored with MatchWidthOrHeight at 0, so the 1 asserted below can only
        // come from binding it on this platform.
        using var screen = new ToolkitScreen(Platform.Phone);
        var view = AuthoredBattleScene.Author(screen.Stage.CreateRoot("Battle Canvas"));
        // The left grid is given the wrong mirroring beforehand, to show that binding keeps the
        // component but sets Mirror again.
        var authoredGrid = view.LeftGridRoot.Add(new HexBattleGrid { Mirror = true });
        // This slot now has both its configured portrait and a child named "Summon Icon"; the
        // named child is expected to win, while slot index 4 falls back to its portrait.
        var namedIcon = view.SpellSlots[3].CreateChild("Summon Icon").Add(new Image());

        var widgets = BattleViewBinder.BindBattleView(view, screen.Stage, screen.Ui, new(screen.Stage.Assets));

        Assert.Same(authoredGrid, widgets.Left.Grid);
        Assert.Equal((false, true), (widgets.Left.Grid.Mirror, widgets.Right.Grid.Mirror));
        Assert.Same(namedIcon, widgets.Spellbook.Slots[3].Icon);
        Assert.Same(view.SpellSlotIcons[4], widgets.Spellbook.Slots[4].Icon);
        // The scene passed null for these resource blocks, so they must have been created under
        // the authored panels.
        Assert.Same(view.UnitStatsPanel, widgets.UnitStats.Resources.Node.Parent);
        Assert.Same(view.SkillTooltipPanel, widgets.SkillTooltip.Resources.Node.Parent);
        Assert.Equal(2, widgets.Result.Statistics.Players.Count);
        Assert.Equal(1f, view.Canvas.MatchWidthOrHeight);
        Assert.Contains("Static BattleView bound.", screen.Log.Lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_authored_pictures_give_way_to_the_packaged_ones_even_if_those_are_missing(bool hasArt)
    {
        // A library over a missing folder yields no art, which makes every picture below expect to
        // be disabled and clear.
        using var screen = new ToolkitScreen(assets: hasArt ? null : new AssetLibrary("no such folder"));
        var view = AuthoredBattleScene.Author(screen.Stage.CreateRoot("Battle Canvas"));
        var assets = new BattleAssets(screen.Stage.Assets);

        BattleViewBinder.BindBattleView(view, screen.Stage, screen.Ui, assets);

        (Node? Picture, Sprite? Sprite, bool KeepsAspect)[] expected =
        [
            (view.Panel.Find("Battle Backdrop"), assets.BattleBackgroundSprite, false),
            (view.Panel.Find("Queue Frame"), assets.QueueFrameSprite, true),
            (view.ActionBar, assets.ActionPanelSprite, true),
            (view.EndTurnButton.Node.Find("Icon"), assets.EndTurnIconSprite, true),
            (view.SpellbookButtonImage.Node, assets.ClosedSpellbookSprite, true),
            (view.SpellbookOverlay.Find("Open Spellbook"), assets.OpenSpellbookSprite, true),
            (view.LeftResourceTexts[0].Node.Parent!.Find("Icon"), screen.Ui.Assets.HealthIconSprite, true),
            (view.RightResourceTexts[2].Node.Parent!.Find("Icon"), screen.Ui.Assets.AetherIconSprite, true),
        ];
        // Only the backdrop may be distorted to fill the screen. The resource icons come from the
        // shared UI assets, the others from the battle assets.
        foreach (var (picture, sprite, keepsAspect) in expected)
        {
            var image = picture!.Get<Image>()!;
            Assert.Equal(
                (sprite, keepsAspect, hasArt, hasArt ? Color.White : Color.Clear),
                (image.Sprite, image.PreserveAspect, image.Enabled, image.Color)
            );
        }
    }
}
