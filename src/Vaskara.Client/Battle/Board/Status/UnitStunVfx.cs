/*
 * Draws the stun halo from one clock, phase, which Update advances by the frame's time and
 * PopulateMesh reads. Turning, pulsing and twinkling are all worked out from that clock. Positions
 * and star sizes are shares of the rect, while the rings' line widths are fixed.
 */
using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Battle.Board.Status.VfxShapes;

namespace Vaskara.Client.Battle.Board.Status;

/// <summary>Two dashed rings that turn against each other, and three stars that circle a stunned unit's head.</summary>
public sealed class UnitStunVfx : MeshGraphic, IFrameBehaviour
{
    private const int Dashes = 44;
    private const float DashShare = 0.62f;
    private const int Stars = 3;

    private float phase;

    void IFrameBehaviour.Update() => SetMeshProperty(ref phase, phase + Stage.Time.Delta);

    protected override void PopulateMesh(Mesh mesh, Rect rect)
    {
        // Swings between 0.44 and 1, so the outer ring's alpha runs from 68 to 155.
        var pulse = 0.72f + 0.28f * MathF.Sin(7.5f * phase);
        var halo = new Ellipse(rect.Center + rect.Size * new Vector2(0f, 0.32f), rect.Size * new Vector2(0.27f, 0.1f));
        var outerColor = Color.FromBytes(255, 218, 48, Alpha(155f * pulse));
        var innerColor = Color.FromBytes(255, 246, 142, Alpha(85f * pulse));
        mesh.AddEllipse(halo, Dashes, 2.2f, outerColor, 1.7f * phase, DashShare);
        mesh.AddEllipse(halo.Scaled(0.78f, 0.72f), Dashes, 1.3f, innerColor, -1.1f * phase, DashShare);

        for (var star = 0; star < Stars; star++)
        {
            // The stars stand a third of a turn apart and need about 2.2 seconds for a round (6.28
            // / 2.8). They follow the outer ring, raised by 7% of the height.
            var center = halo.PointAt(MathF.Tau * star / Stars + 2.8f * phase) + new Vector2(0f, 0.07f * rect.Height);
            // Adding the index sets each star one radian off the last, so they do not twinkle
            // together.
            var twinkle = 0.5f + 0.5f * MathF.Sin(5.2f * phase + star);
            AddStar(mesh, center, rect.Width * (0.04f + 0.018f * twinkle));
        }
    }

    private static void AddStar(Mesh mesh, Vector2 center, float radius)
    {
        mesh.AddDiamond(center, radius, Color.FromBytes(255, 246, 126, 230));
        mesh.AddDiamond(center, 0.55f * radius, Color.FromBytes(255, 255, 238));
    }
}
