/*
 * Lights sparks from the pool at random short intervals while a missile flies. The projectile's
 * routine calls Step after moving the missile, so each spark starts from its new position. From
 * then on a spark belongs to the pool and burns without the trail.
 */
using System.Numerics;
using Vaskara.Client.Battle.Board;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Effects;

/// <summary>The sparks behind one magic missile.</summary>
/// <param name="path">From the missile's start to its target.</param>
internal sealed class SparkTrail(SparkPool sparks, Node missile, Vector2 path)
{
    private const float VioletShare = 0.38f;

    private static readonly Color Cyan = new(0.38f, 0.96f, 1f, 0.92f);
    private static readonly Color Violet = new(0.86f, 0.36f, 1f, 0.86f);

    /// <summary>
    /// A path shorter than about 0.03 has no usable direction, and normalizing a zero vector gives
    /// NaN. With zero here, sparks start at the missile's centre and only drift upwards.
    /// </summary>
    private readonly Vector2 backward = path.LengthSquared() > 0.001f ? -Vector2.Normalize(path) : Vector2.Zero;
    private float sparkTimer;

    /// <summary>Called once in each frame of the flight.</summary>
    public void Step()
    {
        sparkTimer -= missile.Stage.Time.Delta;
        if (sparkTimer <= 0f)
        {
            // Set anew, not added to, so a long frame still lights just one spark.
            sparkTimer = Between(0.018f, 0.036f);
            SpawnMagicMissileSpark();
            // A lit spark makes itself the last sibling; this puts the missile back in front of
            // it.
            missile.SetAsLastSibling();
        }
    }

    private void SpawnMagicMissileSpark()
    {
        var normal = new Vector2(backward.Y, -backward.X);
        sparks.Light(
            new Spark.Burn(
                Start: missile.Position + normal * Between(-11f, 11f) + backward * Between(7f, 28f),
                Drift: backward * Between(8f, 22f) + normal * Between(-12f, 12f) + Vector2.UnitY * Between(2f, 10f),
                Side: Between(3.5f, 7.5f),
                Rotation: Between(0f, 180f),
                Color: Between(0f, 1f) > VioletShare ? Cyan : Violet,
                Scale: Between(0.85f, 1.35f),
                Life: Between(0.24f, 0.44f)
            )
        );
    }

    private float Between(float min, float max) => missile.Stage.Random.Between(min, max);
}
