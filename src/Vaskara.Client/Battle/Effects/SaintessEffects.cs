/*
 * Plays two sprite effects that differ only in picture, size, place, tint, length and sway. Each
 * public method returns without effect if its sprite is missing, and otherwise passes a new image
 * to PlaySaintessSpriteEffect, which sets up the shared shader and starts the common animation.
 * The routine sets the alpha with or without a shader, so the fade does not depend on one.
 */
using System.Collections;
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Effects;

/// <summary>
/// The saintess's mantra and circle, which fade in and out at a unit's feet. Neither shows without its sprite.
/// </summary>
internal sealed class SaintessEffects(EffectLayer layer, BattleAssets assets)
{
    private const float MantraDuration = 1.4f;
    private const float CircleDuration = 1.5f;
    private const float StrongestAlpha = 0.78f;
    private const float SwayDegrees = 6f;

    private static readonly Color MantraTint = new(0.92f, 0.78f, 1f);
    private static readonly Color CircleTint = new(0.42f, 0.88f, 1f);

    public void PlayRestorationMantra(Vector2 feet)
    {
        if (assets.RestorationMantraVfxSprite is { } sprite)
        {
            // The mantra hovers around the unit, while the circle is centred on the very point it
            // is given.
            var center = feet + new Vector2(0f, 40f);
            PlaySaintessSpriteEffect(
                layer.CreateImage("Restoration Mantra VFX", center, new Vector2(145f, 180f), sprite),
                isCircle: false
            );
        }
    }

    public void PlayCleansingCircle(Vector2 feet)
    {
        if (assets.CleansingCircleVfxSprite is { } sprite)
        {
            PlaySaintessSpriteEffect(
                layer.CreateImage("Cleansing Circle VFX", feet, new Vector2(220f, 180f), sprite),
                isCircle: true
            );
        }
    }

    /// <summary>
    /// Full from 0.42 to 0.78, and half at 0.21 and 0.89. In between, the second argument is
    /// negative (-1.27 at 0.5), so the hold relies on SmoothStep giving 0 below 0.
    /// </summary>
    private static float FadeEnvelope(float t) =>
        t < 0.42f ? Curves.SmoothStep(t / 0.42f) : 1f - Curves.SmoothStep((t - 0.78f) / 0.22f);

    private void PlaySaintessSpriteEffect(Image image, bool isCircle)
    {
        // One shader draws both pictures, told apart by its mode. The tints reach the screen only
        // through it; a bare sprite keeps its own colours.
        if (layer.Shade(image, assets.SaintessVfxShader, timeSpread: 8.31f) is { } material)
        {
            material.SetFloat(ShaderProperties.Mode, isCircle ? 1f : 0f);
            material.SetColor(ShaderProperties.Tint, isCircle ? CircleTint : MantraTint);
        }

        layer.Play(
            image,
            AnimateSaintessSpriteEffect(image, isCircle ? CircleDuration : MantraDuration, sways: isCircle)
        );
    }

    private IEnumerator AnimateSaintessSpriteEffect(Image image, float duration, bool sways)
    {
        foreach (var progress in layer.Progress(image, duration))
        {
            image.Color = Color.White.WithAlpha(StrongestAlpha * FadeEnvelope(progress));
            // The circle turns evenly from -6 to 6 degrees and is level halfway; the mantra stays
            // upright.
            image.Node.Rotation = sways ? float.Lerp(-SwayDegrees, SwayDegrees, progress) : 0f;
            yield return null;
        }
    }
}
