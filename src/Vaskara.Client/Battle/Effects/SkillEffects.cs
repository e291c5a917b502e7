using System.Collections;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Model;
using Vaskara.Engine;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Routines;

namespace Vaskara.Client.Battle.Effects;

/// <summary>
/// What a resolved skill looks like on the battlefield. Every effect cleans up after itself, and ends early with the
/// battle. A unit that is not on a cell gets none.
/// </summary>
public sealed class SkillEffects
{
    private const float CorpseRemovalDelay = 0.85f;

    private readonly Stage stage;
    private readonly UnitBoard units;
    private readonly IReplayStatus replay;
    private readonly EffectLayer layer;
    private readonly Projectiles projectiles;
    private readonly HolyLight holyLight;
    private readonly SaintessEffects saintess;

    public SkillEffects(
        Stage stage,
        Node panel,
        BattleAssets assets,
        Battlefield battlefield,
        UnitBoard units,
        ShownBattle battle,
        IReplayStatus replay
    )
    {
        (this.stage, this.units, this.replay) = (stage, units, replay);
        layer = new EffectLayer(stage, panel, battlefield, units, battle);
        projectiles = new Projectiles(layer, assets);
        holyLight = new HolyLight(layer, assets);
        saintess = new SaintessEffects(layer, assets);
    }

    /// <summary>
    /// Ends at once every projectile, ray and spark still in flight. A corpse that is being laid to rest still goes.
    /// </summary>
    public void EndEffects()
    {
        layer.EndEffects();
        projectiles.PutOutSparks();
    }

    /// <summary>The seconds until a skill's projectile lands; 0 for a skill without one.</summary>
    public static float GetHitDelay(string skillCode) => SkillProjectile.Of(skillCode)?.TravelTime ?? 0f;

    public void PlaySkillProjectile(string attackerId, string targetId, string skillCode)
    {
        if (
            SkillProjectile.Of(skillCode) is { } kind
            && layer.TryGetBattleCellPanelPoint(attackerId, out var from)
            && layer.TryGetBattleCellPanelPoint(targetId, out var to)
        )
        {
            projectiles.Launch(skillCode + " Projectile", kind, from, to);
        }
    }

    public void PlayHealingEffect(string unitId)
    {
        if (layer.TryGetBattleCellPanelPoint(unitId, out var cell))
        {
            holyLight.PlayHealingRay(cell);
        }
    }

    /// <summary>Also takes the corpse off the board, once the angel has reached it.</summary>
    public void PlayRestInPeaceEffect(string unitId)
    {
        if (units.FindObject(unitId) is not { } corpse)
        {
            units.RemoveBattleUnitImmediately(unitId);
            return;
        }

        stage.Routines.Start(RemoveBattleUnitAfterEffect(unitId, corpse));
        if (layer.TryGetBattleCellPanelPoint(unitId, out var cell))
        {
            holyLight.PlayRestInPeace(cell);
        }
    }

    public void PlayRestorationMantraEffect(string unitId)
    {
        if (layer.TryGetBattleUnitFootPanelPoint(unitId, out var feet))
        {
            saintess.PlayRestorationMantra(feet);
        }
    }

    public void PlayCleansingCircleEffect(string unitId)
    {
        // The lower edge of a much enlarged picture, a skeleton's say, lies in the next cell.
        if (layer.TryGetBattleUnitGroundPanelPoint(unitId, out var ground))
        {
            saintess.PlayCleansingCircle(ground);
        }
    }

    private IEnumerator RemoveBattleUnitAfterEffect(string unitId, UnitObject corpse)
    {
        var (wasReplay, revision) = (replay.ReplayMode, replay.ReplayStateRevision);
        yield return Wait.Seconds(CorpseRemovalDelay);

        // After a seek or in another battle, the same id may name a unit that is to stay.
        if (!corpse.Node.IsDestroyed && (!wasReplay || revision == replay.ReplayStateRevision))
        {
            units.RemoveBattleUnitImmediately(unitId);
        }
    }
}
