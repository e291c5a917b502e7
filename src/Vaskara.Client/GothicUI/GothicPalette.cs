/*
 * Holds the colours that the theme defaults, panels and styles draw from, and builds the state
 * colours of buttons. GothicButtonColors is one fixed set, made once, which supplies the defaults
 * of the theme's primary button. FlatButtonColors derives a new set from the base colour it is
 * given.
 */
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI;

/// <summary>The fixed colours of every screen that is built at run time, and the defaults of the theme.</summary>
public static class GothicPalette
{
    public static readonly Color GothicBlack = Color.FromBytes(11, 9, 10);
    public static readonly Color GothicPanel = Color.FromBytes(24, 18, 20, 248);
    public static readonly Color GothicPanelInset = Color.FromBytes(15, 12, 13, 244);
    public static readonly Color GothicIron = Color.FromBytes(91, 80, 72);
    public static readonly Color GothicGold = Color.FromBytes(184, 146, 82);
    public static readonly Color GothicIvory = Color.FromBytes(239, 235, 222);
    public static readonly Color GothicInk = Color.FromBytes(20, 16, 15);
    public static readonly Color GothicMutedText = Color.FromBytes(194, 184, 166);

    /// <summary>
    /// An alpha of 210 out of 255 is about 82 percent opaque, so what lies behind still shows
    /// faintly.
    /// </summary>
    public static readonly Color ScreenVeil = Color.FromBytes(10, 8, 9, 210);
    public static readonly Color InputParchment = Color.FromBytes(226, 221, 207);
    public static readonly Color InputPlaceholder = Color.FromBytes(102, 94, 87);
    public static readonly Color FlatControlDark = Color.FromBytes(51, 42, 38);
    public static readonly Color CardColor = Color.FromBytes(35, 28, 29);
    public static readonly Color MenuBackgroundTint = Color.FromBytes(112, 100, 101);
    public static readonly Color ButtonDropShadow = Color.FromBytes(0, 0, 0, 210);

    /// <summary>Too faint to see; for an image that is only there to catch the pointer.</summary>
    public static readonly Color NearlyClear = new(0f, 0f, 0f, 0.01f);

    public static ColorBlock GothicButtonColors { get; } =
        new(
            Normal: Color.White,
            Highlighted: Color.FromBytes(255, 249, 230),
            Pressed: Color.FromBytes(190, 180, 162),
            Selected: Color.White,
            Disabled: Color.FromBytes(105, 101, 94, 210),
            FadeDuration: 0.08f
        );

    /// <summary>
    /// Selected repeats the normal colour. For a red of 51, as in FlatControlDark, highlighted goes
    /// 16 percent of the way to 255 and gives about 84, pressed keeps 82 percent and gives about
    /// 42, and disabled keeps 55 percent and gives about 28.
    /// </summary>
    public static ColorBlock FlatButtonColors(Color normal) =>
        new(
            Normal: normal,
            Highlighted: Color.Lerp(normal, Color.White, 0.16f),
            Pressed: Color.Lerp(normal, Color.Black, 0.18f),
            Selected: normal,
            Disabled: normal * new Color(0.55f, 0.55f, 0.55f),
            FadeDuration: 0.06f
        );
}
