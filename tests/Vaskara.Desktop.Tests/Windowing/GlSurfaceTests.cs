/*
 * Draws the same stage on the CPU and through OpenGL in a window on a virtual display, and
 * compares the pixels. The CPU's picture is the standard in both tests. Shaders are compared tile
 * by tile in grey with a generous margin, while overlapping panels are compared pixel by pixel
 * with a narrow one. DrawOnOpenGl opens the window, draws one frame and reads it back into a
 * bitmap that the caller disposes.
 */
using SkiaSharp;
using Vaskara.Client.GothicUI;
using Vaskara.Desktop.Tests.Playing;
using Vaskara.Desktop.Tests.Reading;
using Vaskara.Desktop.Windowing;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.Windowing;

[Trait("Category", "System")]
public sealed class GlSurfaceTests
{
    /// <summary>
    /// Four columns of 320 and two rows of 360 make 1280 by 720, with one tile for each of the
    /// eight shaders.
    /// </summary>
    private const int Columns = 4;
    private const int TileWidth = 320;
    private const int TileHeight = 360;

    /// <summary>A shader that the driver rejects draws nothing, and raises no error.</summary>
    [Fact]
    public void Every_shader_draws_on_OpenGL_what_it_draws_on_the_CPU()
    {
        var shaders = Directory.GetFiles(Path.Combine(Repository.Root, "assets", "Shaders"), "*.sksl");
        // A ninth shader would begin a third row at y 720, so the grid must grow with this number.
        // The count also keeps an empty folder from passing.
        Assert.Equal(8, shaders.Length);
        using var screen = new ScreenDriver();
        var root = screen.Stage.CreateRoot("Shaders").Add(new Canvas()).Node;
        foreach (var (index, path) in shaders.Index())
        {
            var (tile, name) = (Tile(index), Path.GetFileNameWithoutExtension(path));
            root.CreateChild(name)
                .SetTopLeftRect(tile.Left, tile.Top, tile.Width, tile.Height)
                .Add(HalfwayThrough(name));
        }

        using var onCpu = screen.Capture();
        using var onOpenGl = DrawOnOpenGl(screen);

        Repository.SaveScreenshot(onOpenGl, "window-shaders");
        var (expected, actual) = (GreyPicture.Of(onCpu), GreyPicture.Of(onOpenGl));
        Assert.All(
            shaders,
            (_, index) =>
            {
                // The light of the CPU's tile is the measure. If it is 1000, the difference may be
                // 99 at most. A tile left black on OpenGL differs by the full 1000, and one that
                // is black on the CPU fails too, as 0 is not less than 0.
                var light = Sum(Tile(index), (x, y) => expected[x, y]);
                var difference = Sum(Tile(index), (x, y) => Math.Abs(expected[x, y] - actual[x, y]));
                Assert.True(difference < light / 10, $"It differs by {difference} in {light}.");
            }
        );
    }

    /// <summary>Each part is sent on to be painted while the next is drawn, and nothing may be lost or reordered.</summary>
    [Fact]
    public void A_frame_sent_to_OpenGL_in_parts_shows_what_the_CPU_draws_whole()
    {
        // Two parts of 64 and a third of 22, each panel half over the one before.
        const int Panels = 150;
        using var screen = new ScreenDriver();
        var root = screen.Stage.CreateRoot("Panels").Add(new Canvas()).Node;
        for (var i = 0; i < Panels; i++)
        {
            // The factors are odd, so no channel repeats a value within 256 panels. With each
            // panel partly see-through, a swapped or missing one changes the colours where panels
            // overlap.
            var color = new Color(i * 37 % 256 / 255f, i * 91 % 256 / 255f, i * 53 % 256 / 255f, 0.6f);
            // Fifteen panels to a row, each row 8 further right and 70 further down: panel 16 lies
            // at 88, 70. Panels overlap their neighbours in the row and the row above.
            root.CreateChild("Panel")
                .SetTopLeftRect(i % 15 * 80 + i / 15 * 8, i / 15 * 70, 120, 100)
                .Add(new Image { Color = color });
        }

        using var onCpu = screen.Capture();
        var parts = 0;
        using var onOpenGl = DrawOnOpenGl(
            screen,
            surface =>
                () =>
                {
                    parts++;
                    surface.Submit();
                }
        );

        // The call comes between parts, so three parts make two calls, and the last is left to the
        // end of the frame.
        Assert.Equal(2, parts);
        var (expected, actual) = (onCpu.Pixels, onOpenGl.Pixels);
        // The worst pixel counts, not the mean, so a single lost panel cannot hide. Up to 3 steps
        // of 255 are let pass.
        var worst = expected.Zip(actual, (a, b) => Difference(a, b)).Max();
        Assert.True(worst <= 3, $"A pixel differs by {worst}.");
    }

    /// <summary>
    /// The largest gap in red, green or blue; alpha is left out.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

    /// <summary>
    /// Fills rows from the left: index 5 is column 1 of row 1, at 320, 360.
    /// </summary>
    private static SKRectI Tile(int index) =>
        SKRectI.Create(index % Columns * TileWidth, index / Columns * TileHeight, TileWidth, TileHeight);

    private static int Sum(SKRectI tile, Func<int, int, int> value) =>
        Enumerable.Range(tile.Top, tile.Height).Sum(y => Enumerable.Range(tile.Left, tile.Width).Sum(x => value(x, y)));

    private static Image HalfwayThrough(string shader)
    {
        var material = new Material(Repository.Assets.LoadShader(shader)!);
        material.SetFloat("_Progress", 0.5f);
        material.SetColor("_Tint", Color.White);
        return new Image { Material = material, Sprite = Repository.Assets.LoadUiSprite("Sprites/icon_aether") };
    }

    /// <param name="submit">What the stage calls to send a part of the frame on; none when null.</param>
    private static SKBitmap DrawOnOpenGl(ScreenDriver screen, Func<GlSurface, Action>? submit = null)
    {
        using var display = new VirtualDisplay();
        // The display must be named before the window opens, as that is when it is looked up.
        NativeEnvironment.Set("DISPLAY", display.Name);
        NativeEnvironment.Set("WAYLAND_DISPLAY", "");
        var size = screen.Host.Display.Size;
        using var window = GameWindow.Open("Shaders", size.Width, size.Height, screen.Log);
        // On any other kind of surface the comparison would say nothing about OpenGL, so the test
        // stops here.
        var surface = Assert.IsType<GlSurface>(window.Surface);
        var canvas = surface.BeginFrame(size);
        // The surface exists only in here, so the caller passes a function that makes the action
        // from it.
        screen.Stage.Draw(canvas, submit?.Invoke(surface));

        var picture = new SKBitmap(size.Width, size.Height, isOpaque: true);
        // The pixels are copied while the window is still open; the bitmap outlives it.
        Assert.True(canvas.Surface!.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0));
        return picture;
    }
}
