using System.Collections;
using System.Numerics;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Core.Contracts;
using Vaskara.Engine;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Routines;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Effects;

/// <summary>Shows on a unit what it has lost or gained. All of it ends when the unit leaves the board.</summary>
public sealed class UnitFeedback(Stage stage, UiFactory ui, Node panel, UnitBoard units, ShownBattle battle)
{
    private static readonly Color HealingColor = new(0.35f, 1f, 0.48f);

    private readonly EffectRoutines playing = new(stage.Routines);

    /// <param name="delay">
    /// The seconds until the blow lands. Nothing shows if the battle is out of sight by then.
    /// </param>
    public void ShowHitFeedback(string unitId, long damage, float delay)
    {
        if (damage > 0 && units.FindObject(unitId) is { } target)
        {
            playing.Start(LandHit(target, damage, delay));
        }
    }

    public void ShowFloatingHealing(string unitId, long amount)
    {
        if (amount > 0 && units.FindObject(unitId) is { } target)
        {
            ShowHealthChange(target, amount);
        }
    }

    public void ShowResourceChanges(ResourceChangeDto[] changes)
    {
        foreach (var ownChanges in ResourceTotals.ByOwner(changes))
        {
            if (battle.Units.FindSpellbook(ownChanges.Key) is { } unit && units.FindObject(unit.id) is { } spellbook)
            {
                ResourceFloat.ShowFloatingResources(ui, playing, spellbook.Node, ownChanges);
            }
        }
    }

    /// <summary>Ends at once every number and shake still showing, and every blow that has yet to land.</summary>
    public void EndFeedback()
    {
        playing.StopAll();
        foreach (var unit in battle.Units.BattleUnits)
        {
            if (units.FindObject(unit.id) is { } unitObject)
            {
                HitShake.End(unitObject);
            }
        }
    }

    private static void PlayHitEffect(UnitObject target)
    {
        // A unit that the blow kills falls instead of flinching.
        if (!target.IsDead)
        {
            target.Figure.PlayHit();
        }

        HitShake.ShakeAndFlashHit(target);
    }

    private IEnumerator LandHit(UnitObject target, long damage, float delay)
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        if (battle.CurrentBattle is not null && panel.IsActiveInHierarchy && !target.Node.IsDestroyed)
        {
            ShowHealthChange(target, -damage);
            PlayHitEffect(target);
        }
    }

    private void ShowHealthChange(UnitObject target, long change)
    {
        // On the panel: as a part of the unit it would be hidden by a blast, or by the unit in the cell above.
        var text = ui.CreateAmountText(panel, change, 18, Alignment.MiddleCenter, HealingColor);
        text.Node.Name = FloatingNumbers.HealthChangeName;
        text.Node.SizeDelta = new Vector2(90f, 30f);
        playing.Play(text.Node, FloatingNumbers.FloatAndFade(text, target.Node));
    }
}
