using Vaskara.Engine.Objects;

namespace Vaskara.Client.Scenes;

/// <summary>Shows one screen at a time. Overlays are not screens, and stay as they are.</summary>
public sealed class ScreenSwitch
{
    private readonly List<Node> panels = [];

    /// <summary>Raised before each switch, for menus and drop-down lists to close.</summary>
    public event Action? Switching;

    /// <summary>Adds a screen's panel, hidden, and returns it. A panel that is destroyed drops out by itself.</summary>
    public Node Register(Node panel)
    {
        panel.IsActive = false;
        panels.Add(panel);
        return panel;
    }

    public void ShowOnly(Node? visiblePanel)
    {
        Switching?.Invoke();
        panels.RemoveAll(panel => panel.IsDestroyed);
        foreach (var panel in panels)
        {
            panel.IsActive = panel == visiblePanel;
        }
    }
}
