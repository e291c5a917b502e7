using System.Numerics;
using SkiaSharp;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Drawing;

/// <summary>
/// Turns a mesh into triangles in pixels. Each shape gets a rim, one pixel wide, that fades to nothing: that smooths
/// its edges alike on the GPU and the CPU, at far less cost than multisampling the whole window.
/// </summary>
internal sealed class MeshTessellator
{
    private const float RimHalfWidth = 0.5f;

    /// <summary>Keeps the rim of a very sharp corner from shooting out as a spike.</summary>
    private const float SmallestMiterLengthSquared = 0.25f;

    private SKPoint[] positions = [];
    private SKColor[] colors = [];
    private ushort[] indices = [];
    private int vertexCount;
    private int indexCount;

    /// <summary>Null for a mesh without shapes. The caller disposes the result.</summary>
    public SKVertices? Tessellate(Mesh mesh, Matrix3x2 toPixels)
    {
        if (mesh.Shapes.Count == 0)
        {
            return null;
        }

        Reserve(mesh);
        var isUpright = toPixels is { M12: 0f, M21: 0f };
        for (var i = 0; i < mesh.Shapes.Count; i++)
        {
            var shape = mesh.Shapes[i];
            var corners = mesh.CornersOf(shape);
            if (shape.IsCrisp && isUpright)
            {
                AddCrispRect(
                    Rect.FromCorners(corners[0], corners[2]).Transform(toPixels),
                    toPixels.Translation,
                    shape.Color.ToSkia()
                );
            }
            else
            {
                AddSmoothPolygon(corners, toPixels, shape.Color.ToSkia());
            }
        }

        // Skia takes whole arrays; what is left over becomes triangles without area.
        positions.AsSpan(vertexCount).Fill(positions[0]);
        indices.AsSpan(indexCount).Clear();
        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, null, colors, indices);
    }

    private static Vector2 RightOf(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// A bar's thickness is rounded as a whole and laid inward from its outer edge, so that the bars of a frame are
    /// equally thick and meet flush at the corners.
    /// </summary>
    private static (float From, float To) SnapSpan(float from, float to, float pivot, bool isThinSide)
    {
        // Edges often fall on half pixels, where rounding errors would send them either way.
        const float Nudge = 0.01f;
        var thickness = MathF.Max(MathF.Round(to - from + Nudge), 1f);
        (from, to) = (MathF.Round(from + Nudge), MathF.Round(to + Nudge));
        return !isThinSide ? (from, to)
            : from < pivot ? (from, from + thickness)
            : (to - thickness, to);
    }

    private void Reserve(Mesh mesh)
    {
        const int IndicesPerCorner = 9;
        var corners = mesh.Vertices.Count;
        if (positions.Length < corners * 2)
        {
            positions = new SKPoint[corners * 2];
            colors = new SKColor[corners * 2];
            indices = new ushort[corners * IndicesPerCorner];
        }

        vertexCount = indexCount = 0;
    }

    private void AddCrispRect(Rect rect, Vector2 pivot, SKColor color)
    {
        var (left, right) = SnapSpan(rect.X, rect.Right, pivot.X, isThinSide: rect.Width < rect.Height);
        var (bottom, top) = SnapSpan(rect.Y, rect.Top, pivot.Y, isThinSide: rect.Height < rect.Width);
        var (min, max) = (new Vector2(left, bottom), new Vector2(right, top));

        var first = vertexCount;
        AddVertex(min, color);
        AddVertex(new Vector2(min.X, max.Y), color);
        AddVertex(max, color);
        AddVertex(new Vector2(max.X, min.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    private void AddSmoothPolygon(ReadOnlySpan<Vector2> corners, Matrix3x2 toPixels, SKColor color)
    {
        var count = corners.Length;
        Span<Vector2> points = stackalloc Vector2[count];
        for (var i = 0; i < count; i++)
        {
            points[i] = Vector2.Transform(corners[i], toPixels);
        }

        var doubledArea = 0f;
        for (var i = 2; i < count; i++)
        {
            doubledArea += Vector2.Cross(points[i - 1] - points[0], points[i] - points[0]);
        }

        // Vertices come in pairs, inner then outer.
        var first = vertexCount;
        var outward = float.CopySign(RimHalfWidth, doubledArea);
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var miter = (RightOf(points[(i + count - 1) % count], points[i]) + RightOf(points[i], points[next])) / 2f;
            var rim = miter * outward / MathF.Max(miter.LengthSquared(), SmallestMiterLengthSquared);
            AddVertex(points[i] - rim, color);
            AddVertex(points[i] + rim, color.WithAlpha(0));

            int inner = first + 2 * i,
                nextInner = first + 2 * next;
            AddTriangle(inner, inner + 1, nextInner + 1);
            AddTriangle(inner, nextInner + 1, nextInner);
            if (i >= 2)
            {
                AddTriangle(first, inner - 2, inner);
            }
        }
    }

    private void AddVertex(Vector2 position, SKColor color)
    {
        positions[vertexCount] = new SKPoint(position.X, position.Y);
        colors[vertexCount++] = color;
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices[indexCount++] = (ushort)a;
        indices[indexCount++] = (ushort)b;
        indices[indexCount++] = (ushort)c;
    }
}
