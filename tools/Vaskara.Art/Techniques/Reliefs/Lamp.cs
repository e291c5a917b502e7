using System.Numerics;

namespace Vaskara.Art.Techniques.Reliefs;

/// <summary>A light over a relief; z is the height above its plane.</summary>
/// <param name="Reach">The distance at which it has fallen to a quarter.</param>
internal sealed record Lamp(Vector3 Position, Vector3 Light, float Reach)
{
    private const float FarAway = 1e5f;

    public static Lamp Near(float x, float y, float z, SKColor color, float power, float reach) =>
        new(new(x, y, z), color.ToLight() * power, reach);

    /// <summary>An even light that comes from the direction (x, y, z).</summary>
    public static Lamp Distant(float x, float y, float z, SKColor color, float power) =>
        new(new Vector3(x, y, z) * FarAway, color.ToLight() * power, float.PositiveInfinity);

    public Vector3 LightAt(float distance)
    {
        var spread = 1 + distance * distance / (Reach * Reach);
        return Light / (spread * spread);
    }
}
