using Vaskara.Core.Contracts;
using Vaskara.DevServer;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Tests.Room;

public sealed class ChatTests
{
    private const string ChatPath = "/api/rooms/current/chat";

    /// <summary>
    /// The field is not clicked again after a line is sent, so the next typing only arrives if the
    /// focus stayed there. The line of blanks is not sent, and "Hail" goes out once although Enter
    /// keys are pressed twice on it.
    /// </summary>
    [Fact]
    public void Lines_are_sent_trimmed_and_the_field_keeps_the_keyboard()
    {
        using var game = TestGame.InRoom();

        game.Fill("Message", "  ");
        game.Press(Key.Enter);
        game.Type("Hail ");
        game.Press(Key.KeypadEnter);
        Assert.Equal("  Hail ", game.Field("Message").Text);

        game.Press(Key.Enter);
        game.WaitForReplies();
        game.Type("and");
        game.Click("Send");
        game.WaitForReplies();
        game.Server.Refuse(ChatPath, "Slow down.");
        game.Type("farewell");
        game.Press(Key.Enter);

        game.Sees("Slow down.");
        Assert.Equal(
            ["Hail", "and", "farewell"],
            game.Server.RequestsTo(ChatPath).Select(sent => WireJson.Read<SendChatRequest>(sent.Body)!.message)
        );
        // Sending alone adds nothing to the chat, and the field has let go of the sent text.
        game.DoesNotSee("Hail");
    }

    /// <summary>
    /// 301 characters must reach the server uncut, or its refusal would not show; 300 are the most
    /// it takes.
    /// </summary>
    [Fact]
    public void A_line_longer_than_the_server_takes_is_sent_whole_and_refused()
    {
        using var server = StandInServer.Start(ServerOptions.ForTests());
        using var game = TestGame.InRoom(new() { StandIn = server });

        game.Fill("Message", new string('x', 301));
        game.Press(Key.Enter);

        game.Sees("A message must have 1 to 300 characters.");
        game.Fill("Message", new string('x', 300));
        game.Press(Key.Enter);
        game.WaitUntil(() => ChatText(game).Value.Contains(new string('x', 300), StringComparison.Ordinal), "the line");
    }

    [Fact]
    public void The_last_200_lines_are_kept_as_written_also_while_the_room_is_hidden()
    {
        using var game = TestGame.InRoom();
        game.Click("Options");

        // One line more than is kept: number 0 drops out, and 1 to 200 stay. The tags have to come
        // out as plain characters, not as formatting.
        game.Push([.. Enumerable.Range(0, 201).Select(number => Said($"<b>{number}</b>"))]);
        game.Click("Back");

        var lines = game.Find("Chat Viewport").GetInChildren<Text>()!.PlainValue.Split('\n');
        Assert.Equal(Enumerable.Range(1, 200).Select(number => $"Ada: <b>{number}</b>"), lines);
        Assert.Equal(0f, ScrollPosition(game), 0.001f);
    }

    [Fact]
    public void A_reader_who_scrolled_up_is_left_there_even_by_a_huge_line()
    {
        using var game = TestGame.InRoom();
        game.Push(Said(new string('x', 10_000)));
        Assert.Equal(0f, ScrollPosition(game), 0.001f);

        // Scrolls to the very top, position 1, where the reader must remain when the next line
        // arrives.
        game.Scroll(game.Find("Chat Viewport"), 1000);
        game.Push(Said(string.Concat(Enumerable.Repeat("مرحبا 騎士 ", 1000))));

        Assert.Equal(1f, ScrollPosition(game), 0.001f);
    }

    [Fact]
    public void A_line_shows_at_most_500_characters_and_a_flood_of_them_lets_a_later_line_through()
    {
        using var game = TestGame.InRoom();
        var flood = Said(new string('x', 2 * 1024 * 1024));
        // One letter and 300 emoji of two UTF-16 units each. A cut at 500 would split the emoji at
        // indexes 499 and 500, so only 499 units are shown.
        var smiles = "y" + string.Concat(Enumerable.Repeat("😀", 300));

        // Exactly 500 characters stay without an ellipsis, while 501 are cut and get one.
        game.Push([flood, flood, flood, Said(new string('y', 500)), Said(new string('y', 501)), Said(smiles)]);
        game.Push(Said("Still here?"));

        var lines = game.Find("Chat Viewport").GetInChildren<Text>()!.Value.Split('\n');
        Assert.Equal(
            [
                .. Enumerable.Repeat($"Ada: {new string('x', 500)}…", 3),
                $"Ada: {new string('y', 500)}",
                $"Ada: {new string('y', 500)}…",
                $"Ada: {smiles[..499]}…",
                "Ada: Still here?",
            ],
            lines
        );
    }

