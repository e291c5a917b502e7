/*
 * Creates the front end's canvas, scaled for the platform, and stretches a background and a safe
 * area over it.
 */
using Vaskara.Client.GothicUI;
using Vaskara.Engine;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Scenes;

/// <summary>The front end's canvas, and the rectangle under it that holds every screen built at run time.</summary>
public sealed record FrontendRoot(Canvas Canvas, Node SafeAreaRoot)
{
    public static FrontendRoot BuildRuntimeUiRoot(Stage stage, UiAssets assets)
    {
        var canvas = stage.CreateRoot("Vaskara Canvas").Add(new Canvas());
        canvas.MatchPlatform();

        // The background hangs from the canvas and not from the safe area, so it still fills the
        // canvas where the safe area is made smaller. Without a sprite, a plain colour takes the
        // place of the tint.
        var tiles = assets.MenuBackgroundSprite;
        canvas
            .Node.CreateChild("Background")
            .Stretch()
            .Add(
                new Image
                {
                    Sprite = tiles,
                    Type = ImageType.Tiled,
                    Color = tiles is null ? GothicPalette.GothicBlack : GothicPalette.MenuBackgroundTint,
                }
            );

        return new FrontendRoot(canvas, canvas.Node.CreateChild("Safe Area").Stretch());
    }
}
