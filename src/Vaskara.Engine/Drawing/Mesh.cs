using System.Numerics;
using System.Runtime.InteropServices;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Drawing;

/// <summary>
/// Convex shapes of one colour each, in a graphic's local space. Later shapes draw over earlier ones.
/// </summary>
public sealed class Mesh
{
    private const float ShortestLineSquared = 0.001f;

    private readonly List<Vector2> vertices = [];
    private readonly List<MeshShape> shapes = [];

    public IReadOnlyList<Vector2> Vertices => vertices;

    public IReadOnlyList<MeshShape> Shapes => shapes;

    public void Clear()
    {
        vertices.Clear();
        shapes.Clear();
    }

    /// <summary>Adds a convex polygon, whose corners may run either way round.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners, Color color) => Add(corners, color, isCrisp: false);

    /// <summary>Adds an upright rectangle, which is drawn on whole pixels.</summary>
    public void AddRect(Rect rect, Color color) =>
        Add([rect.Min, new(rect.X, rect.Top), rect.Max, new(rect.Right, rect.Y)], color, isCrisp: true);

    /// <summary>Adds a straight line with square ends; one without length adds nothing.</summary>
    public void AddLine(Vector2 start, Vector2 end, float thickness, Color color)
    {
        if (Vector2.DistanceSquared(start, end) > ShortestLineSquared)
        {
            var direction = Vector2.Normalize(end - start);
            var side = new Vector2(-direction.Y, direction.X) * (thickness / 2f);
            AddPolygon([start - side, start + side, end + side, end - side], color);
        }
    }

    internal ReadOnlySpan<Vector2> CornersOf(MeshShape shape) =>
        CollectionsMarshal.AsSpan(vertices).Slice(shape.FirstVertex, shape.VertexCount);

    private void Add(ReadOnlySpan<Vector2> corners, Color color, bool isCrisp)
    {
        shapes.Add(new MeshShape(vertices.Count, corners.Length, color, isCrisp));
        vertices.AddRange(corners);
    }
}

public readonly record struct MeshShape(int FirstVertex, int VertexCount, Color Color, bool IsCrisp);
