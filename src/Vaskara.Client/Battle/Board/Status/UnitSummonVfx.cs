/*
 * Draws a summoning circle whose whole look follows from Progress and the rect, with no random
 * numbers, so that nothing jumps between frames. StatusEffects drives Progress from a routine.
 * PopulateMesh turns it into a strength, which scales the opacity of each layer, and an ellipse,
 * on which the layers are laid out. It then adds them in order: glow, rings, sigil, tongues and
 * sparks.
 */
using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Battle.Board.Curves;
using static Vaskara.Client.Battle.Board.Status.VfxShapes;

namespace Vaskara.Client.Battle.Board.Status;

/// <summary>A golden circle that flares up under a unit which arrives without a summon strip.</summary>
public sealed class UnitSummonVfx : MeshGraphic
{
    private const float FaintestStrength = 0.01f;
    private const int RingSegments = 72;
    private const int Spokes = 8;
    private const int HexagramPoints = 6;
    private const int Tongues = 15;
    private const int Sparks = 22;
    private const float GoldenFraction = 0.6180339f;
    private const float GoldenAngle = 2.399963f;

    /// <summary>From 0 to 1. Nothing is drawn at either end.</summary>
    public float Progress
    {
        get;
        set => SetMeshProperty(ref field, value);
    }

    protected override void PopulateMesh(Mesh mesh, Rect rect)
    {
        var fadeIn = SmoothStep(Progress / 0.34f);
        // Rises during the first 34% while the second factor already falls. At Progress 0.34,
        // fadeIn is 1 and the strength 0.3 * (1 - 0.27) = 0.22, which gives the main ring an alpha
        // of 54.
        var strength = fadeIn * 0.3f * (1f - SmoothStep(Progress));
        // At this strength even the main ring's alpha would be only 2 of 255.
        if (strength <= FaintestStrength)
        {
            return;
        }

        // Lies 28% of the height below the centre and widens from 0.3 to 0.46 of the width as it
        // fades in.
        var circle = new Ellipse(
            rect.Center - rect.Size * new Vector2(0f, 0.28f),
            rect.Size * new Vector2(0.3f + 0.16f * fadeIn, 0.07f + 0.045f * fadeIn)
        );
        var flicker = 0.78f + 0.22f * MathF.Sin(5.5f * MathF.PI * Progress);
        var softColor = Color.FromBytes(255, 246, 143, Alpha(150f * strength));
        var rimColor = Color.FromBytes(255, 219, 42, Alpha(120f * strength * flicker));

        mesh.AddFilledEllipse(circle.Scaled(1.08f, 1.42f), Color.FromBytes(255, 208, 24, Alpha(42f * strength)));
        mesh.AddEllipse(circle, RingSegments, 3.2f, Color.FromBytes(255, 232, 80, Alpha(245f * strength)));
        mesh.AddEllipse(circle.Scaled(0.75f, 0.66f), RingSegments, 1.9f, softColor);
        mesh.AddEllipse(circle.Scaled(1.11f, 1.28f), RingSegments, 1.2f, rimColor);
        AddSigil(mesh, circle, Color.FromBytes(255, 255, 216, Alpha(210f * strength)), softColor);
        AddEnergyTongues(mesh, circle, rect.Size, strength);
        AddSparks(mesh, circle, rect.Size, strength);
    }

    private static void AddSigil(Mesh mesh, Ellipse circle, Color lineColor, Color softColor)
    {
        for (var i = 0; i < Spokes; i++)
        {
            var angle = MathF.Tau * i / Spokes;
            // Strong and weak spokes alternate, four of each.
            var (thickness, color) = i % 2 == 0 ? (1.3f, lineColor) : (0.8f, softColor);
            mesh.AddLine(circle.Scaled(0.18f).PointAt(angle), circle.Scaled(0.88f).PointAt(angle), thickness, color);
        }

        for (var i = 0; i < HexagramPoints; i++)
        {
            // Joining every second of six points gives two triangles, 0-2-4 and 1-3-5. Indices 6
            // and 7 need no wrapping, since their angles just pass a full turn.
            mesh.AddLine(HexagramPoint(i), HexagramPoint(i + 2), 1f, softColor);
        }

        // The quarter turn back puts point 0 at the bottom and point 3 at the top.
        Vector2 HexagramPoint(int i) => circle.Scaled(0.58f).PointAt(MathF.Tau * i / HexagramPoints - MathF.PI / 2f);
    }

    private static void AddEnergyTongues(Mesh mesh, Ellipse circle, Vector2 size, float strength)
    {
        for (var i = 0; i < Tongues; i++)
        {
            // Dividing by one less than the count puts the first tongue at 0 and the last at 1.
            var along = i / (Tongues - 1f);
            // Makes three humps across the circle. The middle tongue, 7, has along 0.5, so the
            // sine is taken at 1.5 pi and its vigor is 1.
            var vigor = MathF.Abs(MathF.Sin((2.7f * along + 0.15f) * MathF.PI));
            var across = 2f * along - 1f;
            // The roots form a shallow V: the middle one sits just below the centre, the outer
            // ones higher.
            var root = circle.Center + circle.Radii * new Vector2(0.95f * across, 0.65f * MathF.Abs(across) - 0.1f);
            var tip = root + size * new Vector2(0.025f * MathF.Sin(1.73f * i), 0.12f + 0.4f * vigor);
            var width = size.X * (0.01f + 0.02f * vigor);
            var alpha = Alpha(150f * strength * (0.45f + 0.55f * vigor));
            var coreRoot = root + new Vector2(0f, 0.2f * circle.Radii.Y);

            mesh.AddTaperedBeam(
                root,
                tip,
                2.3f * width,
                0.35f * width,
                Color.FromBytes(255, 213, 32, Alpha(0.62f * alpha))
            );
            mesh.AddTaperedBeam(coreRoot, tip, 0.9f * width, 0.8f, Color.FromBytes(255, 255, 198, alpha));
        }
    }

    private void AddSparks(Mesh mesh, Ellipse circle, Vector2 size, float strength)
    {
        for (var i = 0; i < Sparks; i++)
        {
            // The golden fraction spreads the starting heights evenly, and the remainder sends a
            // spark back to the bottom. Spark 1 starts at 0.62 and wraps when Progress reaches
            // about 0.91.
            var risen = (0.42f * Progress + GoldenFraction * i) % 1f;
            var wobble = MathF.Sin(5f * Progress + 1.37f * i);
            var swing = MathF.Cos(1.4f * MathF.PI * Progress + GoldenAngle * i);
            var center =
                circle.Center
                + circle.Radii * new Vector2(swing * (0.2f + 0.82f * risen), 0.15f)
                + size * new Vector2(0.018f * wobble, 0.04f + 0.54f * risen);
            // Fades to nothing as risen nears 1, so a spark is not seen to vanish when it wraps.
            var alpha = Alpha(190f * strength * 0.32f * (1f - SmoothStep(risen)));
            mesh.AddDiamond(center, size.X * (0.008f + 0.01f * (1f - risen)), Color.FromBytes(255, 238, 82, alpha));
        }
    }
}
