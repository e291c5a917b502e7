/*
 * Puts packaged sprites on the images of a battle screen that is already bound.
 * ApplyAuthoredBattleSprites walks the bound widgets, finds images directly or by part name, and
 * passes each to SetAuthoredImageSprite, which sets sprite, aspect, tint and visibility together.
 * Images that cannot be found are skipped, so an authored screen may lack some of these
 * decorations.
 */
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets;

/// <summary>
/// Replaces an authored screen's pictures with the packaged ones, so that both forms show the same art.
/// </summary>
internal static class AuthoredSprites
{
    /// <summary>
    /// Needs the finished BattleWidgets. The spellbook button's image comes separately because the
    /// widgets hold the button but not its image.
    /// </summary>
    public static void ApplyAuthoredBattleSprites(
        BattleWidgets widgets,
        Image spellbookButtonImage,
        UiAssets uiAssets,
        BattleAssets assets
    )
    {
        foreach (var player in (PlayerWidgets[])[widgets.Left, widgets.Right])
        {
            SetResourceIconSprite(player.Health, uiAssets.HealthIconSprite);
            SetResourceIconSprite(player.Mana, uiAssets.ManaIconSprite);
            SetResourceIconSprite(player.Aether, uiAssets.AetherIconSprite);
        }

        SetAuthoredImageSprite(widgets.ActionBar.Bar.Get<Image>(), assets.ActionPanelSprite);
        SetAuthoredImageSprite(
            FindImage(widgets.ActionBar.EndTurnButton.Node, PartNames.Icon),
            assets.EndTurnIconSprite
        );
        SetAuthoredImageSprite(spellbookButtonImage, assets.ClosedSpellbookSprite);
        SetAuthoredImageSprite(
            FindImage(widgets.Spellbook.Overlay, PartNames.OpenSpellbook),
            assets.OpenSpellbookSprite
        );
        SetAuthoredImageSprite(FindImage(widgets.Panel, PartNames.QueueFrame), assets.QueueFrameSprite);
        // The backdrop gives up its aspect ratio so that it can fill its whole rectangle; the
        // other pictures keep theirs.
        SetAuthoredImageSprite(
            FindImage(widgets.Panel, PartNames.Backdrop),
            assets.BattleBackgroundSprite,
            preserveAspect: false
        );
    }

    /// <summary>
    /// Yields null when the parent, the named child or its image is absent, which the setter below
    /// accepts.
    /// </summary>
    private static Image? FindImage(Node? parent, string name) => parent?.Find(name)?.Get<Image>();

    /// <summary>
    /// Reaches the icon through the value text's parent, so icon and text must share a parent, as
    /// they do in HeadLayout's counters.
    /// </summary>
    private static void SetResourceIconSprite(Text valueText, Sprite? sprite) =>
        SetAuthoredImageSprite(FindImage(valueText.Node.Parent, PartNames.Icon), sprite);

    /// <summary>A missing sprite blanks the image.</summary>
    private static void SetAuthoredImageSprite(Image? image, Sprite? sprite, bool preserveAspect = true)
    {
        if (image is not null)
        {
            image.Sprite = sprite;
            image.PreserveAspect = preserveAspect;
            // The tint is written in both cases, so an authored tint does not colour the packaged
            // art.
            image.Color = sprite is null ? Color.Clear : Color.White;
            image.Enabled = sprite is not null;
        }
    }
}
