using Vaskara.Engine.Drawing;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.GothicUI;

/// <summary>The colours and the caption of a flat button. A centred caption is set in the bold title font.</summary>
public sealed record FlatButtonLook(
    Color Background,
    Color Foreground,
    int FontSize,
    Alignment Anchor = Alignment.MiddleCenter,
    float TextLeftPadding = 0f
);
