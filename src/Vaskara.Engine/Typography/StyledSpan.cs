using Vaskara.Engine.Drawing;

namespace Vaskara.Engine.Typography;

/// <summary>A stretch of text in one style.</summary>
internal readonly record struct StyledSpan(string Text, SpanStyle Style);

/// <summary>What markup adds to a text's own look. Without a colour, the text's own shows.</summary>
internal readonly record struct SpanStyle(bool Bold, Color? Color);
