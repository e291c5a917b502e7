/*
 * Keeps a list of words, one for each pointer event, disabling or destruction, which Take hands
 * out as one line. Frame updates are not written down; they run OnUpdate instead, which lets a
 * test act in the middle of a frame.
 */
using Vaskara.Engine.Input;
using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Tests;

/// <summary>A component that writes down all that happens to it.</summary>
internal sealed class Probe : Component, IFrameBehaviour, IHoverHandler, IPressHandler, IClickHandler
{
    private readonly List<string> seen = [];

    public Action? OnUpdate { get; init; }

    /// <summary>What happened since this was last asked.</summary>
    public string Take()
    {
        // Words come in the order of the calls, and an empty record gives an empty string.
        // Clearing keeps earlier events out of the next assertion.
        var story = string.Join(' ', seen);
        seen.Clear();
        return story;
    }

    public void Update() => OnUpdate?.Invoke();

    public void OnPointerEnter(PointerEvent e) => seen.Add("enter");

    public void OnPointerExit(PointerEvent e) => seen.Add("exit");

    public void OnPointerDown(PointerEvent e) => seen.Add("down");

    public void OnPointerUp(PointerEvent e) => seen.Add("up");

    public void OnPointerClick(PointerEvent e) => seen.Add("click");

    protected override void OnDisable() => seen.Add("disable");

    protected override void OnDestroy() => seen.Add("destroy");
}
