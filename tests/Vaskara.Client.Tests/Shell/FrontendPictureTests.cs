/*
 * Drives one game through the front end at seven combinations of size and layout. Script prepares
 * the server with awkward replies before the walk begins, and the login reply is swapped halfway,
 * so that the error screens come first and the signed-in screens after. The local function Look is
 * the checkpoint at each stop: it lets the screen settle, takes the picture and then measures the
 * texts. The order of clicks matters, as each stop starts from the screen that the last one left.
 */
using Vaskara.Client.Tests.Books;
using Vaskara.Client.Tests.Views;
using Vaskara.Core.Contracts;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;
using Vaskara.Engine.Widgets;
using static Vaskara.Client.Tests.Books.BookRecords;

namespace Vaskara.Client.Tests.Shell;

/// <summary>
/// Walks through the front end with long texts, checks that each is whole or, on a message line, cut clear of every
/// control, and leaves a picture of every screen.
/// </summary>
public sealed class FrontendPictureTests
{
    private const string LongError =
        "This account has been locked after too many failed attempts to log in. Wait for fifteen minutes and try "
        + "again, or use the link for a forgotten password. If you believe that somebody else is trying to use your "
        + "account, write to us and quote the reference 7F3A-91C2-55D0-E8B4.";

    /// <summary>
    /// Stands for a reply that is not JSON, as a proxy might send. The walk expects the status line
    /// on screen in its place.
    /// </summary>
    private const string ProxyErrorPage =
        "<html>\r\n<head><title>502 Bad Gateway</title></head>\r\n"
        + "<body>\r\n<h1>502 Bad Gateway</h1>\r\n</body>\r\n</html>\r\n";

    [Theory]
    [InlineData("720", 1280, 720)]
    [InlineData("1080", 1920, 1080)]
    [InlineData("authored", 1280, 720)]
    [InlineData("4x3", 1024, 768)]
    [InlineData("16x10", 1280, 800)]
    [InlineData("21x9", 1680, 720)]
    [InlineData("phone", 1266, 585)]
    public void No_text_is_cut_or_leaves_the_safe_area(string variant, int width, int height)
    {
        var platform = variant == "phone" ? Platform.Phone : Platform.Linux;
        using var game = TestGame.AtLogin(
            AuthoredFrontend.If(variant == "authored") with
            {
                Script = Script,
                Platform = platform,
            }
        );
        // For the phone this is Rect(70, 32, 1126, 553): 70 is lost at either side and 32 at one
        // end of the height, as 32 + 553 = 585. The other variants have no covered margins.
        game.Host.Display.Uncovered = platform == Platform.Phone ? new Rect(70, 32, width - 140, height - 32) : null;
        game.Resize(width, height);
        Look("login");
        game.SubmitLogin("mira@example.com", "secret");
        Look("login-error");

        game.Click("Register");
        Look("register");
        // The first click opened the form; this one submits it, and the scripted pending
        // registration leads on to the code.
        game.Click("Register");
        Look("verify");
        game.Click("Back to Login");
        game.Click("Forgot password");
        game.Click("Send code");
        Look("reset");
        game.Click("Back to Login");

        game.Click("Options");
        Look("options");
        foreach (var page in new[] { "Game settings", "Video options" })
        {
            game.Click(page);
            Look(page.Replace(' ', '-').ToLowerInvariant());
            game.Click("Back");
        }

        game.Click("Back");
        // Replaces the long refusal that Script set up, so the next login succeeds and brings
        // release notes that must be passed before the menu.
        game.Server.Answer(ScriptedServer.LoginPath, Veteran);
        game.LogIn();
        Look("notes");
        game.Click("Continue");
        Look("menu");
        game.Click("Book setup");
        Look("books");
        game.OpenSlot(1);
        Look("book");
        game.Click("Back");
        game.Click("Back");

        game.Click("Fighting room");
        game.Click("Ysolde");
        // Lines grow from one to nine repeats, up to 90 characters, so that short and long
        // messages stand in the same list.
        game.Push([.. Enumerable.Range(1, 9).Select(Chatter)]);
        game.Fill("Message", "Who dares?");
        Look("room");
        game.Click("Main menu");
        game.Sees("HTTP 502 Bad Gateway");
        Look("room-error");

        void Look(string screen)
        {
            game.WaitForReplies();
            game.Advance(0.2);
            // Taken before the checks, so a screen that fails them still leaves its picture.
            game.Screenshot($"frontend-{variant}-{screen}");
            // Picks graphics that share a node with a Selectable; a label on a child node of a
            // button is not counted as a control.
            var controls = game.Visible<Graphic>().Where(graphic => graphic.Node.Get<Selectable>() is not null);
            Assert.All(game.Visible<Text>(), text => AssertWhole(text, game.Host.Display.SafeArea));
            Assert.All(
                game.Visible<Text>().Where(text => text.MarksCut),
                message => Assert.All(controls, control => AssertApart(message, control))
            );
        }
    }

