using System.Numerics;
using Vaskara.Engine.Drawing;

namespace Vaskara.Engine.Typography;

/// <summary>One shaped glyph, measured in ems.</summary>
/// <param name="TextIndex">Where its characters begin in the paragraph.</param>
/// <param name="Color">The colour that markup gave it, if any.</param>
internal readonly record struct Glyph(
    FontFace Face,
    ushort Id,
    int TextIndex,
    float Advance,
    Vector2 Offset,
    bool IsSpace,
    Color? Color
);
