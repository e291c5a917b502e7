using SkiaSharp;

namespace Vaskara.Engine.Typography;

/// <summary>A typeface in its regular and its bold weight.</summary>
public sealed class Font
{
    private readonly FontFace regular;
    private readonly FontFace bold;

    internal Font(FontFace regular, FontFace bold)
    {
        this.regular = regular;
        this.bold = bold;
    }

    /// <summary>From a line's top to its baseline, in ems.</summary>
    internal float Ascent => regular.Ascent;

    /// <summary>From one baseline to the next, in ems.</summary>
    internal float LineHeight => regular.LineHeight;

    internal static Font FromSystem() => new(SystemFace(SKFontStyle.Normal), SystemFace(SKFontStyle.Bold));

    internal FontFace Face(bool isBold) => isBold ? bold : regular;

    private static FontFace SystemFace(SKFontStyle style) =>
        new(SKTypeface.FromFamilyName("sans-serif", style) ?? SKTypeface.Default);
}
