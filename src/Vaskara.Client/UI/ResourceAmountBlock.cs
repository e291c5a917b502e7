/*
 * Builds a small table of resource amounts out of nodes. Configure stores the font, colours and
 * text size, and has to run before SetLines for them to show. SetLines destroys the old rows and
 * builds a new one for each line that has amounts. A row holds a label and then one group per
 * amount, made of an optional prefix, an icon and a value.
 */
using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Typography;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.UI;

/// <summary>
/// Lines of labelled resource amounts, stacked down from its top. It owns all of its node's children.
/// </summary>
public sealed class ResourceAmountBlock : Component
{
    private const float LineHeight = 26f;
    private const float ItemHeight = 24f;
    private const float LabelWidth = 138f;
    private const float PrefixWidth = 48f;
    private const float IconSize = 20f;
    private const float SmallestValueWidth = 34f;
    private const float AmountSpacing = 4f;

    private Font? font;
    private Color labelColor = Color.White;
    private Color valueColor = Color.White;
    private int fontSize = 14;

    /// <summary>
    /// Set by SetLines: 26 units for each kept line, and 0 when none is kept, although the node
    /// then keeps its former size.
    /// </summary>
    public float PreferredHeight { get; private set; }

    /// <summary>Sets the look of the lines to come; those already shown keep theirs.</summary>
    public void Configure(Font? displayFont, Color displayLabelColor, Color displayValueColor, int displayFontSize) =>
        (font, labelColor, valueColor, fontSize) = (displayFont, displayLabelColor, displayValueColor, displayFontSize);

    /// <summary>Shows the lines that have amounts, and hides the block when there are none.</summary>
    public void SetLines(params IEnumerable<ResourceAmountLine> lines)
    {
        Node.DestroyChildren();
        // The list runs through the caller's sequence once, as the result is both counted and
        // walked below.
        var kept = lines.Where(line => line.Amounts.Count > 0).ToList();
        PreferredHeight = kept.Count * LineHeight;
        Node.IsActive = kept.Count > 0;
        if (kept.Count > 0)
        {
            Node.SizeDelta = Node.SizeDelta with { Y = PreferredHeight };
        }

        foreach (var (index, line) in kept.Index())
        {
            CreateRow(index, line);
        }
    }

    private void CreateRow(int index, ResourceAmountLine line)
    {
        // The row at index 2 starts 52 units below the block's top.
        var row = Node.CreateChild($"Resource Line {index + 1}").SetTopStrip(-LineHeight * index, 0f, LineHeight);
        row.Add(
            new HorizontalLayout
            {
                Padding = new Insets(Left: 0f, Top: 1f, Right: 0f, Bottom: 1f),
                Spacing = 8f,
                ChildAlignment = Alignment.MiddleLeft,
            }
        );
        // The label's width is fixed, so that the amounts start at the same place in each row.
        CreateText(row, line.Label, labelColor, Alignment.MiddleLeft, LabelWidth);
        foreach (var amount in line.Amounts)
        {
            CreateAmount(row, amount);
        }
    }

    private void CreateAmount(Node row, ResourceAmount amount)
    {
        var group = row.CreateChild("Resource Amount");
        group.Add(new HorizontalLayout { Spacing = AmountSpacing, ChildAlignment = Alignment.MiddleLeft });
        if (amount.Prefix.Length > 0)
        {
            CreateText(group, amount.Prefix, labelColor, Alignment.MiddleRight, PrefixWidth);
        }

        group.CreateIcon("Icon", amount.Icon).Node.SizeDelta = new Vector2(IconSize);

        var value = CreateText(group, amount.Value, valueColor, Alignment.MiddleLeft, SmallestValueWidth);
        // A measured width of 40.3 becomes 41 + 2 = 43, while one of 20 is raised to 34.
        var valueWidth = MathF.Max(MathF.Ceiling(value.PreferredWidth) + 2f, SmallestValueWidth);
        value.Node.SizeDelta = new Vector2(valueWidth, ItemHeight);

        // Each child adds its width and one gap, and the gap after the last is taken off: a
        // prefix, an icon and a 34 unit value give 48 + 20 + 34 + 2 * 4 = 110. The children need
        // their final sizes by now.
        var width = group.Children.Sum(child => child.SizeDelta.X + AmountSpacing) - AmountSpacing;
        group.SizeDelta = new Vector2(width, ItemHeight);
    }

    private Text CreateText(Node parent, string value, Color color, Alignment alignment, float width)
    {
        var node = parent.CreateChild("Text");
        node.SizeDelta = new Vector2(width, ItemHeight);
        return node.Add(
            new Text
            {
                Value = value,
                Font = font,
                FontSize = fontSize,
                Color = color,
                Alignment = alignment,
                RaycastTarget = false,
            }
        );
    }
}
