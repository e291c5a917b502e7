using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Books;

/// <summary>The plainly framed panels that both book screens are made of.</summary>
internal static class BookPanels
{
    /// <summary>The ground of a book's slot and of a level's column.</summary>
    public static readonly Color CardColor = Color.FromBytes(35, 28, 29);

    public static Node CreateFramedPanel(this Node parent, string name, Color color)
    {
        var panel = parent.CreatePanel(name, color);
        panel.AddGothicFrame(ornamentalCorners: false);
        return panel;
    }
}
