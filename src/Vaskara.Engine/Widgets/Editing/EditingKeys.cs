/*
 * Translates one key press into calls on the text editor, reaching the clipboard through the host.
 * The modifiers are first reduced to flags, then the switch takes the first case that fits, so the
 * guarded Mac arrows must stand before the plain ones. Keys without a case do nothing.
 */
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;

namespace Vaskara.Engine.Widgets.Editing;

/// <summary>What the editing keys do to a line of text, by the platform's conventions.</summary>
internal static class EditingKeys
{
    public static void Apply(Key key, InputState input, TextEditor editor, IHost host)
    {
        var isMac = host.Platform == Platform.MacOS;

        // AltGr arrives as Control with Alt on Windows, and types letters.
        var isShortcut = isMac ? input.IsCommandHeld : input.IsControlHeld && !input.IsAltHeld;
        var byWord = isMac ? input.IsAltHeld : input.IsControlHeld;
        var extends = input.IsShiftHeld;
        // A plain arrow leaves a selection at its edge: with 2 to 5 selected, Left goes to 2 and
        // Right to 5.
        var collapses = editor.HasSelection && !extends && !byWord;

        switch (key)
        {
            case Key.Home:
            case Key.Left when isMac && isShortcut:
                MoveTo(0);
                break;
            case Key.End:
            case Key.Right when isMac && isShortcut:
                MoveTo(editor.Text.Length);
                break;
            case Key.Left:
                MoveTo(collapses ? editor.SelectionStart : editor.Previous(byWord));
                break;
            case Key.Right:
                MoveTo(collapses ? editor.SelectionEnd : editor.Next(byWord));
                break;
            case Key.Backspace:
                DeleteTo(editor.Previous(byWord));
                break;
            case Key.Delete:
                DeleteTo(editor.Next(byWord));
                break;
            case Key.A when isShortcut:
                editor.Select(0, editor.Text.Length);
                break;
            case Key.C or Key.X when isShortcut && editor.HasSelection && !editor.IsProtectedText:
                host.Clipboard = editor.Text[editor.SelectionStart..editor.SelectionEnd];
                // On a read-only field Insert returns early, so cutting only copies.
                if (key == Key.X)
                {
                    editor.Insert("");
                }

                break;
            // An empty clipboard is passed over, since inserting an empty string would delete the
            // selection.
            case Key.V when isShortcut && host.Clipboard is { Length: > 0 } pasted:
                editor.Insert(pasted);
                break;
        }

        // Without Shift both ends land on the index, which clears the selection.
        void MoveTo(int index) => editor.Select(extends ? editor.Anchor : index, index);

        void DeleteTo(int index)
        {
            // An existing selection is deleted as it is, and the index ignored. In a read-only
            // field the caret must not move either, as Insert would then leave the range selected.
            if (!editor.HasSelection && !editor.IsReadOnly)
            {
                editor.Select(editor.Focus, index);
            }

            editor.Insert("");
        }
    }
}
