using System.Numerics;
using Vaskara.Client.Battle.Model;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Board;

/// <summary>
/// One side of the battlefield: draws its cells and tells what the pointer does on them. It knows no units.
/// </summary>
public sealed class HexBattleGrid
    : MeshGraphic,
        IFrameBehaviour,
        IPointerMoveHandler,
        IHoverHandler,
        IClickHandler,
        IPressHandler
{
    private HexLayout? layout;
    private int? pointerHoveredCell;
    private int? heldCell;
    private bool cellHoldActive;

    /// <summary>Raised with the side, the cell and the click's count, 2 for the second of a double click.</summary>
    public event Action<BattleSide, int, int>? CellClicked;

    public event Action<BattleSide, int, bool>? CellHoverChanged;

    /// <summary>Raised as the right button goes down on a cell, is dragged off or onto one, and comes up.</summary>
    public event Action<BattleSide, int, bool>? CellHoldChanged;

    /// <summary>Whether the front column is on the left.</summary>
    public bool Mirror
    {
        get;
        set => SetMeshProperty(ref field, value);
    }

    public BattleSide Side => Mirror ? BattleSide.Right : BattleSide.Left;

    private HexHighlights Highlights
    {
        get;
        set => SetMeshProperty(ref field, value);
    }

    private HexLayout Layout =>
        layout is not null && (layout.Rect, layout.Mirror) == (Node.Rect, Mirror)
            ? layout
            : layout = new HexLayout(Node.Rect, Mirror);

    /// <summary>The centre of a cell, which must exist, in the grid's local space.</summary>
    public Vector2 GetCellCenter(int cellIndex) => Layout.GetCellCenter(cellIndex);

    public void SetActiveCell(int? cellIndex, bool isOwn) =>
        Highlights = Highlights with { Active = CellSet.Of(cellIndex), ActiveIsOwn = isOwn };

    public void SetAvailableTargetCells(IEnumerable<int> cellIndexes) =>
        Highlights = Highlights with { Available = CellSet.Of(cellIndexes) };

    public void SetPreviewTargetCells(IEnumerable<int> cellIndexes) =>
        Highlights = Highlights with { Preview = CellSet.Of(cellIndexes) };

    public bool IsAvailableTargetCell(int cellIndex) => Highlights.Available.Contains(cellIndex);

    /// <summary>Moves the hover outline, wherever the pointer is, without raising an event.</summary>
    public void SetHoveredCell(int? cellIndex) => Highlights = Highlights with { Hovered = CellSet.Of(cellIndex) };

    public void ReleaseHeldCell() => Hold(null);

    void IFrameBehaviour.Update()
    {
        if (Highlights.Pulses)
        {
            InvalidateMesh();
        }
    }

    void IPointerMoveHandler.OnPointerMove(PointerEvent e) => PointAt(FindCell(e));

    // Hover begins with the move that follows.
    void IHoverHandler.OnPointerEnter(PointerEvent e) { }

    void IHoverHandler.OnPointerExit(PointerEvent e)
    {
        PointAt(null);
        EndHold();
    }

    void IClickHandler.OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Left && FindCell(e) is { } cell)
        {
            CellClicked?.Invoke(Side, cell, e.Clicks);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (e.Button == PointerButton.Right)
        {
            ReleaseHeldCell();
            cellHoldActive = true;
            Hold(FindCell(e));
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent e)
    {
        if (e.Button == PointerButton.Right)
        {
            EndHold();
        }
    }

    protected override void PopulateMesh(Mesh mesh, Rect rect) => Highlights.Draw(mesh, Layout, Stage.Time.Now);

    private int? FindCell(PointerEvent e) => Layout.FindCell(Node.FromScreen(e.Position));

    private void PointAt(int? cell)
    {
        if (cell == pointerHoveredCell)
        {
            return;
        }

        SetHoveredCell(cell);
        ChangeCell(ref pointerHoveredCell, cell, CellHoverChanged);
        if (cellHoldActive)
        {
            Hold(cell);
        }
    }

    private void EndHold()
    {
        cellHoldActive = false;
        ReleaseHeldCell();
    }

    private void Hold(int? cell) => ChangeCell(ref heldCell, cell, CellHoldChanged);

    /// <summary>Stores the new cell, then reports the end of the old one and the start of the new.</summary>
    private void ChangeCell(ref int? current, int? next, Action<BattleSide, int, bool>? changed)
    {
        (var previous, current) = (current, next);
        if (previous is { } ended && ended != next)
        {
            changed?.Invoke(Side, ended, false);
        }

        if (next is { } begun && begun != previous)
        {
            changed?.Invoke(Side, begun, true);
        }
    }
}
