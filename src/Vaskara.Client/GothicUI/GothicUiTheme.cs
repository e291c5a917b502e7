/*
 * Carries the fonts, sprites, colours and sizes that the styles apply, as one object whose
 * properties are set only during initialisation. A new instance takes its colours from
 * GothicPalette and has no fonts or sprites. LoadDefault has GothicThemeFile lay the JSON values
 * over such an instance. The styles then read the properties directly, or ask for a ready
 * ColorBlock for their buttons.
 */
using System.Numerics;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Typography;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.GothicUI.GothicPalette;

namespace Vaskara.Client.GothicUI;

/// <summary>
/// The look that the styles give to authored screens and to menu buttons. It is an asset and may be missing.
/// </summary>
public sealed record GothicUiTheme
{
    /// <summary>
    /// GothicThemeFile adds the .json extension, so it must not appear here.
    /// </summary>
    public const string DefaultResourcePath = "UI/GothicDefaultTheme";

    /// <summary>
    /// Fonts and sprites have no default. They stay null if the theme names none or the library
    /// does not find the named one.
    /// </summary>
    public Font? BodyFont { get; init; }
    public Font? TitleFont { get; init; }
    public Sprite? PrimaryButtonSprite { get; init; }
    /// <summary>
    /// GothicPanelStyle tiles this one behind its Background variant. UiAssets.MenuBackgroundSprite
    /// is loaded from a path of its own and does not look here.
    /// </summary>
    public Sprite? MenuBackgroundSprite { get; init; }

    public Color Black { get; init; } = GothicBlack;
    public Color Panel { get; init; } = GothicPanel;
    public Color PanelInset { get; init; } = GothicPanelInset;
    public Color Iron { get; init; } = GothicIron;
    public Color Gold { get; init; } = GothicGold;
    public Color Ivory { get; init; } = GothicIvory;
    public Color Ink { get; init; } = GothicInk;
    public Color MutedText { get; init; } = GothicMutedText;
    public Color InputBackground { get; init; } = InputParchment;
    public Color FlatDark { get; init; } = FlatControlDark;
    public Color Screen { get; init; } = ScreenVeil;

    public Color ButtonNormal { get; init; } = GothicButtonColors.Normal;
    public Color ButtonHighlighted { get; init; } = GothicButtonColors.Highlighted;
    public Color ButtonPressed { get; init; } = GothicButtonColors.Pressed;
    public Color ButtonSelected { get; init; } = GothicButtonColors.Selected;
    public Color ButtonDisabled { get; init; } = GothicButtonColors.Disabled;
    public float ButtonFadeDuration { get; init; } = GothicButtonColors.FadeDuration;
    public int ButtonFontSize { get; init; } = 18;
    /// <summary>
    /// Becomes the label's BestFitMinimum, next to ButtonFontSize as its regular size.
    /// </summary>
    public int ButtonMinimumFontSize { get; init; } = 11;
    public float ButtonHeight { get; init; } = 50f;
    /// <summary>
    /// The share of the button's width left free on either side of the label. With the default
    /// limits of 8 and 30 it decides only between widths of 100 and 375.
    /// </summary>
    public float ButtonHorizontalPaddingRatio { get; init; } = 0.08f;
    public float ButtonMinimumHorizontalPadding { get; init; } = 8f;
    public float ButtonMaximumHorizontalPadding { get; init; } = 30f;
    public Color ButtonShadow { get; init; } = ButtonDropShadow;
    public Vector2 ButtonShadowDistance { get; init; } = new(2f, -3f);

    public int HeadingFontSize { get; init; } = 31;
    public int BodyFontSize { get; init; } = 17;
    public int LabelFontSize { get; init; } = 14;
    public int MessageFontSize { get; init; } = 15;

    /// <summary>The font of headings, labels and captions.</summary>
    public Font? DisplayFont => TitleFont ?? BodyFont;

    /// <summary>Null when the asset is missing or damaged.</summary>
    public static GothicUiTheme? LoadDefault(AssetLibrary assets) => GothicThemeFile.Load(assets, DefaultResourcePath);

    /// <summary>
    /// Needs no theme instance: the state colours follow from the given colour alone, and the fade
    /// time is the palette's, not ButtonFadeDuration.
    /// </summary>
    public static ColorBlock CreateFlatButtonColors(Color normal) => FlatButtonColors(normal);

    /// <summary>
    /// The five colours are passed by position and share one type, so swapping two of them would
    /// still compile.
    /// </summary>
    public ColorBlock CreatePrimaryButtonColors() =>
        new(ButtonNormal, ButtonHighlighted, ButtonPressed, ButtonSelected, ButtonDisabled, ButtonFadeDuration);
}
