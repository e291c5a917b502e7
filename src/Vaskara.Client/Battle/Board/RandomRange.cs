/*
 * Scales one random draw from 0 up to 1 onto the span between two bounds.
 */
namespace Vaskara.Client.Battle.Board;

internal static class RandomRange
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
