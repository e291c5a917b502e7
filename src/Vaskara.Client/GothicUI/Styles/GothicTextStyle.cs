/*
 * Sets a text's font, weight, size and colour together from the theme, by variant. The upper-case
 * step runs first and changes the stored text itself.
 */
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI.Styles;

/// <summary>Styles a node's text.</summary>
public sealed class GothicTextStyle(GothicUiTheme? theme) : GothicStyle(theme)
{
    /// <summary>
    /// Set explicitly because the enum's zero value is Heading.
    /// </summary>
    public GothicTextVariant Variant { get; set; } = GothicTextVariant.Body;

    public bool Uppercase { get; set; }

    protected override void Apply(GothicUiTheme theme)
    {
        var text = Node.EnsureComponent<Text>();
        if (Uppercase)
        {
            // Switching Uppercase off later does not bring back the old spelling, and text
            // assigned afterwards stays as written until the theme is applied again.
            text.Value = text.Value.ToUpperInvariant();
        }

        (text.Font, text.IsBold, text.FontSize, text.Color) = Variant switch
        {
            GothicTextVariant.Heading => (theme.DisplayFont, true, theme.HeadingFontSize, theme.Ivory),
            GothicTextVariant.Label => (theme.DisplayFont, true, theme.LabelFontSize, theme.MutedText),
            GothicTextVariant.Message => (theme.BodyFont, false, theme.MessageFontSize, theme.Gold),
            _ => (theme.BodyFont, false, theme.BodyFontSize, theme.Ivory),
        };
    }
}

public enum GothicTextVariant
{
    Heading,
    Label,
    Body,
    Message,
}