    /// <summary>
    /// The carriage return with its line feed counts as one break, and so do a lone carriage return
    /// and the Unicode line and paragraph separators. The first four stay breaks and later ones
    /// become blanks, so "5", "6" and "7" share a row.
    /// </summary>
    [Fact]
    public void A_line_keeps_four_breaks_of_any_kind_so_that_a_flood_of_breaks_leaves_the_newest_line_in_view()
    {
        using var game = TestGame.InRoom();
        var chat = ChatText(game);
        game.Push(Said("Hail"));
        // The height of one line, taken while the chat holds nothing else, is the measure for the
        // rows counted below.
        var row = chat.PreferredHeight;

        game.Push([Said("1\r\n2\r3\u20284\u20295\n6\r\n7"), .. Enumerable.Repeat(Said(new string('\n', 300)), 45)]);
        game.Push(Said("Still here?"));

        // Of 300 breaks, 4 remain and 296 turn into blanks.
        var flood = $"Ada: \n\n\n\n{new string(' ', 296)}";
        string[] lines = ["Ada: Hail", "Ada: 1\n2\n3\n4\n5 6 7", .. Enumerable.Repeat(flood, 45), "Ada: Still here?"];
        Assert.Equal(string.Join('\n', lines), chat.Value);
        // One row for the greeting, five for the mixed line, five for each of the 45 floods and
        // one for the last: 232 rows. The trailing blanks must not wrap into more.
        Assert.Equal((1 + 5 + 45 * 5 + 1) * row, chat.PreferredHeight, 0.01f);
        Assert.Equal(0f, ScrollPosition(game), 0.001f);
        Assert.True(HasInkInLastRow(game, row), "The newest line is not drawn.");
    }

    /// <summary>
    /// The name has two million characters, so the cut must come before layout. 32 repetitions of
    /// its two characters make the 64 that are shown.
    /// </summary>
    [Fact]
    public void A_sender_of_a_huge_name_shows_64_characters_of_it_and_the_lines_after_it_still_show()
    {
        using var game = TestGame.InRoom();
        game.Push(Said("Hail"));
        var row = ChatText(game).PreferredHeight;
        var flooder = Said("Hail") with
        {
            chat = new() { senderUsername = string.Concat(Enumerable.Repeat("騎士", 1024 * 1024)), message = "Hail" },
        };

        game.Push([.. Enumerable.Repeat(flooder, 3)]);
        game.Push(Said("Still here?"));

        var shown = $"{string.Concat(Enumerable.Repeat("騎士", 32))}…: Hail";
        Assert.Equal(["Ada: Hail", shown, shown, shown, "Ada: Still here?"], ChatText(game).Value.Split('\n'));
        Assert.True(HasInkInLastRow(game, row), "The newest line is not drawn.");
    }

    private static ServerEvent Said(string message) =>
        new()
        {
            type = "room_chat",
            chat = new() { senderUsername = "Ada", message = message },
        };

    private static Text ChatText(TestGame game) => game.Find("Chat Viewport").GetInChildren<Text>()!;

    /// <summary>Whether the chat's text colour shows in the lowest row of its viewport.</summary>
    private static bool HasInkInLastRow(TestGame game, float row)
    {
        // Screen coordinates grow upwards and picture rows downwards, hence the flipped y. The
        // scan starts one pixel above the viewport's lower edge and covers the height of one row.
        var viewport = game.Find("Chat Viewport").ScreenRect;
        using var picture = game.Capture();
        for (var y = (int)viewport.Y + 1; y < viewport.Y + row; y++)
        {
            for (var x = (int)viewport.X; x < viewport.Right; x++)
            {
                if (picture.GetPixel(x, picture.Height - 1 - y) is { Red: > 160, Blue: > 200 })
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// 0 is the bottom, where the newest line is, and 1 the top.
    /// </summary>
    private static float ScrollPosition(TestGame game) =>
        game.Find("Chat Viewport").Get<ScrollView>()!.VerticalNormalizedPosition;
}
