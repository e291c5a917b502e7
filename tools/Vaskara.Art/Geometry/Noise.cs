namespace Vaskara.Art.Geometry;

/// <summary>Smooth noise with features about one unit across; the same place always gives the same value.</summary>
internal static class Noise
{
    /// <summary>Layers of ever finer noise, centred on 0 and seldom beyond ±1.</summary>
    public static float Fractal(float x, float y, int octaves, float roughness = 0.55f)
    {
        float sum = 0;
        float weight = 0.7f;
        for (var octave = 0; octave < octaves; octave++)
        {
            // Each layer is turned, so that the lattice never shows.
            (x, y) = (0.8f * x - 0.6f * y + 17.3f, 0.6f * x + 0.8f * y + 5.9f);
            sum += weight * Smooth(x, y);
            (x, y, weight) = (x * 2.1f, y * 2.1f, weight * roughness);
        }
        return sum;
    }

    private static float Smooth(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Easing.SmoothStep(0, 1, x - column), Easing.SmoothStep(0, 1, y - row));
        var upper = float.Lerp(Corner(column, row), Corner(column + 1, row), across);
        var lower = float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), across);
        return float.Lerp(upper, lower, down);
    }

    private static float Corner(int column, int row)
    {
        var hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }
}
