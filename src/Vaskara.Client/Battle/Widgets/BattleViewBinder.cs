/*
 * Turns a configured BattleView into the BattleWidgets used for the battle screen. It checks the
 * view first, then binds players, spellbook and result through the helpers, with the layout
 * classes supplying or styling parts on the way. Once the widgets exist, the packaged sprites are
 * applied to them. Binding changes the authored nodes themselves, as components are added and
 * rectangles are set.
 */
using Microsoft.Extensions.Logging;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Statistics;
using Vaskara.Client.Battle.Widgets.Layouts;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Scenes;
using Vaskara.Engine;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets;

/// <summary>
/// Takes the battle screen from an authored view, and makes up the parts that the view may leave out.
/// </summary>
public static class BattleViewBinder
{
    /// <exception cref="ArgumentException">The view is not <see cref="BattleView.IsConfigured"/>.</exception>
    public static BattleWidgets BindBattleView(BattleView view, Stage stage, UiFactory ui, BattleAssets assets)
    {
        // Comes before any change to the scene. The code below relies on it for non-null widgets
        // and for arrays long enough to index.
        if (!view.IsConfigured)
        {
            throw new ArgumentException($"The view lacks its {view.ConfigurationError}.", nameof(view));
        }

        // The arguments follow the parameter order of BattleWidgets; several neighbours share a
        // type, so a swap would go unnoticed by the compiler.
        var widgets = new BattleWidgets(
            view.Panel,
            BindPlayer(view.LeftPlayerName, view.LeftResourceTexts, view.LeftGridRoot, mirror: false),
            BindPlayer(view.RightPlayerName, view.RightResourceTexts, view.RightGridRoot, mirror: true),
            view.QueueContent,
            new(view.TurnLabel, view.TimerText, view.RoundText, view.ElapsedTimeText),
            view.QuitButton,
            view.OptionsButton,
            MessageLayout.ConfigureBattleMessageLayout(view.MessageText),
            new(view.CombatLogText, view.CombatLogScroll),
            new(view.ActionBar, view.SkillButtons, view.EndTurnButton),
            BindSpellbook(view),
            BindResult(view, ui),
            new(view.BookChoiceOverlay, view.BookChoiceContent, UiFactory.ConfineMessage(view.BookChoiceMessage)),
            new(
                view.UnitStatsPanel,
                view.UnitStatsText,
                FloatingPanelLayout.EnsureResourceBlock(ui, view.UnitStatsPanel, view.UnitStatsResources),
                view.UnitBuffContainer
            ),
            new(
                view.SkillTooltipPanel,
                view.SkillTooltipText,
                FloatingPanelLayout.EnsureResourceBlock(ui, view.SkillTooltipPanel, view.SkillTooltipResources)
            )
        );

        // Has to follow the construction above, since it finds its images through the bound
        // widgets.
        AuthoredSprites.ApplyAuthoredBattleSprites(widgets, view.SpellbookButtonImage, ui.Assets, assets);
        view.Canvas.MatchPlatform();
        stage.Log.LogInformation("Static BattleView bound.");
        return widgets;
    }

    /// <summary>
    /// The resource texts are taken as health, mana and aether by position; IsConfigured has
    /// ensured that there are three.
    /// </summary>
    private static PlayerWidgets BindPlayer(Text name, Text[] resources, Node gridRoot, bool mirror)
    {
        // Reuses a grid that the authored node already has, and sets its mirroring in either case.
        var grid = gridRoot.EnsureComponent<HexBattleGrid>();
        grid.Mirror = mirror;
        return new PlayerWidgets(name, resources[0], resources[1], resources[2], grid);
    }

    private static SpellbookWidgets BindSpellbook(BattleView view)
    {
        // A named child of the slot wins over the view's array entry at the same index. The query
        // is lazy: nothing is placed until the spread below runs through it.
        var slots = view.SpellSlots.Select(
            (slot, index) =>
                SpellbookLayout.PlaceSpellSlot(
                    slot,
                    index,
                    slot.Find(PartNames.SummonIcon)?.Get<Image>() ?? view.SpellSlotIcons[index],
                    slot.Find(PartNames.Remaining)?.Get<Text>() ?? view.SpellSlotRemainingTexts[index]
                )
        );
        // The spread runs the query once and keeps the results in slot order, so each slot is
        // placed a single time.
        return new SpellbookWidgets(view.SpellbookButton, view.SpellbookOverlay, view.SpellbookCloseButton, [.. slots]);
    }

    /// <summary>
    /// The result text is passed twice, as the overlay's title and as the node from which missing
    /// statistics find their panel.
    /// </summary>
    private static ResultWidgets BindResult(BattleView view, UiFactory ui) =>
        new(
            view.ResultOverlay,
            view.ResultText,
            view.ResultConfirmButton,
            StatisticsLayout.EnsurePostCombatStatisticsContent(
                ui,
                view.ResultText,
                view.ResultStatisticsMessage,
                view.ResultPlayerNames,
                view.ResultResourceBlocks,
                view.ResultUnitContents
            )
        );
}
