/*
 * Drives input fields with keys, text, clipboard and mouse, and checks the text, the selection and
 * who holds the keyboard. A field must be activated or clicked before typed text reaches it, and
 * activating selects what it holds. Text is what the field has accepted, while TextComponent.Value
 * is what it shows, which differs for passwords and for unfinished composed input.
 */
using System.Numerics;
using CsCheck;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;

namespace Vaskara.Engine.Tests.Widgets;

public sealed class InputFieldTests
{
    /// <summary>
    /// The hash typed at the end marks the caret and replaces whatever is selected. So Left after a
    /// selection goes to its left edge ("one t#wo"), Control+Right stops at the end of a word
    /// ("one# two"), and an emoji or a letter with its accent is passed or deleted as one.
    /// </summary>
    [Theory]
    [InlineData("one two", "Left Left Backspace", "one #wo")]
    [InlineData("one two", "Home Delete Right", "n#e two")]
    [InlineData("one two", "Control+Left Control+Left Control+Right", "one# two")]
    [InlineData("one two", "Control+Backspace", "one #")]
    [InlineData("one two", "Shift+Left Shift+Left Left", "one t#wo")]
    [InlineData("one two", "Left Shift+Home", "#o")]
    [InlineData("one two", "Shift,Control+Left Control+X Home Control+V", "two#one ")]
    [InlineData("ab", "Control+A Control+C End Control+V", "abab#")]
    [InlineData("a😀e\u0301", "Backspace Left", "a#😀")]
    public void Keys_move_select_and_edit(string typed, string keys, string expectedAfterTypingHash)
    {
        using var screen = new EngineScreen();
        var input = screen.Input(y: 100);
        input.Activate();
        screen.Type(typed);

        foreach (var chord in keys.Split(' ').Select(chord => chord.Split('+')))
        {
            // The last part of a chord is the key, and the first, if there are two, its modifiers.
            // Enum.Parse reads "Shift,Control" as both flags together, which is why a comma joins
            // them.
            screen.Press(Enum.Parse<Key>(chord[^1]), chord.Length > 1 ? Enum.Parse<KeyModifiers>(chord[0]) : default);
        }

        screen.Type("#");
        Assert.Equal(expectedAfterTypingHash, input.Text);
    }

    /// <summary>
    /// Characters are filtered before the limit counts them: three carriage returns use up no room,
    /// and "\r\n" becomes one space. An emoji takes two chars, so with a limit of 3 it is dropped
    /// whole after "ab". A whole number accepts a minus at its start alone, and a pin none.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, 9, "a\r\nb", "a b")]
    [InlineData(ContentType.Standard, 3, "ab😀", "ab")]
    [InlineData(ContentType.Standard, 3, "\r\r\rabcd", "abc")]
    [InlineData(ContentType.WholeNumber, 9, "-1x2-.3", "-123")]
    [InlineData(ContentType.WholeNumber, 3, "-1x2-.34", "-12")]
    [InlineData(ContentType.Pin, 9, "-1x2", "12")]
    public void A_field_takes_only_what_fits_it(ContentType type, int limit, string typed, string expected)
    {
        using var screen = new EngineScreen();
        var input = screen.Input(y: 100, type);
        input.CharacterLimit = limit;
        input.Activate();

        screen.Type(typed);

        Assert.Equal(expected, input.Text);
    }

