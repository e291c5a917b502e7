/*
 * Gives a button node the look of its variant: a sprite with a drop shadow for Primary, a plain
 * colour with a gold outline for the flat ones. Enabling the component or calling the inherited
 * ApplyTheme leads through Apply to the overload with updateLabelLayout, which styles the image
 * and button first and then the label. Setting Variant changes nothing on screen until a theme is
 * applied again.
 */
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI.Styles;

/// <summary>Styles a node that has an image and a button, and the first text below it.</summary>
public sealed class GothicButtonStyle(GothicUiTheme? theme) : GothicStyle(theme)
{
    private const float VerticalLabelInset = 4f;

    public GothicButtonVariant Variant { get; set; }

    public bool UppercaseLabel { get; init; } = true;

    /// <summary>
    /// Does nothing when there is no text. Upper-casing replaces the text's value, so the spelling
    /// passed in is not kept.
    /// </summary>
    public void SetLabel(string value) =>
        Node.GetInChildren<Text>()?.Value = UppercaseLabel ? value.ToUpperInvariant() : value;

    /// <summary>
    /// An Outline is found as a Shadow too, so it has to be left out, or the flat look's outline
    /// would be taken for the drop shadow.
    /// </summary>
    public Shadow? FindDropShadow() => Node.Components.OfType<Shadow>().FirstOrDefault(shadow => shadow is not Outline);

    /// <summary>
    /// Pass false to restyle the button while leaving the label's rectangle as it was placed.
    /// </summary>
    public void ApplyTheme(bool updateLabelLayout)
    {
        if (Theme is not { } look)
        {
            return;
        }

        var image = Node.EnsureComponent<Image>();
        var button = Node.EnsureComponent<Button>();
        button.TargetGraphic = image;
        if (Variant == GothicButtonVariant.Primary)
        {
            ApplyPrimary(look, image, button);
        }
        else
        {
            ApplyFlat(look, image, button);
        }

        if (Node.GetInChildren<Text>() is { } label)
        {
            StyleLabel(look, label);
            if (updateLabelLayout)
            {
                InsetLabel(look, label);
            }
        }
    }

    protected override void Apply(GothicUiTheme theme) => ApplyTheme(updateLabelLayout: true);

    private void ApplyPrimary(GothicUiTheme look, Image image, Button button)
    {
        image.Color = Color.White;
        image.Sprite = look.PrimaryButtonSprite;
        image.Type = image.Sprite is null ? ImageType.Simple : ImageType.Sliced;
        button.Colors = look.CreatePrimaryButtonColors();

        // The other look's effect is switched off, not removed, so changing the variant back and
        // forth reuses the same components.
        Node.Get<Outline>()?.Enabled = false;
        var shadow = FindDropShadow() ?? Node.Add(new Shadow());
        shadow.Enabled = true;
        shadow.Color = look.ButtonShadow;
        shadow.Distance = look.ButtonShadowDistance;
    }

    private void ApplyFlat(GothicUiTheme look, Image image, Button button)
    {
        // Must come before the button colours below, which are derived from the image's colour.
        image.Color = Variant == GothicButtonVariant.FlatDark ? look.FlatDark : look.InputBackground;
        image.Sprite = null;
        image.Type = ImageType.Simple;
        button.Colors = GothicUiTheme.CreateFlatButtonColors(image.Color);

        FindDropShadow()?.Enabled = false;
        var outline = Node.EnsureComponent<Outline>();
        outline.Enabled = true;
        outline.Color = look.Gold;
        outline.Distance = Decorations.Hairline;
    }

    private void StyleLabel(GothicUiTheme look, Text label)
    {
        // Runs the present caption through SetLabel again so that the upper-case rule also covers
        // text that was set directly.
        SetLabel(label.Value);
        label.Font = look.DisplayFont;
        label.IsBold = true;
        label.FontSize = look.ButtonFontSize;
        label.BestFitMinimum = look.ButtonMinimumFontSize;
        label.Color = Variant == GothicButtonVariant.FlatDark ? look.Ivory : look.Ink;
        label.Alignment = Alignment.MiddleCenter;
        // Keeps the caption from catching the pointer in front of the button's image.
        label.RaycastTarget = false;
    }

    private void InsetLabel(GothicUiTheme look, Text label)
    {
        // The rectangle can still have no width here; the node's own size then stands in for it.
        var width = Node.Rect.Width > 0f ? Node.Rect.Width : Node.SizeDelta.X;
        var pad = width * look.ButtonHorizontalPaddingRatio;
        // At the default ratio of 0.08, a width of 200 gives 16, a width of 50 gives 4 and is
        // raised to 8, and a width of 400 gives 32 and is cut to 30.
        pad =
            pad < look.ButtonMinimumHorizontalPadding
                ? look.ButtonMinimumHorizontalPadding
                : MathF.Min(pad, look.ButtonMaximumHorizontalPadding);
        label.Node.Stretch(pad, VerticalLabelInset, pad, VerticalLabelInset);
    }
}

/// <summary>
/// Primary comes first and is therefore the default. A new member would take the flat path with the
/// light background and dark text unless the checks for FlatDark are extended.
/// </summary>
public enum GothicButtonVariant
{
    Primary,
    FlatDark,
    FlatLight,
}