    private static void AssertApart(Text message, Graphic control) =>
        Assert.True(
            message.Node.ScreenRect.Intersect(control.Node.ScreenRect).IsEmpty,
            $"\"{message.Value}\" covers {control.Node.Name}."
        );

    /// <summary>
    /// Strains the notes and the menu with a 26-character name, a highlight as long as LongError
    /// and twenty changes.
    /// </summary>
    private static AuthResponse Veteran =>
        ScriptedServer.Auth with
        {
            user = new() { id = "me", username = "Wilhelmina_von_Drachenfels" },
            pendingChangelog = new()
            {
                version = "2.5.0",
                title = "The Long Night",
                highlights = ["Battles can be watched again.", LongError],
                changes = [.. Enumerable.Range(1, 20).Select(number => $"Change number {number}.")],
            },
        };

    private static void Script(ScriptedServer server)
    {
        // Mixes Latin, Cyrillic, Greek, Chinese and right-to-left Arabic letters with a name that
        // looks like markup. Ysolde must stay in the list, because the walk clicks on her.
        string[] names = ["Ysolde", "Святослав", "Ἀλέξανδρος", "騎士王", "سلطان", "<b>Bold</b>", "Brother Anselm"];
        server.Refuse(ScriptedServer.LoginPath, LongError);
        server.Answer(
            BookSteps.BooksPath,
            Library(
                Book(1, "Old Bones", Stored("skeleton_archer", 12), Stored("mage", 3), Stored("mummy", 2, level: 3))
            )
        );
        server.AnswerRaw("/api/rooms/leave", ProxyErrorPage, "502 Bad Gateway");
        server.Answer(
            "/api/auth/register",
            new RegistrationPendingResponse { email = "mira@example.com", message = "Look in your mail." }
        );
        server.Answer(
            TestGame.RoomUsersPath,
            new LobbyUsersResponse
            {
                users = [.. names.Select(name => new ConnectedUserDto { id = name, username = name })],
                onlinePlayerCount = 12,
            }
        );
    }

    private static ServerEvent Chatter(int number) =>
        new()
        {
            type = "room_chat",
            chat = new()
            {
                senderUsername = "Ysolde",
                message = string.Concat(Enumerable.Repeat("Well met! ", number)),
            },
        };

    /// <summary>A message line may be cut, as it shows where.</summary>
    private static void AssertWhole(Text text, Rect safeArea)
    {
        // Fails only for a cut that the text does not mark; Look checks the marked ones against
        // the controls instead.
        Assert.False(text.IsCut && !text.MarksCut, $"\"{text.Value}\" is cut.");
        // Text under a mask may be scrolled out of view, so its box can lie outside the safe area
        // without harm. For the rest, two opposite corners are enough to place the whole
        // rectangle.
        if (text.Node.GetInParents<Mask>() is null)
        {
            var box = text.Node.ScreenRect;
            Assert.True(
                safeArea.Contains(box.Min) && safeArea.Contains(box.Max),
                $"\"{text.Value}\" leaves the safe area."
            );
        }
    }
}
