using System.Numerics;
using Vaskara.Engine.Drawing;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets.Editing;

namespace Vaskara.Engine.Widgets;

/// <summary>A single line that the player types into. It takes the keyboard while it is the selected control.</summary>
/// <param name="textComponent">Shows the text; the field owns its value from here on.</param>
/// <param name="placeholder">Shows while the field is empty.</param>
public sealed class InputField(Text textComponent, Graphic? placeholder = null) : Selectable, IDragHandler
{
    /// <summary>What a field holds unless told otherwise: far more than any name, address or password.</summary>
    public const int DefaultCharacterLimit = 1024;

    private const char MaskCharacter = '•';
    private const double DoubleClickSeconds = 0.4;

    private readonly TextEditor editor = new() { CharacterLimit = DefaultCharacterLimit };
    private InputCaret? caret;
    private string composition = "";
    private (double Time, int Index)? lastPress;

    /// <summary>Raised when the player changes the text, not when <see cref="Text"/> is set.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised on Enter, and when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    public Text TextComponent => textComponent;

    public Graphic? Placeholder => placeholder;

    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Reset(value);
            Refresh();
        }
    }

    public ContentType ContentType
    {
        get => editor.ContentType;
        set
        {
            editor.ContentType = value;
            Refresh();
        }
    }

    /// <summary>
    /// The most characters that the field holds, however they come: typed, pasted, composed or set. More than that
    /// is cut off. At least 1.
    /// </summary>
    public int CharacterLimit
    {
        get => editor.CharacterLimit;
        set => editor.CharacterLimit = value;
    }

    public bool IsReadOnly
    {
        get => editor.IsReadOnly;
        set => editor.IsReadOnly = value;
    }

    /// <summary>Whether the text is hidden from the eye and from the clipboard.</summary>
    public bool IsProtectedText => editor.IsProtectedText;

    public int SelectionStart => editor.SelectionStart;

    public int SelectionEnd => editor.SelectionEnd;

    public Color CaretColor { get; set; } = Color.Black;

    /// <summary>Blinks per second.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    /// <summary>
    /// Gives the field the keyboard, with all of its text selected. A hidden field leaves it where it is.
    /// </summary>
    public void Activate()
    {
        if (IsLive)
        {
            Stage.Selection.Select(this);
            Select(0, Text.Length);
        }
    }

    /// <summary>
    /// Selects from <paramref name="anchor"/> to <paramref name="focus"/>, where the caret then stands.
    /// </summary>
    public void Select(int anchor, int focus)
    {
        editor.Select(anchor, focus);
        Refresh();
    }

    /// <summary>Enters text as if the player had pasted it over the selection.</summary>
    public void ReplaceSelection(string replacement) => Edit(() => editor.Insert(replacement));

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (e.Button != PointerButton.Left || !IsSelected)
        {
            return;
        }

        var index = IndexUnder(e.Position);
        var isDoubleClick =
            lastPress is { } last && last.Index == index && Stage.Time.Now - last.Time < DoubleClickSeconds;
        lastPress = isDoubleClick ? null : (Stage.Time.Now, index);
        if (isDoubleClick)
        {
            Edit(() => editor.SelectWordAt(index));
        }
        else
        {
            Select(Stage.Input.IsShiftHeld ? editor.Anchor : index, index);
        }
    }

    public void OnDrag(PointerEvent e, Vector2 previousPosition)
    {
        // A double click's word survives a trembling hand.
        if (IsSelected && lastPress is not null)
        {
            Select(editor.Anchor, IndexUnder(e.Position));
        }
    }

    /// <summary>Returns false for a key that the game may want to act on as well.</summary>
    internal bool HandleKey(KeyPressed press)
    {
        if (press.Key is Key.Enter or Key.KeypadEnter && !press.IsRepeat)
        {
            EditEnded?.Invoke(Text);
        }

        Edit(() => EditingKeys.Apply(press.Key, Stage.Input, editor, Stage.Host));
        return press.Key is not (Key.Enter or Key.KeypadEnter or Key.Tab or Key.F1);
    }

    internal void HandleText(string typed)
    {
        composition = "";
        ReplaceSelection(typed);
    }

    internal void HandleComposition(string unfinished)
    {
        composition = IsReadOnly ? "" : editor.Fit(unfinished);
        Refresh();
    }

    internal override void OnSelect()
    {
        Stage.Host.BeginTextEntry(textComponent.Node.ScreenRect);
        Refresh();
    }

    internal override void OnDeselect()
    {
        composition = "";
        Stage.Host.EndTextEntry();
        Select(editor.Focus, editor.Focus);
        EditEnded?.Invoke(Text);
    }

    protected override void OnAttach()
    {
        textComponent.Wraps = false;
        textComponent.IsRichText = false;
        var caretNode = textComponent.Node.CreateChild("Caret");
        caret = caretNode.Add(new InputCaret(this));
        Refresh();
    }

    private int IndexUnder(Vector2 screenPoint) =>
        textComponent.IndexAt(
            textComponent.Node.FromScreen(screenPoint).X
                - textComponent.Node.Rect.X
                + (textComponent.SidewaysScroll ?? 0f)
        );

    private void Edit(Action change)
    {
        var before = Text;
        change();
        Refresh();
        if (Text != before)
        {
            ValueChanged?.Invoke(Text);
        }
    }

    private void Refresh()
    {
        var shown = Text.Insert(editor.Focus, composition);
        textComponent.Value = IsProtectedText ? new string(MaskCharacter, shown.Length) : shown;
        placeholder?.Enabled = shown.Length == 0;
        if (IsSelected)
        {
            caret?.Show(composition.Length > 0 ? editor.Focus : editor.Anchor, editor.Focus + composition.Length);
        }
        else
        {
            caret?.Hide();
        }
    }
}
