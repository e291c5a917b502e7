/*
 * Loads the shared theme, fonts and sprites once, in the constructor, and then only hands them
 * out. Fonts always resolve to something, while the theme and sprites may be null. Preload runs
 * the same constructor on a background task and drops the instance, since only the library's cache
 * matters there.
 */
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Typography;

namespace Vaskara.Client.GothicUI;

/// <summary>The theme, fonts and pictures that all screens share, each with its fallback.</summary>
public sealed class UiAssets
{
    private const string ButtonFramePath = "UI/gothic_button_frame";
    private const string MenuBackgroundPath = "UI/gothic_menu_background";

    public UiAssets(AssetLibrary assets)
    {
        assets.PreloadTextures([MenuBackgroundPath, ButtonFramePath]);
        UiFont = LoadFont(assets);
        TitleFont = LoadTitleFont(assets);
        HealthIconSprite = assets.LoadUiSprite("Sprites/icon_health");
        ManaIconSprite = assets.LoadUiSprite("Sprites/icon_mana");
        AetherIconSprite = assets.LoadUiSprite("Sprites/icon_aether");
        Theme = GothicUiTheme.LoadDefault(assets);
        // Needs Theme to be set already: the theme's own button sprite wins over the standard
        // frame.
        MenuButtonSprite = Theme?.PrimaryButtonSprite ?? assets.LoadButtonFrame(ButtonFramePath);
        MenuBackgroundSprite = assets.LoadUiSprite(MenuBackgroundPath);
    }

    public GothicUiTheme? Theme { get; }

    /// <summary>
    /// Comes from the fixed font asset or the library's default; the theme's BodyFont is not
    /// consulted.
    /// </summary>
    public Font UiFont { get; }

    public Font TitleFont { get; }

    public Sprite? MenuButtonSprite { get; }

    public Sprite? MenuBackgroundSprite { get; }

    public Sprite? HealthIconSprite { get; }

    public Sprite? ManaIconSprite { get; }

    public Sprite? AetherIconSprite { get; }

    /// <summary>Starts loading all of them in the background. The library keeps what it has loaded.</summary>
    public static void Preload(AssetLibrary assets) => _ = Task.Run(() => new UiAssets(assets));

    private static Font LoadFont(AssetLibrary assets) =>
        assets.LoadFont("Fonts/EBGaramond-VariableFont_wght") ?? assets.DefaultFont;

    /// <summary>
    /// Tries the title font, then the body font, then the library's default, so the result is not
    /// null.
    /// </summary>
    private static Font LoadTitleFont(AssetLibrary assets) =>
        assets.LoadFont("Fonts/Cinzel-VariableFont_wght") ?? LoadFont(assets);
}
