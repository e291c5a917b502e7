using System.Numerics;

namespace Vaskara.Engine.Objects;

/// <summary>
/// A rectangle placed in its parent's. Anchors and pivot are fractions, (0, 0) being the lower left. Its local space
/// has its origin at the pivot. Screen space is in pixels from the window's lower left.
/// </summary>
public abstract class AnchoredRect
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin
    {
        get;
        set => Set(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Set(ref field, value);
    } = Middle;

    public Vector2 Pivot
    {
        get;
        set => Set(ref field, value);
    } = Middle;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 Position
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The size beyond the span of the anchors: the size itself when they meet in a point.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Set(ref field, value);
    } = new(100f);

    public Vector2 Scale
    {
        get;
        set => Set(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees about the pivot, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The rectangle in its own local space.</summary>
    public Rect Rect
    {
        get
        {
            var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
            return Rect.FromCorners(-size * Pivot, size - size * Pivot);
        }
    }

    /// <summary>The upright box around the rectangle, in screen space.</summary>
    public Rect ScreenRect => Rect.Transform(LocalToScreen);

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var parent = ParentRect;
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0f)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + Position;
            return matrix;
        }
    }

    private protected abstract AnchoredRect? Container { get; }

    private Rect ParentRect => Container?.Rect ?? default;

    private Matrix3x2 LocalToScreen => Container is { } parent ? LocalToParent * parent.LocalToScreen : LocalToParent;

    /// <summary>Sets anchors, pivot, position and size delta in one step.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = pivot;
        Position = position;
        SizeDelta = sizeDelta;
    }

    /// <summary>Places the lower left and the upper right corner, each measured from its anchor.</summary>
    public void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        SizeDelta = offsetMax - offsetMin;
        Position = offsetMin + SizeDelta * Pivot;
    }

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    /// <summary>The local point under a screen point; the pivot when the rectangle is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var screenToLocal)
            ? Vector2.Transform(screenPoint, screenToLocal)
            : Vector2.Zero;

    /// <summary>Takes a local point into the local space of <paramref name="other"/>.</summary>
    public Vector2 ToLocalOf(AnchoredRect other, Vector2 localPoint) => other.FromScreen(ToScreen(localPoint));

    internal abstract void Invalidate();

    private void Set<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }
}
