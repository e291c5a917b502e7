using System.Numerics;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.UI;

/// <summary>Eases a node's scale toward a target.</summary>
internal static class Zoom
{
    /// <summary>An ease never arrives by itself, and would keep the screen redrawing.</summary>
    private const float CloseEnough = 0.0005f;

    public static void EaseScale(this Node node, float target, float speed)
    {
        var scale = float.Lerp(node.Scale.X, target, Math.Clamp(node.Stage.Time.Delta * speed, 0f, 1f));
        node.Scale = new Vector2(MathF.Abs(target - scale) < CloseEnough ? target : scale);
    }
}
