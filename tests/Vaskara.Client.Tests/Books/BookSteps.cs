using Vaskara.Client.Tests.Views;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using Vaskara.Testing;

namespace Vaskara.Client.Tests.Books;

/// <summary>What a player does on the book screens, in either of their forms.</summary>
internal static class BookSteps
{
    public const string BooksPath = "/api/books";
    public const string Dropdown = "Unit Picker List";

    /// <summary>
    /// The book setup screen with the library loaded. Later requests for books wait for the test's answer.
    /// </summary>
    public static TestGame AtBookSetup(bool authored, BooksResponse library)
    {
        var game = TestGame.LoggedIn(AuthoredFrontend.If(authored));
        game.Server.Hold(BooksPath);
        game.Ask("Book setup").Answer(WireJson.Write(library));
        game.WaitUntil(() => !game.Shows("Loading books..."), "the books");
        return game;
    }

    /// <summary>The editor of the book in slot 1, showing at least its first level.</summary>
    public static TestGame InEditor(bool authored, BooksResponse library)
    {
        var game = AtBookSetup(authored, library);
        game.OpenSlot(1);
        if (authored)
        {
            game.Click("Edit level 1");
        }

        return game;
    }

    public static void OpenSlot(this TestGame game, int slot) => game.Click(game.Find($"Book Slot {slot}"));

    public static string SlotLabel(this TestGame game, int slot) =>
        game.Find($"Book Slot {slot}").GetInChildren<Text>()!.Value;

    /// <summary>Clicks a button and returns the request for books that it sends.</summary>
    public static Exchange Ask(this TestGame game, string caption)
    {
        var earlier = game.Server.RequestsTo(BooksPath).Count;
        game.Click(caption);
        return game.Request(BooksPath, earlier + 1);
    }

    public static SaveAccountBookRequest Book(this Exchange save) => WireJson.Read<SaveAccountBookRequest>(save.Body)!;

    public static Node Level(this TestGame game, int level = 1) => game.Find($"Level {level} Unit List");

    public static Node Row(this TestGame game, int row, int level = 1) =>
        game.Level(level).GetInChildren<ScrollView>()!.Content.Find($"Unit Row {row}")!;

    /// <summary>Each row of a level as its texts in a line, such as "Mage  v 2 - +".</summary>
    public static string[] Rows(this TestGame game, int level = 1) =>
        [.. game.Level(level).GetInChildren<ScrollView>()!.Content.Children.Select(Read)];

    public static string Read(Node node) => string.Join(' ', node.GetAllInChildren<Text>().Select(text => text.Value));

    /// <summary>
    /// Clicks where a caption under <paramref name="parent"/> is; whatever lies on top gets the click.
    /// </summary>
    public static void ClickIn(this TestGame game, Node parent, string caption) =>
        game.Click(parent.GetAllInChildren<Text>().First(text => text.IsLive && text.Value == caption).Node);

    public static Node Picker(this TestGame game, int row, int level = 1) =>
        game.Row(row, level).GetInChildren<Button>()!.Node;

    public static void AddEntries(this TestGame game, int count, int level = 1)
    {
        for (var i = 0; i < count; i++)
        {
            game.ClickIn(game.Level(level), "+ UNIT");
        }
    }

    /// <summary>Saves a picture at each of the two window sizes.</summary>
    public static void Pictures(this TestGame game, string name)
    {
        game.Resize(1920, 1080);
        game.Screenshot($"books-{name}-1080");
        game.Resize(1280, 720);
        game.Screenshot($"books-{name}-720");
    }
}
