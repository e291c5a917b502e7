using System.Globalization;
using System.Text;

namespace Vaskara.Engine.Widgets.Editing;

/// <summary>A line of text with a selection. The caret is the selection's focus and never splits a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public ContentType ContentType { get; set; }

    /// <summary>The most characters that the text holds; a longer text is cut to it.</summary>
    public int CharacterLimit
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            if (Text.Length > value)
            {
                Reset(Text);
            }
        }
    } = int.MaxValue;

    /// <summary>How many characters could replace the selection.</summary>
    public int Room => CharacterLimit - (Text.Length - (SelectionEnd - SelectionStart));

    public bool IsReadOnly { get; set; }

    public int Anchor { get; private set; }

    public int Focus { get; private set; }

    public int SelectionStart => Math.Min(Anchor, Focus);

    public int SelectionEnd => Math.Max(Anchor, Focus);

    public bool HasSelection => Anchor != Focus;

    public bool IsProtectedText => ContentType is ContentType.Password or ContentType.Pin;

    public void Reset(string text)
    {
        Text = Accept(text, CharacterLimit, filters: false);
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
    /// <remarks>Text that holds nothing that the field accepts leaves the selection as it is.</remarks>
    public void Insert(string text)
    {
        if (IsReadOnly || (text.Length > 0 && !text.Where(c => c != '\r').Where(Accepts).Any()))
        {
            return;
        }

        var start = SelectionStart;
        var accepted = Accept(text, Math.Max(Room, 0), filters: true);
        Text = Text.Remove(start, SelectionEnd - start).Insert(start, accepted);
        Anchor = Focus = start + accepted.Length;
    }

    /// <summary>As much of <paramref name="text"/> as could replace the selection, on one line.</summary>
    public string Fit(string text) => Accept(text, Math.Max(Room, 0), filters: false);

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

    private static bool IsWordPart(char c) => !char.IsWhiteSpace(c) && !char.IsPunctuation(c);

    /// <summary>
    /// The start of <paramref name="text"/> up to <paramref name="room"/> characters, never half of one.
    /// </summary>
    private static string Cut(string text, int room) =>
        text.Length <= room ? text
        : room > 0 && char.IsHighSurrogate(text[room - 1]) ? text[..(room - 1)]
        : text[..room];

    /// <summary>
    /// The first of <paramref name="text"/>'s characters that fit in <paramref name="room"/>, on one line and, when
    /// it <paramref name="filters"/>, of the field's kind. Only as much of the text is read as can fit.
    /// </summary>
    private string Accept(string text, int room, bool filters)
    {
        var accepted = new StringBuilder(Math.Min(text.Length, room));
        var index = 0;
        foreach (var c in text)
        {
            if (accepted.Length == room)
            {
                return Cut(accepted.Append(c).ToString(), room);
            }

            if (c == '\r')
            {
                continue;
            }

            var shown = c == '\n' ? ' ' : c;
            if (!filters || Accepts(shown, index))
            {
                accepted.Append(shown);
            }

            index++;
        }

        return accepted.ToString();
    }

    /// <param name="index">Where the character stands in what is entered, line breaks counted.</param>
    private bool Accepts(char c, int index)
    {
        if (ContentType is ContentType.Standard or ContentType.Password)
        {
            return true;
        }

        var takesSign =
            ContentType == ContentType.WholeNumber && SelectionStart == 0 && !Text[SelectionEnd..].StartsWith('-');
        return char.IsAsciiDigit(c) || (c == '-' && index == 0 && takesSign);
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
