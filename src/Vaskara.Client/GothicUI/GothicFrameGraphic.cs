/*
 * Builds the mesh of a rectangular frame from the rectangle and the graphic's colour. PopulateMesh
 * lays the outer border first, stops there if SingleBorder is set, and otherwise adds the fainter
 * inner line and, if asked for, the four corner diamonds. AddBorder and AddDiamond only append
 * shapes to the mesh. Both switches pass their backing field to SetMeshProperty instead of
 * assigning it directly.
 */
using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI;

/// <summary>
/// A thin border in the graphic's colour, with a fainter line inside it and a diamond in each corner.
/// </summary>
public sealed class GothicFrameGraphic : MeshGraphic
{
    private const float OuterBorderThickness = 2f;
    private const float InnerBorderInset = 6f;
    private const float InnerBorderThickness = 1f;
    private const float InnerBorderAlpha = 0.55f;
    /// <summary>
    /// Diamond centres lie 15 units in from both edges; with a radius of 5 they reach from 10 to
    /// 20, clear of the inner line at 6 to 7.
    /// </summary>
    private const float CornerInset = 15f;
    private const float CornerRadius = 5f;

    public bool OrnamentalCorners
    {
        get;
        set => SetMeshProperty(ref field, value);
    }

    /// <summary>Draws the outer border alone, whatever <see cref="OrnamentalCorners"/> says.</summary>
    public bool SingleBorder
    {
        get;
        set => SetMeshProperty(ref field, value);
    }

    protected override void PopulateMesh(Mesh mesh, Rect rect)
    {
        AddBorder(mesh, rect, OuterBorderThickness, Color);
        if (SingleBorder)
        {
            return;
        }

        AddBorder(
            mesh,
            rect.Inset(InnerBorderInset),
            InnerBorderThickness,
            Color.WithAlpha(Color.A * InnerBorderAlpha)
        );
        if (OrnamentalCorners)
        {
            var centers = rect.Inset(CornerInset);
            AddDiamond(mesh, new Vector2(centers.X, centers.Top));
            AddDiamond(mesh, centers.Max);
            AddDiamond(mesh, centers.Min);
            AddDiamond(mesh, new Vector2(centers.Right, centers.Y));
        }
    }

    private static void AddBorder(Mesh mesh, Rect rect, float thickness, Color color)
    {
        // Y is the lower edge and Top the upper one. The top and right strips start one thickness
        // before their edge, which keeps the border inside the rectangle.
        mesh.AddRect(rect with { Y = rect.Top - thickness, Height = thickness }, color);
        mesh.AddRect(rect with { Height = thickness }, color);
        mesh.AddRect(rect with { Width = thickness }, color);
        mesh.AddRect(rect with { X = rect.Right - thickness, Width = thickness }, color);
    }

    private void AddDiamond(Mesh mesh, Vector2 center)
    {
        var (up, right) = (Vector2.UnitY * CornerRadius, Vector2.UnitX * CornerRadius);
        mesh.AddPolygon([center + up, center + right, center - up, center - right], Color);
    }
}
