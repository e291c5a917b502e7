/*
 * Holds the opaque base colours, given as red, green and blue, from which other code derives its
 * tints: IconSheet lightens Panel and MockScreen makes it slightly transparent, so a change here
 * reaches both.
 */
namespace Vaskara.Art.Painting;

/// <summary>The interface's own colours, and the materials that the pictures share.</summary>
internal static class Palette
{
    public static readonly SKColor Black = new(11, 9, 10);
    public static readonly SKColor Panel = new(24, 18, 20);
    public static readonly SKColor Iron = new(91, 80, 72);
    public static readonly SKColor Gold = new(184, 146, 82);
    public static readonly SKColor Ivory = new(239, 235, 222);
    public static readonly SKColor Ink = new(20, 16, 15);

    /// <summary>
    /// This and GoldDark lie on either side of Gold in every channel, as in red: 250, 184, 92.
    /// </summary>
    public static readonly SKColor GoldLight = new(250, 226, 160);
    public static readonly SKColor GoldDark = new(92, 62, 28);
    public static readonly SKColor Parchment = new(226, 208, 168);
    public static readonly SKColor Blood = new(128, 24, 30);
    public static readonly SKColor Candlelight = new(255, 178, 92);
    public static readonly SKColor Moonlight = new(140, 170, 220);
}
