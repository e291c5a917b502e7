/*
 * Sets a panel's image by variant and keeps an optional frame in step with it. The frame is handed
 * over through SetFrame and is only touched in Apply, so a frame, variant or corner setting
 * changed after enabling shows once the theme is applied again.
 */
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI.Styles;

/// <summary>Styles a node's image, and the frame around it if it is given one.</summary>
public sealed class GothicPanelStyle(GothicUiTheme? theme) : GothicStyle(theme)
{
    private GothicFrameGraphic? frame;

    public GothicPanelVariant Variant { get; set; }

    public bool OrnamentalCorners { get; set; } = true;

    public void SetFrame(GothicFrameGraphic? newFrame) => frame = newFrame;

    protected override void Apply(GothicUiTheme theme)
    {
        var image = Node.EnsureComponent<Image>();
        image.Sprite = Variant == GothicPanelVariant.Background ? theme.MenuBackgroundSprite : null;
        // Without a background sprite the image falls back to a plain rectangle in the tint chosen
        // below.
        image.Type = image.Sprite is null ? ImageType.Simple : ImageType.Tiled;
        image.Color = Variant switch
        {
            GothicPanelVariant.Panel => theme.Panel,
            GothicPanelVariant.Inset => theme.PanelInset,
            GothicPanelVariant.Screen => theme.Screen,
            _ => GothicPalette.MenuBackgroundTint,
        };

        if (frame is not null)
        {
            // Screen and Background hide the frame's whole node, and returning to Panel or Inset
            // shows it again.
            frame.Node.IsActive = Variant is GothicPanelVariant.Panel or GothicPanelVariant.Inset;
            frame.Color = theme.Gold;
            frame.OrnamentalCorners = OrnamentalCorners;
            frame.RaycastTarget = false;
        }
    }
}

public enum GothicPanelVariant
{
    Panel,
    Inset,
    Screen,
    Background,
}
