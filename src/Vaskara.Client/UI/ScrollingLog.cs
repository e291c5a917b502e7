using Vaskara.Engine.Widgets;

namespace Vaskara.Client.UI;

/// <summary>
/// The last lines of a chat or a combat log. It follows the newest line, unless the reader has scrolled up.
/// </summary>
/// <param name="text">The content of <paramref name="scroll"/>, or a part of it.</param>
internal sealed class ScrollingLog(Text text, ScrollView scroll, int lineLimit)
{
    private const float NearBottom = 0.05f;

    public void Append(string line)
    {
        var wasAtBottom = scroll.VerticalNormalizedPosition <= NearBottom;
        text.AppendLine(line, lineLimit);
        if (wasAtBottom)
        {
            scroll.VerticalNormalizedPosition = 0f;
        }
    }

    public void Clear() => text.Value = "";
}
