using System.Numerics;
using SkiaSharp;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>
/// A graphic that builds its own shapes, in colours of its choice. They are kept until its rectangle or colour changes
/// or it calls <see cref="InvalidateMesh"/>.
/// </summary>
public abstract class MeshGraphic : Graphic
{
    private readonly Mesh mesh = new();
    private readonly MeshTessellator tessellator = new();
    private (Rect Rect, Color Color)? builtFor;
    private Matrix3x2? tessellatedFor;
    private SKVertices? triangles;

    /// <summary>The shapes as they would be drawn now.</summary>
    public Mesh Mesh
    {
        get
        {
            var wanted = (Node.Rect, Color);
            if (builtFor != wanted)
            {
                builtFor = wanted;
                tessellatedFor = null;
                mesh.Clear();
                Stage.Guard(this, static self => self.PopulateMesh(self.mesh, self.Node.Rect));
            }

            return mesh;
        }
    }

    /// <summary>Adds the shapes to an empty mesh. <paramref name="rect"/> is the node's, in its local space.</summary>
    protected abstract void PopulateMesh(Mesh mesh, Rect rect);

    protected void InvalidateMesh()
    {
        builtFor = null;
        Invalidate();
    }

    /// <summary>Stores a property that the shapes depend on.</summary>
    protected void SetMeshProperty<T>(ref T field, T value)
    {
        if (Set(ref field, value))
        {
            InvalidateMesh();
        }
    }

    protected override void OnDestroy() => triangles?.Dispose();

    private protected sealed override void Draw(Painter painter, Color color, bool isSilhouette)
    {
        if (isSilhouette)
        {
            return;
        }

        var shapes = Mesh;
        if (tessellatedFor != painter.ToPixels)
        {
            triangles?.Dispose();
            triangles = tessellator.Tessellate(shapes, painter.ToPixels);
            tessellatedFor = painter.ToPixels;
        }

        if (triangles is not null)
        {
            painter.DrawTriangles(triangles);
        }
    }
}
