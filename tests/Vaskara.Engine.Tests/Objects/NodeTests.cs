/*
 * Covers a node's end of life and its placement on the screen. Expected rectangles are given as
 * left, bottom, width and height, on a screen of 1280 by 720 until a test resizes it.
 */
using System.Numerics;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Tests.Objects;

public sealed class NodeTests
{
    [Fact]
    public void A_destroyed_node_is_gone_at_once_and_released_at_the_end_of_the_frame()
    {
        using var screen = new EngineScreen();
        var parent = screen.Box(0, 0, 50, 50);
        var probe = screen.Panel(0, 0, 50, 50, parent: parent).Add(new Probe());

        // Destroy takes the whole subtree out of searches and hit tests and disables it before it
        // returns; "destroy" is reported when the next frame runs. A child created under a
        // destroyed node is itself born destroyed, so late callers get a dead node and no
        // exception.
        parent.Destroy();

        Assert.True(probe.IsDestroyed);
        Assert.Null(screen.Root.Find("Box"));
        Assert.Empty(screen.Stage.FindAll<Probe>(includeInactive: true));
        Assert.Null(screen.Stage.Graphics.HitTest(new(10, 10)));
        Assert.True(parent.CreateChild("Late").IsDestroyed);
        Assert.Equal("disable", probe.Take());

        screen.Step();
        Assert.Equal("destroy", probe.Take());
    }

    [Fact]
    public void Anchors_offsets_scale_and_rotation_place_a_rectangle()
    {
        using var screen = new EngineScreen();
        // A new node is 100 by 100 and centred: 640 - 50 = 590 and 360 - 50 = 310.
        Assert.Equal(new Rect(590, 310, 100, 100), screen.Root.CreateChild("New").ScreenRect);

        var strip = screen.Root.CreateChild("Strip");
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (Vector2.UnitY, Vector2.One, new(0.25f, 1f));
        // The anchors span the parent's top edge, and the offsets count from it: left 10, bottom
        // 720 - 50 = 670, right 1280 - 30 = 1250, top 720 - 20 = 700. The pivot has no say in the
        // result.
        strip.SetOffsets(new(10, -50), new(-30, -20));
        Assert.Equal(new Rect(10, 670, 1240, 30), strip.ScreenRect);

        var turned = screen.Box(100, 100, 40, 10);
        (turned.Scale, turned.Rotation) = (new(2f), 90f);
        // Scaled, (40, 0) becomes (80, 0); a quarter turn anticlockwise makes it (0, 80), and the
        // corner at (100, 100) is added.
        Assert.Equal(new Vector2(100, 180), Vector2.Round(turned.ToScreen(new(40, 0))));
        Assert.Equal(new Vector2(40, 0), Vector2.Round(turned.FromScreen(new(100, 180))));
    }

    /// <summary>
    /// Scales are relative to 1280 by 720. For 5120 by 720 the ratios are 4 and 1, and a match of
    /// 0.5 gives their geometric mean, 2, not 2.5. A match of 1 follows the height alone: 1080 /
    /// 720 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(5120, 720, 0.5f, 2f)]
    [InlineData(2400, 1080, 1f, 1.5f)]
    public void A_canvas_covers_the_screen_at_the_scale_of_its_match(int width, int height, float match, float scale)
    {
        using var screen = new EngineScreen();
        screen.Root.Get<Canvas>()!.MatchWidthOrHeight = match;

        screen.Resize(width, height);

        Assert.Equal(scale, screen.Root.Scale.X, precision: 4);
        Assert.Equal(new Rect(0, 0, width, height), screen.Root.ScreenRect);
    }
}
