/*
 * Checks the two hexagonal grids of a battle: where their cells lie, how pointer input turns into
 * cell events, and which shapes they draw. Pointer tests act on the right grid, whose three events
 * the constructor writes to one list, so that their order is compared too. Drawing tests count the
 * shapes in a grid's mesh or pick them out by colour.
 */
using System.Numerics;
using Vaskara.Client.Battle.Board;
using Vaskara.Client.Battle.Model;
using Vaskara.Client.Player;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Input;
using static Vaskara.Client.Tests.Battle.BattleRecords;

namespace Vaskara.Client.Tests.Battle.Board;

public sealed class HexBattleGridTests : IDisposable
{
    /// <summary>
    /// The shapes of a grid on which nothing is lit: ten hexagons have 60 sides, and the 18 that
    /// neighbours share are drawn once, which leaves 42.
    /// </summary>
    private const int GridLines = 42;

    /// <summary>
    /// The mage comes first and so has the turn, and it owns the splash skill that the highlight
    /// test arms. The two enemies stand on neighbouring cells, within reach of one splash.
    /// </summary>
    private readonly BoardScreen screen = new(
        Unit(Ada, 4, UnitTypes.Mage) with
        {
            skills = [new() { skill = Skill(SkillCodes.Fireball, shape: "splash") }],
        },
        Unit(Bea, 7),
        Unit(Bea, 8)
    );
    private readonly List<string> events = [];

    public HexBattleGridTests()
    {
        Right.CellClicked += (side, cell, _) => events.Add($"click {side} {cell}");
        Right.CellHoverChanged += (_, cell, hovered) => events.Add($"{(hovered ? "enter" : "leave")} {cell}");
        Right.CellHoldChanged += (_, cell, held) => events.Add($"{(held ? "hold" : "release")} {cell}");
    }

    private HexBattleGrid Left => screen.Battlefield[BattleSide.Left];

    private HexBattleGrid Right => screen.Battlefield[BattleSide.Right];

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(0, -174.11f, 61.67f, 0f)]
    [InlineData(1, -95.51f, -16.92f, -45.37f)]
    [InlineData(5, -16.92f, -95.51f, 90.75f)]
    [InlineData(6, 61.67f, -174.11f, -136.12f)]
    public void The_fronts_face_each_other(int cell, float leftX, float rightX, float y)
    {
        // The right grid mirrors the columns and keeps the heights: cell 6 lies at 61.67 on the
        // left and at -174.11 on the right, each time on the side towards the enemy.
        Assert.InRange(Vector2.Distance(new(leftX, y), Left.GetCellCenter(cell)), 0f, 0.02f);
        Assert.InRange(Vector2.Distance(new(rightX, y), Right.GetCellCenter(cell)), 0f, 0.02f);
    }

    [Fact]
    public void The_cells_follow_a_narrower_rectangle()
    {
        Left.Node.SizeDelta = new Vector2(272f, 300f);

        // A width of 272 puts the left edge at -136, so cell 0 is expected at -90 instead of
        // -174.11: positions follow the node's present size.
        Assert.Equal(-136f + 6f + 40f, Left.GetCellCenter(0).X, 0.01f);
    }

    [Fact]
    public void Only_the_left_button_clicks_and_the_corners_belong_to_no_cell()
    {
        screen.Click(At(3));
        screen.Click(At(4), PointerButton.Middle);
        // This point is outside cell 4 but inside no other cell, so the pointer leaves 4 and the
        // click reports nothing.
        screen.Click(At(4) + new Vector2(51f, 0f));

        Assert.Equal(["enter 3", "click Right 3", "leave 3", "enter 4", "leave 4"], events);
    }

    [Fact]
    public void A_hold_follows_the_pointer_until_the_button_comes_up_or_it_leaves_the_grid()
    {
        screen.PointerDown(At(2), PointerButton.Right);
        screen.Hover(At(5));
        screen.PointerUp(At(5), PointerButton.Right);
        Assert.Equal(["enter 2", "hold 2", "leave 2", "enter 5", "release 2", "hold 5", "release 5"], events);

        events.Clear();
        screen.PointerDown(At(5), PointerButton.Right);
        // Leaving the grid ends the hold for good: the button is still down when the pointer comes
        // back over cell 1, yet no new hold starts.
        screen.Hover(Vector2.One);
        screen.Hover(At(1));
        Assert.Equal(["hold 5", "leave 5", "release 5", "enter 1"], events);
    }

    [Fact]
    public void Shared_edges_are_drawn_once_and_a_region_has_one_outline()
    {
        Assert.Equal(GridLines, Left.Mesh.Shapes.Count);

        // Cells -1, 12 and 32 do not exist and 3 is given twice, so two fills remain. Cells 3 and
        // 4 touch along one side, so 12 - 2 = 10 sides are left for the outline.
        Left.SetAvailableTargetCells([-1, 3, 3, 4, 12, 32]);

        Assert.Equal(GridLines + 2 + 10, Left.Mesh.Shapes.Count);
    }

    [Fact]
    public void An_armed_skill_lights_its_targets_and_previews_its_area_under_the_pointer()
    {
        var active = Color.FromBytes(30, 210, 90, 72);
        var target = Color.FromBytes(255, 68, 68, 41);
        var preview = Color.FromBytes(255, 190, 48, 90);
        screen.Input.ArmSkill(SkillCodes.Fireball);

        screen.Battlefield.UpdateActiveCellHighlight();
        screen.Battlefield.UpdateAvailableTargetHighlights();
        screen.Battlefield.UpdateTargetAreaPreview(BattleSide.Right, 7, hovered: true);
        Assert.Equal([active], Fills(Left));
        Assert.Equal([target, target, preview, preview], Fills(Right));

        // Hovering cell 7 previewed two cells; no unit stands on cell 9, so moving there has to
        // take that preview away.
        screen.Battlefield.UpdateTargetAreaPreview(BattleSide.Right, 9, hovered: true);
        Assert.DoesNotContain(preview, Fills(Right));

        // Six vertices mark a filled hexagon, which keeps the lines out of the comparison.
        static IEnumerable<Color> Fills(HexBattleGrid grid) =>
            grid.Mesh.Shapes.Where(shape => shape.VertexCount == 6).Select(shape => shape.Color);
    }

    [Fact]
    public void The_board_is_redrawn_only_while_something_pulses()
    {
        screen.Battlefield.UpdateActiveCellHighlight();
        Assert.False(KeepsMoving());

        screen.Battlefield.SetHoveredUnitHex("bea7", hovered: true);
        Assert.True(KeepsMoving());

        screen.Battlefield.SetHoveredUnitHex("bea7", hovered: false);
        Assert.False(KeepsMoving());

        bool KeepsMoving()
        {
            // Drawing the picture settles a redraw that is already due, so the answer depends on
            // the 0.1 seconds that follow.
            screen.Capture().Dispose();
            screen.Advance(0.1);
            return screen.Stage.NeedsRedraw;
        }
    }

    private Vector2 At(int cell) => screen.ScreenPointOf(BattleSide.Right, cell);
}
