namespace Vaskara.Art.Geometry;

/// <summary>Draws from a seeded <see cref="Random"/>; every bake must give the same picture.</summary>
internal static class Chance
{
    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());
}
