/*
 * Turns unit records and skill codes into resting poses and strips on a single image. The
 * constructor adds an animator if the unit's type has both a look and a sheet. The field motion
 * holds the two together, and the methods that pose or play do nothing while it is null. Both ways
 * of dying end by clearing it, so no later call can raise the corpse.
 */
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.GothicUI;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Board;

/// <summary>
/// A unit's picture and its movements. Without a sprite sheet it stands still; once dead, it lies still.
/// </summary>
internal sealed class UnitFigure
{
    private (UnitSheet Sheet, UnitSpriteAnimator Animator)? motion;

    public UnitFigure(Node container, BattleUnitDto unit, UnitSprites sprites, bool facesLeft)
    {
        // A spellbook gets no look, and so neither a scale of its own nor an animator.
        var look = unit.IsSpellbookUnit() ? null : UnitLook.Of(unit.unitType);
        var scale = look?.VisualScale ?? 1f;
        IsAnimatedUnitType = look is not null;

        Image = container.CreateIcon("Unit Visual", sprites.GetUnitSprite(unit));
        // A negative width mirrors the picture.
        Image.Node.Stretch().Scale = new Vector2(facesLeft ? -scale : scale, scale);
        if (look is not null && sprites.GetUnitSheet(look.UnitType) is { } sheet)
        {
            var animator = new UnitSpriteAnimator(
                Image,
                sheet.GetFramesFromSheet(UnitAnimation.Idle),
                look.IdleHoldFrameIndex
            );
            motion = (sheet, Image.Node.Add(animator));
        }
    }

    public Image Image { get; }

    /// <summary>
    /// Depends on the look alone. A unit whose sheet is missing still counts, which is how
    /// UnitObject comes to give it the summon circle.
    /// </summary>
    public bool IsAnimatedUnitType { get; }

    /// <summary>A stun freezes the unit in its resting pose, even behind a shield.</summary>
    public void ShowDisplayState(BattleUnitDto unit)
    {
        // The pattern matches only when motion is not null.
        if (motion is var (sheet, animator))
        {
            var isStunned = unit.HasActiveBuff(BuffCodes.StunBuffCode);
            var isBlocking = unit.displayState == UnitTraits.BlockDisplayState && !isStunned;
            animator.SetIdlePaused(isStunned);
            // The animator ignores the pose while a one-shot strip is running, so a record that
            // arrives in mid-attack does not cut it off.
            animator.ShowPose(isBlocking ? sheet.GetFramesFromSheet(UnitAnimation.Block)[^1] : sheet.IdleFrame);
        }
    }

    /// <summary>Whether there was a strip to play.</summary>
    public bool PlayUnitSummonAnimation() => Play(UnitAnimation.Summon);

    public void PlayHit() => Play(UnitAnimation.Hit);

    public void PlaySkill(BattleUnitDto unit, string skillCode)
    {
        var animation = SkillAnimations.GetSkillAnimation(unit, skillCode);
        Play(animation, SkillAnimations.GetExtraHold(unit, animation));
    }

    public void PlayDeath()
    {
        // Idling stays paused, or the idle strip would start again some seconds after the fall.
        motion?.Animator.SetIdlePaused(true);
        Play(UnitAnimation.Dead);
        // Must come after Play, which needs motion. The animator stays on the image and finishes
        // the strip by itself.
        motion = null;
    }

    public void ShowCorpse()
    {
        if (motion is var (sheet, animator))
        {
            // Stops the animator from drawing its idle strip over the corpse.
            animator.Enabled = false;
            Image.Sprite = sheet.GetFramesFromSheet(UnitAnimation.Dead)[^1];
            motion = null;
        }
    }

    private bool Play(UnitAnimation animation, float extraHold = 0f)
    {
        if (motion is not var (sheet, animator))
        {
            return false;
        }

        var frames = sheet.GetFramesFromSheet(animation);
        // A block is held and a dead unit stays down, while other strips return to the idle frame.
        var staysOnLastFrame = animation is UnitAnimation.Block or UnitAnimation.Dead;
        animator.PlayOnce(frames, staysOnLastFrame ? frames[^1] : sheet.IdleFrame, extraHold);
        return true;
    }
}
