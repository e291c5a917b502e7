/*
 * Builds scenes for the engine's tests on top of ScreenDriver, in coordinates that count from the
 * lower left corner. The constructor makes the canvas whose node is Root, and nodes hang there
 * unless a parent is given. Box creates the bare rectangle that Panel and Label dress with an
 * image or a text, and Input joins those two into a field.
 */
using System.Numerics;
using SkiaSharp;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using Vaskara.Testing;

namespace Vaskara.Engine.Tests;

/// <summary>An empty canvas on which one unit is one pixel, with short ways to put things on it.</summary>
internal sealed class EngineScreen : ScreenDriver
{
    public EngineScreen(Platform platform = Platform.Linux)
        : base(platform) => Root = Stage.CreateRoot("Canvas").Add(new Canvas()).Node;

    public Node Root { get; }

    /// <summary>A node whose lower left corner lies at (x, y) from its parent's.</summary>
    public Node Box(float x, float y, float width, float height, Node? parent = null)
    {
        // Both anchors and the pivot at zero tie the node's lower left corner to its parent's, so
        // its place doesn't depend on the parent's size.
        var node = (parent ?? Root).CreateChild("Box");
        node.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(x, y), new(width, height));
        return node;
    }

    public Node Panel(float x, float y, float width, float height, Color? color = null, Node? parent = null) =>
        Box(x, y, width, height, parent).Add(new Image { Color = color ?? Color.White }).Node;

    public Text Label(string value, float width, float height, Node? parent = null) =>
        Box(0, 0, width, height, parent)
            .Add(
                new Text
                {
                    Value = value,
                    Font = Stage.Assets.LoadFont("Fonts/EBGaramond-VariableFont_wght"),
                    FontSize = 20,
                }
            );

    /// <summary>
    /// The field covers x 100 to 300 and 30 units upwards from y; tests that aim the mouse at it
    /// rely on these numbers. The label is a child of the panel and of the same size.
    /// </summary>
    public InputField Input(float y, ContentType contentType = ContentType.Standard)
    {
        var node = Panel(100, y, 200, 30);
        return node.Add(new InputField(Label("", 200, 30, node)) { ContentType = contentType });
    }

    /// <summary>
    /// Captures anew at each call, so changes since the last one count. Picture rows run downwards,
    /// hence the flip: y 0 reads the bottom row, Height - 1.
    /// </summary>
    public SKColor PixelAt(int x, int y)
    {
        using var picture = Capture();
        return picture.GetPixel(x, picture.Height - 1 - y);
    }
}
