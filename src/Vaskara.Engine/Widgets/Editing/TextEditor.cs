using System.Globalization;

namespace Vaskara.Engine.Widgets.Editing;

/// <summary>A line of text with a selection. The caret is the selection's focus and never splits a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public ContentType ContentType { get; set; }

    public int CharacterLimit { get; set; }

    public bool IsReadOnly { get; set; }

    public int Anchor { get; private set; }

    public int Focus { get; private set; }

    public int SelectionStart => Math.Min(Anchor, Focus);

    public int SelectionEnd => Math.Max(Anchor, Focus);

    public bool HasSelection => Anchor != Focus;

    public bool IsProtectedText => ContentType is ContentType.Password or ContentType.Pin;

    public void Reset(string text)
    {
        Text = OnOneLine(text);
        Anchor = Focus = Text.Length;
    }

    public void Select(int anchor, int focus)
    {
        Anchor = Math.Clamp(anchor, 0, Text.Length);
        Focus = Math.Clamp(focus, 0, Text.Length);
    }

    public void SelectWordAt(int index)
    {
        if (IsProtectedText)
        {
            Select(0, Text.Length);
        }
        else
        {
            index = Math.Min(index, Text.Length);
            Select(SkipBack(index, IsWordPart), SkipForward(index, IsWordPart));
        }
    }

    /// <summary>Replaces the selection with as much of <paramref name="text"/> as the field accepts.</summary>
    public void Insert(string text)
    {
        var accepted = Filter(OnOneLine(text));
        if (IsReadOnly || (accepted.Length == 0 && text.Length > 0))
        {
            return;
        }

        var start = SelectionStart;
        var rest = Text.Remove(start, SelectionEnd - start);
        if (CharacterLimit > 0 && rest.Length + accepted.Length > CharacterLimit)
        {
            var room = Math.Max(CharacterLimit - rest.Length, 0);
            accepted = accepted[..(room > 0 && char.IsHighSurrogate(accepted[room - 1]) ? room - 1 : room)];
        }

        Text = rest.Insert(start, accepted);
        Anchor = Focus = start + accepted.Length;
    }

    /// <summary>The caret position one character or one word before the present one.</summary>
    public int Previous(bool byWord) =>
        !byWord ? StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Focus)
        : IsProtectedText ? 0
        : SkipBack(SkipBack(Focus, c => !IsWordPart(c)), IsWordPart);

    /// <summary>The caret position one character or one word after the present one.</summary>
    public int Next(bool byWord) =>
        !byWord ? Focus + StringInfo.GetNextTextElementLength(Text, Focus)
        : IsProtectedText ? Text.Length
        : SkipForward(SkipForward(Focus, c => !IsWordPart(c)), IsWordPart);

    private static string OnOneLine(string text) => text.Replace("\r", "", StringComparison.Ordinal).Replace('\n', ' ');

    private static bool IsWordPart(char c) => !char.IsWhiteSpace(c) && !char.IsPunctuation(c);

    private string Filter(string text)
    {
        if (ContentType is ContentType.Standard or ContentType.Password)
        {
            return text;
        }

        var takesSign =
            ContentType == ContentType.WholeNumber && SelectionStart == 0 && !Text[SelectionEnd..].StartsWith('-');
        return string.Concat(text.Where((c, i) => char.IsAsciiDigit(c) || (c == '-' && i == 0 && takesSign)));
    }

    private int SkipBack(int index, Func<char, bool> skips)
    {
        while (index > 0 && skips(Text[index - 1]))
        {
            index--;
        }

        return index;
    }

    private int SkipForward(int index, Func<char, bool> skips)
    {
        while (index < Text.Length && skips(Text[index]))
        {
            index++;
        }

        return index;
    }
}