    [Theory]
    [InlineData("set")]
    [InlineData("typed")]
    [InlineData("pasted")]
    [InlineData("composed")]
    public void A_field_holds_no_more_than_its_limit_however_the_text_comes(string how)
    {
        const int Limit = InputField.DefaultCharacterLimit;
        var huge = string.Concat(Enumerable.Repeat("ab\r\n😀", 2_000_000));
        using var screen = new EngineScreen();
        var input = screen.Input(y: 100);
        input.Text = "start";
        input.Activate();
        // Activating has selected "start"; an empty selection at its end makes the new text follow
        // it instead of replacing it.
        input.Select(5, 5);

        switch (how)
        {
            case "set":
                input.Text = huge;
                break;
            case "typed":
                screen.Type(huge);
                break;
            case "pasted":
                screen.Host.Clipboard = huge;
                screen.Press(Key.V, KeyModifiers.Control);
                break;
            case "composed":
                screen.Send(new TextComposed(huge));
                break;
        }

        // Looks at what is shown, since composed text isn't part of Text yet. The length may fall
        // one short of the limit, when the next emoji's two chars would not both fit; the last
        // char must therefore not be the first half of a pair.
        var shown = input.TextComponent.Value;
        Assert.InRange(shown.Length, Limit - 1, Limit);
        Assert.Equal(how == "set" ? "ab 😀" : "startab 😀", shown[..(how == "set" ? 5 : 10)]);
        Assert.False(char.IsHighSurrogate(shown[^1]));
        screen.Type("more");
        Assert.True(input.Text.Length <= Limit);
    }

    [Theory]
    [InlineData(Platform.Linux, KeyModifiers.Control)]
    [InlineData(Platform.MacOS, KeyModifiers.Command)]
    public void A_masked_field_takes_from_the_clipboard_but_gives_it_nothing(Platform platform, KeyModifiers shortcut)
    {
        using var screen = new EngineScreen(platform);
        var input = screen.Input(y: 100, ContentType.Password);
        input.Activate();
        screen.Host.Clipboard = "pw";

        // Two pastes give "pwpw"; then all is selected, copied and cut. The last two must leave
        // both the text and the clipboard as they were.
        foreach (var key in new[] { Key.V, Key.V, Key.A, Key.C, Key.X })
        {
            screen.Press(key, shortcut);
        }

        Assert.Equal(("pwpw", "pw"), (input.Text, screen.Host.Clipboard));
        Assert.Equal(["••••"], screen.VisibleTexts);
    }

    [Fact]
    public void Composed_input_shows_but_counts_only_when_it_is_finished()
    {
        using var screen = new EngineScreen();
        var input = screen.Input(y: 100);
        input.Activate();

        // The composed character appears after the caret without entering Text. Text typed next
        // takes its place, so "に" is gone once "日" arrives.
        screen.Send(new TextTyped("a"), new TextComposed("に"));
        Assert.Equal(("a", "aに"), (input.Text, input.TextComponent.Value));

        screen.Type("日");
        Assert.Equal(("a日", "a日"), (input.Text, input.TextComponent.Value));
    }

    [Fact]
    public void The_mouse_selects_in_a_text_that_has_scrolled_sideways()
    {
        using var screen = new EngineScreen();
        var input = screen.Input(y: 100);
        screen.Click(input.Node);
        screen.Type(new string('m', 100));

        // The field spans x 100 to 300 and has scrolled to the end of the text. The press at its
        // right edge lands after the last letter, at 100, and the left edge at the first letter in
        // view. Were the scrolling ignored, the start would be near 0.
        screen.Drag(new Vector2(299, 110), new Vector2(101, 110));

        Assert.Equal(100, input.SelectionEnd);
        Assert.InRange(input.SelectionStart, 80, 95);
    }

    [Fact]
    public void Editing_ends_on_Enter_on_a_click_elsewhere_and_on_hiding()
    {
        using var screen = new EngineScreen();
        var input = screen.Input(y: 100);
        var ended = new List<string>();
        input.EditEnded += ended.Add;

        input.Activate();
        // Enter reports the end of the edit but leaves the keyboard with the field, so "b" in the
        // same batch is still added and the click elsewhere reports "ab".
        screen.Send(new TextTyped("a"), new KeyPressed(Key.Enter), new TextTyped("b"));
        screen.Click(new Vector2(900, 500));
        screen.Type("unheard");
        // Activating again selects "ab", so "c" replaces it, and hiding the field reports "c".
        input.Activate();
        screen.Type("c");
        input.Node.IsActive = false;

        Assert.Equal(["a", "ab", "c"], ended);
        Assert.Null(screen.Stage.Selection.Current);
        Assert.False(screen.Host.IsEnteringText);
    }

