namespace Vaskara.Art.Painting;

/// <summary>Fewer shades make a far smaller file, and a picture's texture hides the steps.</summary>
internal static class Shades
{
    /// <summary>A colour table that rounds each level of a channel to a multiple of <paramref name="step"/>.</summary>
    public static byte[] Every(float step) =>
        [.. Enumerable.Range(0, 256).Select(level => (byte)MathF.Min(Round(Round(level / step) * step), 255))];

    private static float Round(float value) => MathF.Round(value, MidpointRounding.AwayFromZero);
}
