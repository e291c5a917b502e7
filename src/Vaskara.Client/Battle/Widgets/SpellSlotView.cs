using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets;

/// <summary>The unseen hit area of a slot in the open spellbook. It is framed in gold under the pointer.</summary>
public sealed class SpellSlotView : MeshGraphic, IHoverHandler, IClickHandler
{
    private const float FrameThickness = 3.2f;
    private static readonly Color FrameColor = Color.FromBytes(255, 232, 92);

    private bool hovered;

    /// <summary>Raised with <see cref="Index"/> on a click of any button.</summary>
    public event Action<int>? Clicked;

    public event Action<SpellSlotView, bool>? HoverChanged;

    /// <summary>The spell slot that it stands for, counted from 0.</summary>
    public int Index { get; set; }

    public void OnPointerEnter(PointerEvent e) => SetHovered(true);

    public void OnPointerExit(PointerEvent e) => SetHovered(false);

    public void OnPointerClick(PointerEvent e) => Clicked?.Invoke(Index);

    protected override void PopulateMesh(Mesh mesh, Rect rect)
    {
        if (!hovered)
        {
            return;
        }

        ReadOnlySpan<Vector2> corners = [new(rect.X, rect.Top), rect.Max, new(rect.Right, rect.Y), rect.Min];
        for (var i = 0; i < corners.Length; i++)
        {
            mesh.AddLine(corners[i], corners[(i + 1) % corners.Length], FrameThickness, FrameColor);
        }
    }

    private void SetHovered(bool value)
    {
        SetMeshProperty(ref hovered, value);
        HoverChanged?.Invoke(this, value);
    }
}
