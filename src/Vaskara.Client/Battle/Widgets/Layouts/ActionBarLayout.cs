/*
 * Builds the action bar's background, its four skill buttons and End Turn, and returns them as
 * ActionBarWidgets. BuildActionBar hides the bar, then makes the five buttons with one helper from
 * a shared row of offsets.
 */
using System.Collections.Immutable;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets.Layouts;

/// <summary>The bar of four skill buttons and End Turn. It starts hidden.</summary>
internal static class ActionBarLayout
{
    /// <summary>
    /// The first four places are for skills and the last is for End Turn. Steps of 77 with buttons
    /// 64 wide leave gaps of 13.
    /// </summary>
    private static readonly ImmutableArray<float> SkillButtonOffsetsX = [-154f, -77f, 0f, 77f, 154f];

    public static ActionBarWidgets BuildActionBar(BattleAssets assets, Node panel)
    {
        var picture = panel.CreateIcon("Action Bar", assets.ActionPanelSprite);
        picture.RaycastTarget = true;
        var bar = picture.Node.SetBottomRightRect(146f, 18f, 470f, 122f);
        bar.IsActive = false;

        // The index starts at 0, so the button at -154 is named for slot 1. ToList creates the
        // buttons here, before End Turn is added.
        var skillButtons = SkillButtonOffsetsX[..^1]
            .Select((x, index) => CreateSkillButton(bar, null, $"Skill Slot {index + 1}", x))
            .ToList();
        var endTurn = CreateSkillButton(bar, assets.EndTurnIconSprite, "End Turn", SkillButtonOffsetsX[^1]);
        return new ActionBarWidgets(bar, skillButtons, endTurn);
    }

    /// <summary>
    /// A null sprite still yields an icon child, so a skill's picture can be set later.
    /// </summary>
    private static Button CreateSkillButton(Node bar, Sprite? iconSprite, string label, float x)
    {
        var node = bar.CreatePanel(label + " Skill", Color.Clear).SetChildRect(x, -2f, 64f, 64f);
        node.CreateIcon(PartNames.Icon, iconSprite).Node.SetChildRect(0f, -5f, 50f, 50f);
        return node.Add(new Button { Colors = null });
    }
}
