using Vaskara.Engine.Drawing;

namespace Vaskara.Engine.Widgets;

/// <summary>The tint of a control in each of its states, and the seconds that it takes to fade between them.</summary>
public sealed record ColorBlock(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Selected,
    Color Disabled,
    float FadeDuration
)
{
    public static ColorBlock Default { get; } =
        new(
            Normal: Color.White,
            Highlighted: Color.FromBytes(245, 245, 245),
            Pressed: Color.FromBytes(200, 200, 200),
            Selected: Color.White,
            Disabled: Color.FromBytes(200, 200, 200, 128),
            FadeDuration: 0.1f
        );
}
