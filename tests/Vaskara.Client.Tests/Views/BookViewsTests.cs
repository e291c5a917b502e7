using System.Numerics;
using Vaskara.Client.Tests.GothicUI;
using Vaskara.Client.Views;

namespace Vaskara.Client.Tests.Views;

public sealed class BookViewsTests : IDisposable
{
    private readonly ToolkitScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(true, 2, 3, 1)]
    [InlineData(false, 1, 1, 3)]
    [InlineData(false, 1, 2)]
    [InlineData(false, 1, 2, 3, 3)]
    public void The_setup_view_needs_each_slot_once_in_any_order(bool isComplete, params int[] indexes)
    {
        var view = AuthoredBooks.CreateSetup(screen.Ui);
        var slots = indexes.Select(index => view.Slots.Single(slot => slot.SlotIndex == index));

        view.Configure(view.SlotsContent, [.. slots], view.BackButton, view.RefreshButton, view.MessageText);

        Assert.Equal(isComplete, view.IsConfigured);
    }

    [Theory]
    [InlineData(true, "Overview/Overview Costs")]
    [InlineData(false, "Editor/Book name Input")]
    [InlineData(false, "Overview/Level 2 Summary")]
    [InlineData(false, "Overview/Level 1 Summary/Row Template/Text")]
    [InlineData(false, "Editor/Editor Content/Level 3 Unit List/Row Template")]
    [InlineData(false, "Editor/Editor Content/Level 1 Unit List/Viewport/Rows")]
    public void The_constructor_view_needs_all_of_its_objects_but_the_cost_blocks(bool staysComplete, string path)
    {
        var view = AuthoredBooks.CreateConstructor(screen.Ui);
        Assert.True(view.IsConfigured);

        path.Split('/').Aggregate(view.Node, (node, name) => node.Find(name)!).Destroy();

        Assert.Equal(staysComplete, view.IsConfigured);
    }

    [Fact]
    public void A_view_that_was_never_configured_is_incomplete() =>
        Assert.All<AuthoredView>(
            [new BookSetupView(), new BookConstructorView()],
            view => Assert.False(view.IsConfigured)
        );

    [Fact]
    public void A_summary_list_is_as_high_as_its_rows_or_its_viewport_and_tells_when_it_is_empty()
    {
        var list = AuthoredBooks.CreateConstructor(screen.Ui).SummaryLevels[0];

        var row = list.CreateRow(2, rowCount: 3).Node;
        Assert.Equal(("Unit 3", new Vector2(0, -100), new Vector2(268, 34)), (row.Name, row.Position, row.Rect.Size));
        Assert.Equal(300, list.RowsContent.Rect.Height);
        Assert.False(list.EmptyText.IsLive);

        list.CreateRow(9, rowCount: 10);
        Assert.Equal(400, list.RowsContent.Rect.Height);

        list.ClearRows();
        Assert.Empty(list.RowsContent.Children);
        Assert.True(list.EmptyText.IsLive);
    }

    [Theory]
    [InlineData(2, 816, 3, 208, -63, 400, 126)]
    [InlineData(2, 300, 4, -148, -105, 280, 126)]
    [InlineData(3, 932, 4, 0, -63, 300, 100)]
    [InlineData(0, 500, 3, 0, -147, 500, 210)]
    public void An_editor_list_lays_five_rows_out_in_centred_columns(
        int columns,
        float viewportWidth,
        int index,
        float x,
        float y,
        float width,
        float listHeight
    )
    {
        var list = AuthoredBooks.CreateConstructor(screen.Ui).Levels[0];
        list.Viewport.SizeDelta = new Vector2(viewportWidth, 100);
        list.Configure(1, list.TotalText, list.Viewport, list.RowsContent, list.RowTemplate, list.AddButton, columns);

        var row = list.CreateRow(index, rowCount: 5).Node;

        Assert.Equal((new Vector2(x, y), new Vector2(width, 36)), (row.Position, row.Rect.Size));
        Assert.Equal(listHeight, list.RowsContent.Rect.Height);
    }
}
