/*
 * Sends an image along a straight line between two cells, and lets it burst at the end if its kind
 * explodes. Launch creates and shades the image, then plays AnimateSkillProjectile, which turns
 * it, moves it and feeds its spark trail frame by frame. All trails draw on the one spark pool
 * held here.
 */
using System.Collections;
using System.Numerics;
using Vaskara.Client.Battle.Assets;
using Vaskara.Client.Battle.Board;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Effects;

/// <summary>Flies projectiles from cell to cell. Without its shader, one is its skill's icon.</summary>
internal sealed class Projectiles(EffectLayer layer, BattleAssets assets)
{
    private const float LaunchHeight = 28f;
    private const float ImpactHeight = 24f;
    private const float BlastDuration = 0.54f;

    private readonly SparkPool sparkPool = new(layer);

    public void Launch(string name, SkillProjectile kind, Vector2 attackerCell, Vector2 targetCell)
    {
        var start = attackerCell + Vector2.UnitY * LaunchHeight;
        var image = layer.CreateImage(name, start, new Vector2(kind.Size), assets.LoadSpriteByKey(kind.SpriteKey));
        // Must come before the routine runs, which reads the material to choose the angle and
        // whether to shed sparks.
        layer.Shade(image, kind.FindShader(assets), kind.TimeSpread);
        layer.Play(image, AnimateSkillProjectile(image, kind, start, targetCell + Vector2.UnitY * ImpactHeight));
    }

    /// <summary>
    /// Needed besides ending the routines, as a spark burns on by itself after its missile is gone.
    /// </summary>
    public void PutOutSparks() => sparkPool.PutOutAll();

    private IEnumerator AnimateSkillProjectile(Image image, SkillProjectile kind, Vector2 start, Vector2 end)
    {
        var path = end - start;
        var isShaded = image.Material is not null;
        var sparks = kind.ShedsSparks && isShaded ? new SparkTrail(sparkPool, image.Node, path) : null;
        var heading = float.RadiansToDegrees(MathF.Atan2(path.Y, path.X));
        // Takes off the angle at which the picture already points: a magic missile flying left has
        // heading 180 and is turned by 180 - 45 = 135 degrees.
        image.Node.Rotation = heading - (isShaded ? kind.ShaderAngle : kind.SpriteAngle);

        foreach (var progress in layer.Progress(image, kind.TravelTime))
        {
            image.Node.Position = start + path * Curves.SmoothStep(progress);
            image.Node.Scale = new Vector2(1f + Curves.Swell(progress) * kind.ScalePulse);
            sparks?.Step();
            yield return null;
        }

        // The blast comes on top of the travel time, for which the damage waits: a fireball hits
        // at 0.9 s and is gone at 1.44 s.
        if (kind.Explodes)
        {
            yield return AnimateBlast(image);
        }
    }

    private IEnumerator AnimateBlast(Image image)
    {
        // Undoes the turn of the flight, so that a blast looks the same from whichever side it
        // came.
        image.Node.Rotation = 0f;
        image.Material?.SetFloat(ShaderProperties.Mode, 1f);
        foreach (var progress in layer.Progress(image, BlastDuration))
        {
            image.Node.Scale = new Vector2(1.25f + 1.9f * Curves.EaseOut(progress));
            if (image.Material is null)
            {
                image.Color = Color.White.WithAlpha(1f - progress);
            }

            yield return null;
        }
    }
}
