namespace Vaskara.Client.UI;

internal static class Bounds
{
    /// <summary>A clamp that lets its bounds cross, as they do where a popup is larger than its room.</summary>
    public static float KeepBetween(float value, float lower, float upper) =>
        value < lower ? lower : MathF.Min(value, upper);
}
