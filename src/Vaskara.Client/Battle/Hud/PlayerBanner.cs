/*
 * Writes one side's name and its health, mana and aether into the widgets, and gives each of the
 * three counters a tooltip. The constructor sets up the tooltips once. ShowName and
 * UpdateResourceCounterForPlayer read the shown battle at the moment of the call, so they have to
 * be called again when it changes.
 */
using Vaskara.Client.Battle.Hud.Tooltips;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Battle.Widgets;
using Vaskara.Client.Player;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Hud;

/// <summary>One player's name, and the counters of health, mana and aether below it.</summary>
internal sealed class PlayerBanner
{
    private readonly PlayerWidgets widgets;
    private readonly BattleSide side;
    private readonly ShownBattle battle;

    public PlayerBanner(PlayerWidgets widgets, BattleSide side, SkillTooltip tooltip, ShownBattle battle)
    {
        (this.widgets, this.side, this.battle) = (widgets, side, battle);
        ConfigureBattleResourceTooltips(tooltip);
    }

    public void ShowName() =>
        widgets.Name.Value = ShownNames.PlayerName(battle.CurrentBattle?.PlayerOn(side).username ?? "");

    public void UpdateResourceCounterForPlayer()
    {
        var ownerId = battle.GetOwnerId(side);
        var resources = battle.FindResources(ownerId);
        // Health has a second source: without resources for the owner, the health of the owner's
        // spellbook unit is shown, and 0 only if that is missing too. Mana and aether go straight
        // to 0.
        widgets.Health.Value = $"{resources?.health ?? battle.Units.FindSpellbook(ownerId)?.health ?? 0}";
        widgets.Mana.Value = $"{resources?.mana ?? 0}";
        widgets.Aether.Value = $"{resources?.aether ?? 0}";
    }

    private void ConfigureBattleResourceTooltips(SkillTooltip tooltip)
    {
        ConfigureBattleResourceTooltip(
            tooltip,
            widgets.Health,
            "Health",
            "Used to summon units. When it reaches 0, you lose the game."
        );
        ConfigureBattleResourceTooltip(tooltip, widgets.Mana, "Mana", "Used to activate units' skills.");
        ConfigureBattleResourceTooltip(tooltip, widgets.Aether, "Aether", "Used to summon advanced units.");
    }

    /// <summary>Makes the whole counter, icon and number, one area for the pointer.</summary>
    private static void ConfigureBattleResourceTooltip(
        SkillTooltip tooltip,
        Text value,
        string title,
        string description
    )
    {
        if (value.Node.Parent is not { } counter)
        {
            return;
        }

        // The number and the icon give up the pointer so that the counter around them receives it.
        // A counter without a graphic of its own gets a clear image, which gives the pointer
        // something to hit.
        value.RaycastTarget = false;
        counter.Find(PartNames.Icon)?.Get<Graphic>()?.RaycastTarget = false;
        (counter.Get<Graphic>() ?? counter.Add(new Image { Color = Color.Clear })).RaycastTarget = true;
        tooltip.Watch(counter).DescribeCommand(title, description, hotkey: "");
    }
}
