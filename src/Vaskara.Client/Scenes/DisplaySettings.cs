using Vaskara.Engine.Hosting;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Scenes;

/// <summary>Where a phone's display is treated differently from a window.</summary>
internal static class DisplaySettings
{
    public static void ApplyMobileDisplaySettings(this IHost host)
    {
        if (host.Platform == Platform.Phone)
        {
            host.Display.SetFullScreenLandscape();
        }
    }

    /// <summary>Phones are wider than the layouts, so there the scale follows the height alone.</summary>
    public static void MatchPlatform(this Canvas canvas) =>
        canvas.MatchWidthOrHeight = canvas.Stage.Host.Platform == Platform.Phone ? 1f : 0.5f;
}
