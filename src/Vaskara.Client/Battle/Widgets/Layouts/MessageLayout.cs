using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Battle.Widgets.Layouts;

/// <summary>The message line, which lies above the action bar on both forms of the screen.</summary>
internal static class MessageLayout
{
    /// <summary>
    /// What the two front columns leave free. A longer line would cover their lowest units, and the log.
    /// </summary>
    private const float Width = 280f;

    /// <summary>Three lines, as the longest prompts take. Anything longer is cut.</summary>
    private const float Height = 60f;

    /// <summary>How far a text may shrink so that a prompt stays whole.</summary>
    private const int SmallestFontSize = 13;

    public static Text ConfigureBattleMessageLayout(Text text)
    {
        var bottomCenter = new Vector2(0.5f, 0f);
        text.Node.Pin(bottomCenter, bottomCenter, new Vector2(0f, 152f), new Vector2(Width, Height));
        text.Alignment = Alignment.MiddleCenter;
        text.Wraps = true;
        text.BestFitMinimum ??= SmallestFontSize;
        return UiFactory.ConfineMessage(text);
    }
}