    [Fact]
    public void A_field_that_loses_the_keyboard_keeps_no_unseen_selection()
    {
        using var screen = new EngineScreen();
        var input = screen.Input(y: 100);
        input.Text = "kept";
        input.Activate();

        screen.Click(new Vector2(900, 500));
        // The selection made by activating is gone after the click, so the text is added at the
        // end. Had it stayed, "kept" would be replaced.
        input.ReplaceSelection("!");

        Assert.Equal("kept!", input.Text);
    }

    [Fact]
    public void A_clicked_field_that_is_hidden_as_the_last_one_ends_does_not_get_the_keyboard()
    {
        using var screen = new EngineScreen();
        var (first, second) = (screen.Input(y: 100), screen.Input(y: 200));
        // The click on the second field ends the first one's edit, and this handler hides the
        // second in the middle of that change of focus.
        first.EditEnded += _ => second.Node.IsActive = false;
        first.Activate();

        screen.Click(second.Node);
        screen.Type("unheard");

        Assert.Equal("", second.Text);
    }

    /// <summary>
    /// The stage logs exceptions instead of passing them on, so the log is what has to be empty.
    /// </summary>
    [Fact]
    public void No_run_of_keys_clicks_and_composed_text_throws()
    {
        var text = Gen.OneOf("", "a", "two words", "😀", "e\u0301", "にほん", "שלום", "\t\r\n");
        // The field covers 100 to 300, so some clicks miss it on either side.
        var point = Gen.Int[90, 310].Select(x => new Vector2(x, 110));
        var step = Gen.OneOf(
            text.Select<string, InputEvent[]>(typed => [new TextTyped(typed)]),
            text.Select<string, InputEvent[]>(composed => [new TextComposed(composed)]),
            Gen.Enum<Key>().Select<Key, InputEvent[]>(key => [new KeyPressed(key)]),
            Gen.Enum<KeyModifiers>().Select<KeyModifiers, InputEvent[]>(held => [new ModifiersChanged(held)]),
            point.Select<Vector2, InputEvent[]>(at =>
                [Button(at, isDown: true), new PointerMoved(at with { X = 150 })]
            ),
            point.Select<Vector2, InputEvent[]>(at => [.. Click(at), .. Click(at)])
        );

        Gen.Select(Gen.Enum<ContentType>(), step.Array[1, 30])
            .Sample(
                (type, steps) =>
                {
                    using var screen = new EngineScreen();
                    screen.Input(y: 100, type).Activate();
                    screen.Send([.. steps.SelectMany(events => events)]);
                    Assert.Empty(screen.Log.TakeExceptions());
                }
            );

        static InputEvent Button(Vector2 at, bool isDown) => new PointerButtonChanged(at, PointerButton.Left, isDown);
        static InputEvent[] Click(Vector2 at) => [Button(at, isDown: true), Button(at, isDown: false)];
    }

    /// <summary>
    /// The focus moves in a behaviour's Update, while the whole batch arrives at once. The text
    /// after Tab must therefore wait until behaviours have seen the key; handed out straight away,
    /// it would end up in the first field.
    /// </summary>
    [Fact]
    public void What_is_typed_after_Tab_in_one_slow_frame_lands_in_the_next_field()
    {
        using var screen = new EngineScreen();
        var (first, second) = (screen.Input(y: 100), screen.Input(y: 200));
        screen.Root.Add(new Probe { OnUpdate = FocusSecondOnTab });
        first.Activate();

        screen.Send(new TextTyped("name"), new KeyPressed(Key.Tab), new TextTyped("password"));

        Assert.Equal(("name", "password"), (first.Text, second.Text));

        void FocusSecondOnTab()
        {
            if (screen.Stage.Input.WasPressed(Key.Tab))
            {
                second.Activate();
            }
        }
    }
}
