/*
 * Loads packaged textures by path and wraps them as sprites, either plain or with a border for
 * sliced drawing.
 */
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.GothicUI;

/// <summary>Sprites over whole packaged pictures. Each gives null when its picture is missing.</summary>
public static class UiSprites
{
    private const float SlicedPixelsPerUnit = 1000f;

    public static Sprite? LoadUiSprite(this AssetLibrary assets, string path) =>
        assets.LoadTexture(path) is { } texture ? new Sprite(texture) : null;

    public static Sprite? LoadSlicedUiSprite(this AssetLibrary assets, string path, Insets border) =>
        assets.LoadTexture(path) is { } texture
            ? new Sprite(texture) { PixelsPerUnit = SlicedPixelsPerUnit, Border = border }
            : null;

    /// <summary>
    /// The border is fixed at 260 on the left and right and 100 above and below, so a picture
    /// loaded here must have a frame of those proportions.
    /// </summary>
    public static Sprite? LoadButtonFrame(this AssetLibrary assets, string path) =>
        assets.LoadSlicedUiSprite(path, new Insets(Left: 260, Top: 100, Right: 260, Bottom: 100));
}
