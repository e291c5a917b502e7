/*
 * Colours an input field's background, outline, caret and texts from the theme. Apply adds an
 * image if the node lacks one, but only restyles an outline or input field that is already there.
 * StyleText gives the typed text and the placeholder the same font, size and alignment, so they
 * differ only in colour.
 */
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI.Styles;

/// <summary>Styles a node that has an image and an input field.</summary>
public sealed class GothicInputStyle(GothicUiTheme? theme) : GothicStyle(theme)
{
    public const float CaretBlinkRate = 0.85f;

    protected override void Apply(GothicUiTheme theme)
    {
        Node.EnsureComponent<Image>().Color = theme.InputBackground;
        if (Node.Get<Outline>() is { } outline)
        {
            outline.Color = theme.Iron;
            outline.Distance = Decorations.Hairline;
        }

        if (Node.Get<InputField>() is not { } input)
        {
            return;
        }

        input.CaretColor = theme.Ink;
        input.CaretBlinkRate = CaretBlinkRate;
        StyleText(theme, input.TextComponent, theme.Ink);
        // The placeholder need not be a text; another kind of graphic is left as it is. Its colour
        // comes from the palette, so a theme cannot change it.
        if (input.Placeholder is Text placeholder)
        {
            StyleText(theme, placeholder, GothicPalette.InputPlaceholder);
        }
    }

    private static void StyleText(GothicUiTheme theme, Text text, Color color)
    {
        text.Font = theme.BodyFont;
        text.FontSize = theme.BodyFontSize;
        text.Color = color;
        text.Alignment = Alignment.MiddleLeft;
    }
}
