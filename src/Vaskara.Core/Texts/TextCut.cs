namespace Vaskara.Core.Texts;

/// <summary>
/// Shortens a text to a number of UTF-16 units. Every cut of a text that the game shows goes through here, so that
/// none of them splits a character outside the basic plane into a lone half.
/// </summary>
public static class TextCut
{
    /// <summary>What ends a text that was cut.</summary>
    public const string Mark = "…";

    /// <summary>
    /// The text itself when it has at most <paramref name="maximumLength"/> units; otherwise its first
    /// <paramref name="maximumLength"/> units, one fewer where the last would be the first half of a pair, followed
    /// by <paramref name="mark"/>.
    /// </summary>
    public static string Cut(string text, int maximumLength, string mark = Mark)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentOutOfRangeException.ThrowIfNegative(maximumLength);
        if (text.Length <= maximumLength)
        {
            return text;
        }

        var end =
            maximumLength > 0 && char.IsHighSurrogate(text[maximumLength - 1]) ? maximumLength - 1 : maximumLength;
        return string.Concat(text.AsSpan(0, end), mark);
    }
}
