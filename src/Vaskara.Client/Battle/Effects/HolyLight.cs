/*
 * Builds the images for healing and for laying a corpse to rest, and hands each to the effect
 * layer with a routine that moves it. Both kinds of ray go through CreateHolyBeamEffect; the rest
 * in peace adds an angel that descends to the centre of its ray. The routines advance one step a
 * frame and look at the image's material to decide whether they must do the fading themselves.
 */
using System.Collections;
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Effects;

/// <summary>
/// The rays that fall on a cell, and the angel that comes for a corpse. Without a shader, each just fades.
/// </summary>
internal sealed class HolyLight(EffectLayer layer, BattleAssets assets)
{
    private const float HealingDuration = 0.76f;
    /// <summary>
    /// Tied to SkillEffects, which removes the corpse after 0.85 s: that is at 0.79 of this time,
    /// just after the unshaded angel starts to fade at 0.76. Change one and the corpse goes at
    /// another point of the descent.
    /// </summary>
    private const float RestInPeaceDuration = 1.08f;

    public void PlayHealingRay(Vector2 cell) =>
        CreateHolyBeamEffect(
            "Healing Ray",
            cell + new Vector2(0f, 118f),
            new Vector2(170f, 432f),
            fullWidth: false,
            HealingDuration
        );

    public void PlayRestInPeace(Vector2 cell)
    {
        var center = cell + new Vector2(0f, 112f);
        CreateHolyBeamEffect(
            "Rest In Peace Ray",
            center,
            new Vector2(230f, 430f),
            fullWidth: true,
            RestInPeaceDuration
        );

        var angel = layer.CreateImage(
            "Rest In Peace Angel",
            cell + new Vector2(0f, 250f),
            new Vector2(250f, 270f),
            assets.RestInPeaceAngelSprite
        );
        layer.Shade(angel, assets.HolyAngelShader, timeSpread: 4.87f);
        layer.Play(angel, AnimateHolyAngelDescent(angel, center));
    }

    /// <summary>
    /// Rises to 1 by 0.18, holds, and falls from 0.76 to 0 at the end: 0.5 at 0.09 and again at
    /// 0.88. The clamp is what holds it at 1 in between.
    /// </summary>
    private static float HolyFadeEnvelope(float t) => t < 0.18f ? t / 0.18f : 1f - Curves.Clamp01((t - 0.76f) / 0.24f);

    private void CreateHolyBeamEffect(string name, Vector2 center, Vector2 size, bool fullWidth, float duration)
    {
        var beam = layer.CreateImage(name, center, size);
        layer.KeepBehindNumbers(beam);
        layer
            .Shade(beam, assets.HolyBeamShader, timeSpread: 7.41f)
            ?.SetFloat(ShaderProperties.FullWidth, fullWidth ? 1f : 0f);
        layer.Play(beam, AnimateHolyBeamEffect(beam, duration));
    }

    private IEnumerator AnimateHolyBeamEffect(Image beam, float duration)
    {
        foreach (var progress in layer.Progress(beam, duration))
        {
            // With a material the shader is left to draw the whole course; otherwise the ray fades
            // here and widens from a quarter to its full width.
            if (beam.Material is null)
            {
                beam.Color = Color.White.WithAlpha(HolyFadeEnvelope(progress));
                beam.Node.Scale = new Vector2(0.25f + 0.75f * progress, 1f);
            }

            yield return null;
        }
    }

    private IEnumerator AnimateHolyAngelDescent(Image angel, Vector2 end)
    {
        var start = angel.Node.Position;
        foreach (var progress in layer.Progress(angel, RestInPeaceDuration))
        {
            // The goal itself climbs while the angel sinks towards it, from 112 above the cell to
            // 150, so the descent slows into a slight lift.
            angel.Node.Position = Vector2.Lerp(start, end + new Vector2(0f, 38f * progress), Curves.EaseOut(progress));
            angel.Node.Scale = new Vector2(0.86f + 0.32f * Curves.Swell(progress));
            if (angel.Material is null)
            {
                angel.Color = Color.White.WithAlpha(HolyFadeEnvelope(progress));
            }

            yield return null;
        }
    }
}
