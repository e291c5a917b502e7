/*
 * Renders small scenes off a test screen and compares single pixels with colours worked out by
 * hand. A test builds nodes through EngineScreen, whose y axis points up, then reads them with
 * PixelAt or Capture, which take a picture of the scene as it stands at that moment. Sprites come
 * from BlueWithRedTop, whose red top third shows both orientation and stretching, and Wedge
 * supplies a slanted edge for the smoothing test.
 */
using System.Numerics;
using SkiaSharp;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Tests.Drawing;

public sealed class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The mask covers 0 to 50 and hides its own white panel; its yellow child covers 20 to 120. At
    /// x 10 only the red backdrop shows. At x 30 yellow (1, 1, 0) times the button's cyan (0, 1, 1)
    /// gives lime (0, 1, 0). At x 60 the child is cut off by the mask, so red shows again.
    /// </summary>
    [Fact]
    public void Later_siblings_draw_on_top_masks_clip_and_a_tint_multiplies()
    {
        using var screen = new EngineScreen();
        screen.Panel(0, 0, 1280, 720, Red);
        var mask = screen.Panel(0, 0, 50, 50).Add(new Mask { ShowsGraphic = false });
        screen
            .Panel(20, 0, 100, 100, new Color(1, 1, 0), mask.Node)
            .Add(new Button { Colors = ColorBlock.Default with { Normal = new Color(0, 1, 1) } });

        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Red],
            [screen.PixelAt(10, 10), screen.PixelAt(30, 10), screen.PixelAt(60, 10)]
        );
    }

    /// <summary>
    /// Worked in order: red 255 under half blue is (127.5, 0, 127.5), a quarter green makes it (96,
    /// 64, 96), and half black (48, 32, 48). The masked panel adds nothing, since its graphic is
    /// hidden. The shadow lies 200 lower and so covers y below 520: at y 100 it takes a quarter off
    /// before the panel halves the rest, 96 * 0.75 * 0.5 = 36. One step of tolerance allows for
    /// rounding.
    /// </summary>
    [Fact]
    public void Veils_over_the_whole_screen_show_as_if_each_were_laid_on_in_turn()
    {
        using var screen = new EngineScreen();
        screen.Panel(0, 0, 1280, 720, Red);
        screen.Panel(0, 0, 1280, 720, new Color(0, 0, 1, 0.5f));
        screen.Panel(0, 0, 1280, 720, new Color(0, 1, 0, 0.25f));
        screen.Panel(0, 0, 1280, 720, Color.White.WithAlpha(0.5f)).Add(new Mask { ShowsGraphic = false });
        screen.Panel(0, 0, 1280, 720, Color.Black.WithAlpha(0.5f)).Add(new Shadow { Distance = new(0f, -200f) });

        // Red, half blue, a quarter green, then half black, and below the shadow's edge a quarter black more.
        Assert.All(
            [(screen.PixelAt(100, 710), (48, 32, 48)), (screen.PixelAt(100, 100), (36, 24, 36))],
            sample =>
            {
                var (pixel, (red, green, blue)) = sample;
                Assert.InRange(pixel.Red - red, -1, 1);
                Assert.InRange(pixel.Green - green, -1, 1);
                Assert.InRange(pixel.Blue - blue, -1, 1);
            }
        );
    }

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0.73f, 1)]
    [InlineData(1.5f, 2)]
    public void A_panels_outline_is_equally_thick_on_opposite_sides_at_any_scale(float scale, int pixels)
    {
        using var screen = new EngineScreen();
        var panel = screen.Panel(20, 20, 41, 41);
        panel.Scale = new Vector2(scale);
        panel.Add(new Outline { Color = new Color(1f, 0f, 0f) });

        // Row Height - 30 is y 29 counted from below, which crosses the panel even at scale 0.4,
        // where it reaches from 20 to 36.4. A side's thickness is the distance between the first
        // red and the first white pixel, and likewise between the last ones.
        using var picture = screen.Capture();
        var row = Enumerable.Range(0, 100).Select(x => picture.GetPixel(x, picture.Height - 30)).ToList();

        var left = row.IndexOf(SKColors.White) - row.IndexOf(SKColors.Red);
        var right = row.LastIndexOf(SKColors.Red) - row.LastIndexOf(SKColors.White);
        Assert.Equal((pixels, pixels), (left, right));
    }

    [Fact]
    public void A_sliced_border_keeps_its_width_and_the_picture_stands_upright()
    {
        using var screen = new EngineScreen();
        var sprite = new Sprite(BlueWithRedTop()) { Border = new Insets(20, 20, 20, 20), PixelsPerUnit = 200 };
        screen.Box(0, 0, 300, 300).Add(new Image { Sprite = sprite, Type = ImageType.Sliced });

        // Stretched whole, the red third would be 100 units tall and reach down to y 200. Blue at
        // 278 therefore shows that the border kept its width, and red at 292 that the top of the
        // picture is up.
        Assert.Equal([SKColors.Red, SKColors.Blue], [screen.PixelAt(150, 292), screen.PixelAt(150, 278)]);
    }

    [Fact]
    public void A_sliced_border_stays_sharp_across_a_middle_that_has_almost_no_room()
    {
        using var screen = new EngineScreen();
        var sprite = new Sprite(BlueWithRedTop()) { Border = new Insets(20, 20, 20, 20) };
        // Borders of 20 on both sides leave the middle column one pixel, x 20, into which 20
        // columns of the picture are squeezed. The top border starts at y 40, so y 43 lies close
        // enough to the blue middle to show any blue that bleeds across.
        screen.Box(0, 0, 41, 60).Add(new Image { Sprite = sprite, Type = ImageType.Sliced });

        Assert.Equal(SKColors.Red, screen.PixelAt(20, 43));
    }

    [Fact]
    public void An_outline_keeps_all_four_sides_when_it_is_scaled_below_a_pixel()
    {
        using var screen = new EngineScreen();
        screen.Panel(10, 10, 50, 50).Add(new Outline { Color = Red }).Node.Scale = new(0.4f);

        // At scale 0.4 the panel covers 10 to 30 both ways, so pixels 9 and 30 are the first ones
        // outside it on the four sides.
        Assert.All(
            [screen.PixelAt(9, 20), screen.PixelAt(30, 20), screen.PixelAt(20, 9), screen.PixelAt(20, 30)],
            side => Assert.Equal(SKColors.Red, side)
        );
    }

    [Fact]
    public void A_mesh_has_smooth_edges_without_multisampling()
    {
        using var screen = new EngineScreen();
        screen.Box(0, 0, 100, 100).Add(new Wedge());

        // The wedge fills the half below the diagonal, which passes through (50, 50). A pixel on
        // the diagonal is covered about half, hence a red near 128 there instead of full red or
        // black.
        Assert.Equal([SKColors.Red, SKColors.Black], [screen.PixelAt(60, 40), screen.PixelAt(40, 60)]);
        Assert.InRange(screen.PixelAt(50, 50).Red, 100, 156);
    }

    /// <summary>
    /// The shader adds _Progress to green, so 1 turns the red top yellow and the blue bottom cyan.
    /// Setting a name the shader doesn't declare must neither throw nor change the picture. After
    /// Dispose the image still refers to the material, yet has to draw its plain sprite.
    /// </summary>
    [Fact]
    public void A_material_reads_its_properties_and_the_sprite_until_it_is_released()
    {
        using var screen = new EngineScreen();
        var material = new Material(
            Shader.Compile(
                """
                uniform shader _MainTex;
                uniform float _Progress;
                half4 main(float2 uv) { return _MainTex.eval(uv) + half4(0, _Progress, 0, 0); }
                """
            )!
        );
        screen.Box(0, 0, 100, 100).Add(new Image { Sprite = new Sprite(BlueWithRedTop()), Material = material });

        material.SetFloat("_Progress", 1);
        material.SetFloat("_Undeclared", 1);
        Assert.Equal([SKColors.Yellow, SKColors.Cyan], [screen.PixelAt(50, 90), screen.PixelAt(50, 10)]);

        material.Dispose();
        Assert.Equal(SKColors.Blue, screen.PixelAt(50, 10));
    }

    /// <summary>
    /// With both uniforms at zero the shader gives (0, 0, 1), which is blue. The values are set
    /// after the pixel is read, so that a material which took over its predecessor's memory
    /// uncleared would show red or green in the next round.
    /// </summary>
    [Fact]
    public void A_property_that_was_never_set_is_zero_whatever_an_earlier_material_held()
    {
        using var screen = new EngineScreen();
        var shader = Shader.Compile(
            """
            uniform float4 _Tint;
            uniform float _Mode;
            half4 main(float2 uv) { return half4(_Tint.a, _Mode, 1, 1); }
            """
        )!;
        var image = screen.Box(0, 0, 100, 100).Add(new Image());

        // Several, since the allocator need not hand the same memory back at once.
        for (var i = 0; i < 20; i++)
        {
            using var material = image.Material = new Material(shader);
            Assert.Equal(SKColors.Blue, screen.PixelAt(50, 50));
            material.SetColor("_Tint", Color.White);
            material.SetFloat("_Mode", 1);
        }
    }

    /// <summary>
    /// Bitmap rows count downwards, so rows 0 to 19 are the top third. PNG loses nothing, which
    /// lets tests compare with the exact colours.
    /// </summary>
    private static Texture BlueWithRedTop()
    {
        using var picture = new SKBitmap(60, 60);
        picture.Erase(SKColors.Blue);
        picture.Erase(SKColors.Red, new SKRectI(0, 0, 60, 20));
        return Texture.Decode(picture.Encode(SKEncodedImageFormat.Png, 100).ToArray())!;
    }

    /// <summary>
    /// A triangle from the lower left to the upper right to the lower right corner, which leaves
    /// the upper left half of the box empty.
    /// </summary>
    private sealed class Wedge : MeshGraphic
    {
        protected override void PopulateMesh(Mesh mesh, Rect rect) =>
            mesh.AddPolygon([rect.Min, rect.Max, new(rect.Right, rect.Y)], Red);
    }
}
