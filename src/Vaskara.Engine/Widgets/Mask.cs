using Vaskara.Engine.Objects;

namespace Vaskara.Engine.Widgets;

/// <summary>Clips all that is under the node to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    /// <summary>When false, the node's own graphic is not drawn but still catches the pointer.</summary>
    public bool ShowsGraphic
    {
        get;
        set => Set(ref field, value);
    } = true;
}
