using System.Collections;
using System.Numerics;
using Vaskara.Client.Battle.Board;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Effects;

/// <summary>The sparks behind one magic missile. Each burns out by itself, whatever becomes of the battle.</summary>
/// <param name="path">From the missile's start to its target.</param>
internal sealed class SparkTrail(EffectLayer layer, Node missile, Vector2 path)
{
    private const float VioletShare = 0.38f;
    private const float DegreesPerSecond = 180f;
    private const float FinalScale = 0.12f;

    private static readonly Color Cyan = new(0.38f, 0.96f, 1f, 0.92f);
    private static readonly Color Violet = new(0.86f, 0.36f, 1f, 0.86f);

    private readonly Vector2 backward = path.LengthSquared() > 0.001f ? -Vector2.Normalize(path) : Vector2.Zero;
    private float sparkTimer;

    /// <summary>Called once in each frame of the flight.</summary>
    public void Step()
    {
        sparkTimer -= missile.Stage.Time.Delta;
        if (sparkTimer <= 0f)
        {
            sparkTimer = Between(0.018f, 0.036f);
            SpawnMagicMissileSpark();
            missile.SetAsLastSibling();
        }
    }

    private void SpawnMagicMissileSpark()
    {
        var normal = new Vector2(backward.Y, -backward.X);
        var center = missile.Position + normal * Between(-11f, 11f) + backward * Between(7f, 28f);
        var drift = backward * Between(8f, 22f) + normal * Between(-12f, 12f) + Vector2.UnitY * Between(2f, 10f);

        var spark = layer.CreateImage("Magic Missile Spark", center, new Vector2(Between(3.5f, 7.5f)));
        spark.Node.Rotation = Between(0f, 180f);
        spark.Color = Between(0f, 1f) > VioletShare ? Cyan : Violet;
        missile.Stage.Routines.Start(FadeMagicMissileSpark(spark, drift));
    }

    private IEnumerator FadeMagicMissileSpark(Image spark, Vector2 drift)
    {
        var (start, color, scale) = (spark.Node.Position, spark.Color, Between(0.85f, 1.35f));
        foreach (var progress in Tween.Progress(spark.Node, Between(0.24f, 0.44f)))
        {
            spark.Node.Position = start + drift * Curves.EaseOut(progress);
            spark.Node.Scale = new Vector2(float.Lerp(scale, FinalScale, progress));
            spark.Node.Rotation += DegreesPerSecond * spark.Stage.Time.Delta;
            spark.Color = color.WithAlpha(color.A * (1f - progress));
            yield return null;
        }

        spark.Node.Destroy();
    }

    private float Between(float min, float max) => layer.Random.Between(min, max);
}
