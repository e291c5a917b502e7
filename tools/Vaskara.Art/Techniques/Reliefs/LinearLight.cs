using System.Numerics;

namespace Vaskara.Art.Techniques.Reliefs;

/// <summary>Converts between screen colours and amounts of light, which can be added and multiplied.</summary>
internal static class LinearLight
{
    private const float Gamma = 2.2f;

    /// <summary>Light above this is eased toward white rather than cut off.</summary>
    private const float Shoulder = 0.7f;

    public static Vector3 ToLight(this SKColor color) =>
        new(Decode(color.Red), Decode(color.Green), Decode(color.Blue));

    public static SKColor ToColor(this Vector3 light, float alpha) =>
        new(Encode(light.X), Encode(light.Y), Encode(light.Z), (byte)MathF.Round(alpha * 255));

    private static float Decode(byte channel) => MathF.Pow(channel / 255f, Gamma);

    private static byte Encode(float light)
    {
        var eased = light < Shoulder ? light : 1 - (1 - Shoulder) * MathF.Exp((Shoulder - light) / (1 - Shoulder));
        return (byte)MathF.Round(255 * MathF.Pow(MathF.Max(eased, 0), 1 / Gamma));
    }
}
