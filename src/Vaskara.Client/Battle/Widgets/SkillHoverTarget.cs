using Vaskara.Core.Contracts;
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Client.Battle.Widgets;

/// <summary>
/// Carries what a widget's tooltip describes, a skill or a command, and reports the pointer's visits.
/// </summary>
internal sealed class SkillHoverTarget : Component, IHoverHandler
{
    private bool hovered;

    /// <summary>Null for a command.</summary>
    public SkillDto? Skill { get; private set; }

    public string TooltipTitle { get; private set; } = "";

    public string TooltipDescription { get; private set; } = "";

    public string Hotkey { get; private set; } = "";

    /// <summary>
    /// Also called when the target is described anew under the pointer, so that no tooltip goes stale.
    /// </summary>
    public Action<SkillHoverTarget, bool>? HoverChanged { get; set; }

    /// <summary>Without a skill there is nothing to describe.</summary>
    public void DescribeSkill(SkillDto? skill, string hotkey) => Describe(skill, "", "", hotkey);

    public void DescribeCommand(string title, string description, string hotkey) =>
        Describe(null, title, description, hotkey);

    public void OnPointerEnter(PointerEvent e) => SetHovered(true);

    public void OnPointerExit(PointerEvent e) => SetHovered(false);

    private void Describe(SkillDto? skill, string title, string description, string hotkey)
    {
        (Skill, TooltipTitle, TooltipDescription, Hotkey) = (skill, title, description, hotkey);
        if (hovered)
        {
            HoverChanged?.Invoke(this, true);
        }
    }

    private void SetHovered(bool value)
    {
        hovered = value;
        HoverChanged?.Invoke(this, value);
    }
}
