/*
 * Keeps a stun halo and brain rot smoke in step with the unit's record, and plays a summon circle
 * that cleans up after itself. Each sync looks at the record and at the node held in its field,
 * then creates, keeps or destroys the node and stores the outcome. It can therefore be called with
 * each new record. The circle is held in no field, since its routine destroys it at the end.
 */
using System.Collections;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Board.Status;

/// <summary>
/// The effects that cling to one unit. One that is still wanted is left running, so that it does not jump.
/// </summary>
internal sealed class StatusEffects(Node container, BattleAssets assets)
{
    private const float SummonDuration = 0.95f;

    private Node? halo;
    private Node? smoke;

    public void SyncStunVfx(BattleUnitDto unit) =>
        halo = Suffers(unit, BuffCodes.StunBuffCode) ? halo ?? CreateHalo() : Remove(halo);

    public void SyncBrainRotVfx(BattleUnitDto unit) =>
        smoke = Suffers(unit, BuffCodes.BrainRotBuffCode) ? smoke ?? CreateSmoke() : Remove(smoke);

    public void PlaySummonVfx()
    {
        var node = container.CreateChild("Summon VFX").Stretch(-30f, -54f, -30f, -20f);
        node.SetAsFirstSibling();
        node.Stage.Routines.Start(AnimateSummonVfx(node.Add(new UnitSummonVfx { RaycastTarget = false })));
    }

    /// <summary>
    /// Death ends both effects, even if the record still lists the buff.
    /// </summary>
    private static bool Suffers(BattleUnitDto unit, string buffCode) => unit.IsLiving() && unit.HasActiveBuff(buffCode);

    /// <summary>
    /// The null goes back into the caller's field. Otherwise the next sync would take the destroyed
    /// node for a running effect and create no new one.
    /// </summary>
    private static Node? Remove(Node? effect)
    {
        effect?.Destroy();
        return null;
    }

    private static IEnumerator AnimateSummonVfx(UnitSummonVfx circle)
    {
        foreach (var progress in Tween.Progress(circle.Node, SummonDuration))
        {
            circle.Progress = progress;
            yield return null;
        }

        circle.Node.Destroy();
    }

    private Node CreateHalo() =>
        container
            .CreateChild("Stun VFX")
            .Stretch(-10f, 24f, -10f, 2f)
            .Add(new UnitStunVfx { RaycastTarget = false })
            .Node;

    private Node? CreateSmoke()
    {
        // The field stays null without a sprite, so a later sync tries again.
        if (assets.BrainRotSmokeSprite is not { } sprite)
        {
            return null;
        }

        var image = container.CreateSwatch("Brain Rot VFX", Color.White.WithAlpha(0.72f));
        image.Sprite = sprite;
        image.Node.SetChildRect(0f, -27f, 126f, 82f).SetAsFirstSibling();
        // Without a material the smoke is still shown, but nothing moves it.
        if (EffectMaterial.Attach(image, assets.BrainRotSmokeShader) is { } material)
        {
            image.Node.Add(new BrainRotSmokeVfx(material));
        }

        return image.Node;
    }
}
