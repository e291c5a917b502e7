/*
 * Checks how the theme is loaded and how the style components carry its colours, fonts and sizes
 * onto widgets. Most tests build a ToolkitScreen, which has a panel and a widget factory but no
 * game around them, then change a style or show the panel and read the widgets' properties.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Client.GothicUI.Styles;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.GothicUI;

public sealed class ThemeTests
{
    /// <summary>
    /// Differs from the default in gold and heading size, so a widget with these values must have
    /// them from this theme and not from the palette.
    /// </summary>
    private static readonly GothicUiTheme Theme = new() { Gold = new Color(0, 1, 0), HeadingFontSize = 40 };

    [Fact]
    public void The_shipped_theme_has_its_fonts_and_pictures_and_the_look_of_the_palette()
    {
        var shipped = GothicUiTheme.LoadDefault(Repository.Assets)!;

        Assert.All<object?>(
            [shipped.BodyFont, shipped.TitleFont, shipped.PrimaryButtonSprite, shipped.MenuBackgroundSprite],
            Assert.NotNull
        );
        // Compares by value, so one shipped colour or size that strays from the defaults fails the
        // test. Fonts and sprites are blanked because a new theme has none.
        Assert.Equal(
            new GothicUiTheme(),
            shipped with
            {
                BodyFont = null,
                TitleFont = null,
                PrimaryButtonSprite = null,
                MenuBackgroundSprite = null,
            }
        );
    }

    /// <summary>
    /// Unfinished JSON, a list in place of an object, a colour of two numbers and a colour with a
    /// component of 400 all have to leave the theme null.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{ "gold": [1, 2] }""")]
    [InlineData("""{ "gold": [1, 2, 3, 400] }""")]
    public void With_a_damaged_theme_and_no_other_assets_a_button_is_plain_but_works(string theme)
    {
        var folder = Directory.CreateTempSubdirectory("vaskara-");
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("UI").FullName, "GothicDefaultTheme.json"), theme);
        using var screen = new ToolkitScreen(assets: new AssetLibrary(folder.FullName));
        // The theme has been read by now, as the ToolkitScreen constructor asks it for the body
        // font.
        folder.Delete(recursive: true);
        var clicks = 0;
        var button = screen.Ui.CreateButton(screen.Panel, "Log out", -100, 360, () => clicks++);

        screen.Click("LOG OUT");
        // Draws a frame, so that a missing font or sprite would show as an exception; the picture
        // itself is not needed.
        screen.Capture().Dispose();

        Assert.Equal(1, clicks);
        Assert.Null(screen.Ui.Assets.Theme);
        Assert.Null(button.Node.Get<Image>()!.Sprite);
    }

    /// <summary>
    /// The inset on either side is 8% of the width, held between 8 and 30: 50 gives 4 and is raised
    /// to 8, 360 gives 28.8, and 500 gives 40 and is cut to 30.
    /// </summary>
    [Theory]
    [InlineData(50, 8)]
    [InlineData(360, 28.8f)]
    [InlineData(500, 30)]
    public void A_button_style_insets_its_label_and_swaps_shadow_for_outline_when_flat(float width, float inset)
    {
        using var screen = new ToolkitScreen();
        var button = screen.Ui.CreateButton(screen.Panel, "Go", -100, width, () => { }).Node;
        var style = button.Get<GothicButtonStyle>()!;
        Assert.Equal(width - 2 * inset, button.GetInChildren<Text>()!.Node.Rect.Width, precision: 2);

        style.Variant = GothicButtonVariant.FlatDark;
        style.ApplyTheme();
        Assert.Equal((false, true), (style.FindDropShadow()!.Enabled, button.Get<Outline>()!.Enabled));
        Assert.Equal(GothicPalette.GothicIvory, button.GetInChildren<Text>()!.Color);

        // Going back has to restore the shadow, so the flat look may only disable it and not
        // remove it.
        style.Variant = GothicButtonVariant.Primary;
        style.ApplyTheme();
        Assert.Equal((true, false), (style.FindDropShadow()!.Enabled, button.Get<Outline>()!.Enabled));
    }

    [Fact]
    public void Styles_apply_their_theme_each_time_their_screen_is_shown()
    {
        using var screen = new ToolkitScreen();
        // Hidden while the styles are added, so that showing the panel is what applies them.
        screen.Panel.IsActive = false;
        var frame = screen.Panel.GetInChildren<GothicFrameGraphic>()!;
        var panelStyle = screen.Panel.Add(new GothicPanelStyle(Theme));
        panelStyle.SetFrame(frame);
        var text = screen.Ui.CreateText(screen.Panel, "Title", 10, Alignment.UpperLeft, Color.White);
        text.Node.Add(new GothicTextStyle(Theme) { Variant = GothicTextVariant.Heading, Uppercase = true });
        var input = screen.Ui.CreateInput(screen.Panel, "Name", "", -100);
        // Ink gets the same green as Gold, so one expected colour serves the frame, the caret and
        // the typed text.
        input.Node.Add(new GothicInputStyle(Theme with { Ink = Theme.Gold }));

        screen.Panel.IsActive = true;
        Assert.Equal(("TITLE", 40, true), (text.Value, text.FontSize, text.IsBold));
        Assert.All(
            [frame.Color, input.CaretColor, input.TextComponent.Color],
            color => Assert.Equal(Theme.Gold, color)
        );

        // Changed while the panel is shown and checked after it is shown again: the Screen variant
        // turns the frame off.
        panelStyle.Variant = GothicPanelVariant.Screen;
        screen.Panel.IsActive = false;
        screen.Panel.IsActive = true;
        Assert.False(frame.Node.IsActive);
    }

    /// <summary>
    /// The counts fit 16 vertices for a border and 16 for the corners: 2 * 16 + 16 = 48, then 32
    /// without corners. A single border has 16 and leaves the corners out even when they are asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData(true, false, 48)]
    [InlineData(false, false, 32)]
    [InlineData(true, true, 16)]
    public void A_frame_is_rebuilt_with_the_parts_that_it_is_asked_for(bool corners, bool singleBorder, int vertices)
    {
        using var screen = new ToolkitScreen();
        var frame = screen.Panel.GetInChildren<GothicFrameGraphic>()!;
        // Draws the frame with its first settings, so that the change below has to replace a mesh
        // already built.
        screen.Capture().Dispose();

        (frame.OrnamentalCorners, frame.SingleBorder) = (corners, singleBorder);

        Assert.Equal(vertices, frame.Mesh.Vertices.Count);
    }
}
