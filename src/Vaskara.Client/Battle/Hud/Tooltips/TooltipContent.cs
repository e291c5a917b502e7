using Vaskara.Engine.Typography;

namespace Vaskara.Client.Battle.Hud.Tooltips;

/// <summary>What a floating panel shows: a text in markup, and lines of resource amounts below it.</summary>
public sealed record TooltipContent(string Markup, IReadOnlyList<TooltipLine> Lines)
{
    /// <summary>A gold title over a body. Both are shown letter for letter, whatever the server put in them.</summary>
    public static TooltipContent Titled(string title, string body, IReadOnlyList<TooltipLine> lines) =>
        new($"<color=#D5A650><b>{RichText.Escape(title)}</b></color>\n{RichText.Escape(body)}", lines);

    public static TooltipContent Plain(string text, IReadOnlyList<TooltipLine> lines) =>
        new(RichText.Escape(text), lines);
}
