using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>The items that a <see cref="RowsInView"/> lists, and how their rows look.</summary>
public interface IListedRows
{
    int Count { get; }

    /// <summary>What tells the item at an index from the others, as long as it is listed, wherever it moves.</summary>
    object KeyAt(int index);

    /// <summary>Builds the row of the item at an index, as a child of <paramref name="content"/>.</summary>
    Node CreateRow(Node content, int index);

    /// <summary>Puts a row, new or kept, where the item at <paramref name="index"/> stands.</summary>
    void PlaceRow(Node row, int index);
}
