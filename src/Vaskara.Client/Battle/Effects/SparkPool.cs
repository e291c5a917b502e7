using System.Numerics;

namespace Vaskara.Client.Battle.Effects;

/// <summary>
/// The sparks of one battle screen. A missile sheds some forty a second, so those that are out are used again.
/// </summary>
internal sealed class SparkPool(EffectLayer layer)
{
    private readonly List<Spark> sparks = [];

    public void Light(Spark.Burn burn) => (sparks.Find(static spark => !spark.IsBurning) ?? Create()).Light(burn);

    public void PutOutAll() => sparks.ForEach(static spark => spark.PutOut());

    private Spark Create()
    {
        var image = layer.CreateImage("Magic Missile Spark", Vector2.Zero, Vector2.Zero);
        sparks.Add(image.Node.Add(new Spark(image)));
        return sparks[^1];
    }
}
