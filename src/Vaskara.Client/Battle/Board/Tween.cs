using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Board;

/// <summary>The clock of an animation that a routine plays.</summary>
internal static class Tween
{
    /// <summary>
    /// How far the animation has come, up to 1; the routine takes one value in each frame. It ends early when the
    /// animated node is destroyed.
    /// </summary>
    public static IEnumerable<float> Progress(Node node, float duration)
    {
        for (var elapsed = 0f; elapsed < duration && !node.IsDestroyed; )
        {
            elapsed += node.Stage.Time.Delta;
            yield return Curves.Clamp01(elapsed / duration);
        }
    }
}
