/*
 * Turns a JSON text asset into a GothicUiTheme, or into null when the text is missing or
 * malformed. Load parses the text, wraps the root element in a short-lived reader and lets
 * ReadOver build a new theme over a default one. ReadOver takes its values through Asset for fonts
 * and sprites and through the Read overloads for the rest. Keys that it does not ask for are
 * ignored.
 */
using System.Numerics;
using System.Text.Json;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Drawing;

namespace Vaskara.Client.GothicUI;

/// <summary>
/// Reads a theme from JSON. Fonts and sprites are asset names, colours are four bytes, and a key that is left out keeps
/// its default.
/// </summary>
internal sealed class GothicThemeFile(JsonElement json, AssetLibrary assets)
{
    /// <summary>
    /// The name comes without its extension. A single bad value rejects the whole theme, so a
    /// caller gets either a complete theme or null, not a half-read one.
    /// </summary>
    public static GothicUiTheme? Load(AssetLibrary assets, string name)
    {
        if (assets.LoadText(name + ".json") is not { } text)
        {
            return null;
        }

        try
        {
            // The elements are only valid until the document is disposed. ReadOver reads them all
            // before it returns, and the theme keeps none of them.
            using var document = JsonDocument.Parse(text);
            return new GothicThemeFile(document.RootElement, assets).ReadOver(new GothicUiTheme());
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException or IndexOutOfRangeException
            )
        {
            // Parse throws JsonException on bad syntax. A value of the wrong kind, or a root that
            // is no object, gives InvalidOperationException, a number that does not fit its type
            // FormatException, and a colour or vector with too few entries
            // IndexOutOfRangeException.
            return null;
        }
    }

    /// <summary>
    /// The type of the fallback picks the Read overload, so changing a theme property from int to
    /// float also changes which numbers its key accepts. Fonts and sprites are not taken over from
    /// the given theme: without a key they are null.
    /// </summary>
    private GothicUiTheme ReadOver(GothicUiTheme theme) =>
        new()
        {
            BodyFont = Asset("bodyFont", assets.LoadFont),
            TitleFont = Asset("titleFont", assets.LoadFont),
            PrimaryButtonSprite = Asset("primaryButtonSprite", assets.LoadButtonFrame),
            MenuBackgroundSprite = Asset("menuBackgroundSprite", assets.LoadUiSprite),
            Black = Read("black", theme.Black),
            Panel = Read("panel", theme.Panel),
            PanelInset = Read("panelInset", theme.PanelInset),
            Iron = Read("iron", theme.Iron),
            Gold = Read("gold", theme.Gold),
            Ivory = Read("ivory", theme.Ivory),
            Ink = Read("ink", theme.Ink),
            MutedText = Read("mutedText", theme.MutedText),
            InputBackground = Read("inputBackground", theme.InputBackground),
            FlatDark = Read("flatDark", theme.FlatDark),
            Screen = Read("screen", theme.Screen),
            ButtonNormal = Read("buttonNormal", theme.ButtonNormal),
            ButtonHighlighted = Read("buttonHighlighted", theme.ButtonHighlighted),
            ButtonPressed = Read("buttonPressed", theme.ButtonPressed),
            ButtonSelected = Read("buttonSelected", theme.ButtonSelected),
            ButtonDisabled = Read("buttonDisabled", theme.ButtonDisabled),
            ButtonFadeDuration = Read("buttonFadeDuration", theme.ButtonFadeDuration),
            ButtonFontSize = Read("buttonFontSize", theme.ButtonFontSize),
            ButtonMinimumFontSize = Read("buttonMinimumFontSize", theme.ButtonMinimumFontSize),
            ButtonHeight = Read("buttonHeight", theme.ButtonHeight),
            ButtonHorizontalPaddingRatio = Read("buttonHorizontalPaddingRatio", theme.ButtonHorizontalPaddingRatio),
            ButtonMinimumHorizontalPadding = Read(
                "buttonMinimumHorizontalPadding",
                theme.ButtonMinimumHorizontalPadding
            ),
            ButtonMaximumHorizontalPadding = Read(
                "buttonMaximumHorizontalPadding",
                theme.ButtonMaximumHorizontalPadding
            ),
            ButtonShadow = Read("buttonShadow", theme.ButtonShadow),
            ButtonShadowDistance = Read("buttonShadowDistance", theme.ButtonShadowDistance),
            HeadingFontSize = Read("headingFontSize", theme.HeadingFontSize),
            BodyFontSize = Read("bodyFontSize", theme.BodyFontSize),
            LabelFontSize = Read("labelFontSize", theme.LabelFontSize),
            MessageFontSize = Read("messageFontSize", theme.MessageFontSize),
        };

    /// <summary>
    /// A JSON null counts as a missing key here, while a number or an object throws and so rejects
    /// the theme.
    /// </summary>
    private T? Asset<T>(string key, Func<string, T?> load)
        where T : class => json.TryGetProperty(key, out var value) && value.GetString() is { } name ? load(name) : null;

    /// <summary>
    /// Only whole numbers pass: 18 is read, but 18.5 throws FormatException. An explicit null
    /// throws too and does not select the fallback.
    /// </summary>
    private int Read(string key, int fallback) => json.TryGetProperty(key, out var value) ? value.GetInt32() : fallback;

    private float Read(string key, float fallback) =>
        json.TryGetProperty(key, out var value) ? value.GetSingle() : fallback;

    private Vector2 Read(string key, Vector2 fallback) =>
        json.TryGetProperty(key, out var value) ? new Vector2(value[0].GetSingle(), value[1].GetSingle()) : fallback;

    /// <summary>
    /// Four entries from 0 to 255 are needed, alpha last. Three entries or a 256 throw, and entries
    /// after the fourth are ignored.
    /// </summary>
    private Color Read(string key, Color fallback) =>
        json.TryGetProperty(key, out var value)
            ? Color.FromBytes(value[0].GetByte(), value[1].GetByte(), value[2].GetByte(), value[3].GetByte())
            : fallback;
}
