using System.Numerics;
using Vaskara.Client.GothicUI;
using Vaskara.Client.Tests.GothicUI;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Tests.UI;

public sealed class InputFieldContextMenuTests : IDisposable
{
    private const string Menu = "Input Context Menu";

    private readonly ToolkitScreen screen = new();
    private readonly InputField input;

    public InputFieldContextMenuTests() => input = screen.Ui.CreateInput(screen.Panel, "Name", "abcdefgh", -400);

    [Theory]
    [InlineData("Cut", "abefgh", "cd")]
    [InlineData("Copy", "abcdefgh", "cd")]
    [InlineData("Paste", "abx yzefgh", "x\r\nyz!")]
    public void An_item_works_on_the_selection_within_the_limit(string item, string text, string clipboard)
    {
        screen.Host.Clipboard = "x\r\nyz!";
        input.CharacterLimit = 10;
        input.Activate();
        input.Select(4, 2);

        screen.Click(input.Node, PointerButton.Right);
        screen.Click(item);

        Assert.Equal((text, clipboard), (input.Text, screen.Host.Clipboard));
        Assert.Empty(screen.FindAll(Menu));
        Assert.True(input.IsSelected);
    }

    [Fact]
    public void The_menu_offers_a_paste_without_reading_the_clipboard_and_a_long_one_is_cut_to_fit()
    {
        screen.Host.Clipboard = string.Concat(Enumerable.Repeat("pasted\r\n", 1_000_000));
        input.Activate();
        input.Select(2, 4);

        screen.Click(input.Node, PointerButton.Right);
        Assert.Equal(0, screen.Host.ClipboardReads);
        screen.Click("Paste");

        Assert.Equal(1, screen.Host.ClipboardReads);
        Assert.Equal(InputField.DefaultCharacterLimit, input.Text.Length);
        Assert.StartsWith("abpasted pasted ", input.Text);
        Assert.EndsWith("efgh", input.Text);
    }

    [Fact]
    public void Paste_is_offered_whatever_the_clipboard_holds_and_finding_no_text_leaves_the_field_as_it_was()
    {
        input.Activate();
        input.Select(2, 4);

        screen.Click(input.Node, PointerButton.Right);
        Assert.Equal(0, screen.Host.ClipboardReads);
        screen.Click("Paste");

        Assert.Equal(("abcdefgh", 2, 4), (input.Text, input.SelectionStart, input.SelectionEnd));
        Assert.Empty(screen.FindAll(Menu));
        Assert.True(input.IsSelected);
    }

    [Fact]
    public void A_password_can_be_selected_but_neither_cut_nor_copied()
    {
        input.ContentType = ContentType.Password;
        screen.Click(input.Node, PointerButton.Right);
        screen.Click("Select all");
        Assert.Equal((0, 8), (input.SelectionStart, input.SelectionEnd));

        screen.Click(input.Node, PointerButton.Right);
        screen.Click("Cut");
        screen.Click("Copy");

        Assert.Equal(("abcdefgh", ""), (input.Text, screen.Host.Clipboard));
    }

    [Theory]
    [InlineData(0, 0.56, 5, true)]
    [InlineData(0, 0.5, 0, false)]
    [InlineData(0, 0.56, 13, false)]
    [InlineData(PointerEvent.MouseId, 0.56, 0, false)]
    public void A_finger_held_still_opens_the_menu_above_it(int pointerId, double seconds, float slip, bool opens)
    {
        var point = input.Node.ScreenRect.Center;

        screen.PointerDown(point, pointerId: pointerId);
        screen.Send(new PointerMoved(point + new Vector2(slip, 0), pointerId));
        screen.Advance(seconds);

        Assert.Equal(opens ? [point.Y + 180] : [], screen.FindAll(Menu).Select(menu => menu.ScreenRect.Top));
    }

    [Fact]
    public void The_menu_stays_on_the_screen_and_closes_on_a_click_beside_it_or_with_its_field()
    {
        var clicks = 0;
        var beneath = screen.Ui.CreateButton(screen.Panel, "Beneath", -100, 200, () => clicks++);
        input.Node.SetChildRect(600, -340, 60, 30);

        screen.Click(input.Node, PointerButton.Right);
        Assert.Equal((1272, 8), (screen.Find(Menu).ScreenRect.Right, screen.Find(Menu).ScreenRect.Y));
        screen.Click(beneath.Node);
        Assert.Equal((0, 0), (clicks, screen.FindAll(Menu).Count));

        screen.Click(input.Node, PointerButton.Right);
        screen.Panel.IsActive = false;
        Assert.Empty(screen.FindAll(Menu));
    }

    public void Dispose() => screen.Dispose();
}
