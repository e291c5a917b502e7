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

    public static Text ConfigureBattleMessageLayout(Text text)
    {
        var bottomCenter = new Vector2(0.5f, 0f);
        text.Node.Pin(bottomCenter, bottomCenter, new Vector2(0f, 152f), new Vector2(Width, 50f));
        text.Alignment = Alignment.MiddleCenter;
        text.Wraps = true;
        text.OverflowsVertically = true;
        text.RaycastTarget = false;
        return text;
    }
}
