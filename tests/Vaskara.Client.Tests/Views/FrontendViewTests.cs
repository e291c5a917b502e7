/*
 * Runs the whole client on a test stage, once with the authored front-end scene and once for each
 * entry in a table of damages to it. With a complete scene the tests check what gets bound, the
 * context menu on authored fields and the main menu's layout. With a damaged scene they check that
 * one missing piece discards the authored front end as a whole and that the interface built at run
 * time still takes a login. Each test creates its own game, so a node destroyed in one is not
 * missing in the next.
 */
using Vaskara.Client.Views;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;
using Vaskara.Engine.Widgets;

namespace Vaskara.Client.Tests.Views;

public sealed class FrontendViewTests
{
    private const string FallbackWarning = "FrontendView is incomplete; using the runtime UI fallback.";

    /// <summary>
    /// Maps the name of a missing piece to the action that destroys it. A new entry becomes a test
    /// case by itself, because the theory takes its rows from the keys.
    /// </summary>
    private static readonly Dictionary<string, Action<FrontendView>> Damages = new()
    {
        ["a login control"] = view => view.LoginView.SavePasswordToggle.Node.Destroy(),
        ["a registration control"] = view => view.RegisterView.BackButton.Node.Destroy(),
        ["an options group"] = view => view.OptionsView.MobileGroup.Destroy(),
        ["the whole main menu"] = view => view.MainMenuView.Node.Destroy(),
        ["a book slot"] = view => view.BookSetupView.Slots[0].Node.Destroy(),
        ["a constructor level"] = view => view.BookConstructorView.Levels[0].Node.Destroy(),
    };

    /// <summary>
    /// Hands the theory strings instead of delegates, since a string can be serialised and shown in
    /// the name of a test case.
    /// </summary>
    public static TheoryData<string> MissingPieces => [.. Damages.Keys];

    [Fact]
    public void A_complete_scene_is_bound_and_receives_the_screens_that_are_always_built()
    {
        using var game = TestGame.AtLogin(AuthoredFrontend.Setup with { Platform = Platform.Phone });

        var canvas = Assert.Single(game.Stage.FindAll<Canvas>());
        Assert.Equal(1f, canvas.MatchWidthOrHeight);
        Assert.Superset(
            new HashSet<string> { "Password Reset", "Room", "Changelog Overlay", "Diagnostics Overlay" },
            game.Find("Authored Safe Area").Children.Select(child => child.Name).ToHashSet()
        );
        // The order counts here as well as the text: these must be the first three log lines that
        // begin with "Static".
        Assert.Equal(
            ["Static LoginView bound.", "Static OptionsView bound.", "Static MainMenuView bound."],
            game.Log.Lines.Where(line => line.StartsWith("Static", StringComparison.Ordinal)).Take(3)
        );
        game.DoesNotSee("BACK TO LOGIN");
    }

    [Fact]
    public void Authored_fields_get_the_context_menu()
    {
        using var game = TestGame.AtLogin(AuthoredFrontend.Setup);
        game.Host.Clipboard = "Mira";

        game.Click(game.Field("Username or email").Node, PointerButton.Right);
        game.Click("Paste");

        Assert.Equal("Mira", game.Field("Username or email").Text);
    }

    [Fact]
    public void The_authored_main_menu_is_laid_out_as_one_column_with_the_replays_in_the_middle()
    {
        using var game = TestGame.LoggedIn(AuthoredFrontend.Setup);

        var buttons = game.Find("Authored Main Menu").GetAllInChildren<Button>().Select(button => button.Node);

        // Sorting by falling Y gives the order from top to bottom. The rows are 58 units apart,
        // from -144 to -376, so the third of the five, Replays at -260, is the middle one.
        Assert.Equal(
            [
                ("Book setup Button", -144f),
                ("Fighting room Button", -202f),
                ("Replays Button", -260f),
                ("Options Button", -318f),
                ("Log out Button", -376f),
            ],
            buttons.OrderByDescending(node => node.Position.Y).Select(node => (node.Name, node.Position.Y))
        );
    }

    [Theory]
    [MemberData(nameof(MissingPieces))]
    public void One_missing_piece_has_the_whole_front_end_built_instead(string piece)
    {
        // The damage is done inside the scene callback, right after the scene is created, so the
        // view is already incomplete when the client comes to bind it.
        using var game = TestGame.AtLogin(
            new() { FrontendScene = scene => Damages[piece](AuthoredFrontend.Create(scene)) }
        );

        Assert.Single(game.Log.Lines, FallbackWarning);
        Assert.Equal("Vaskara Canvas", Assert.Single(game.Stage.FindAll<Canvas>()).Node.Name);
        // Logging in shows that the fallback works as an interface and is not merely present.
        game.LogIn();
        game.Find("Main Menu");
    }
}
