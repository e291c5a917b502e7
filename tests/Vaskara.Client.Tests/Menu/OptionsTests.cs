/*
 * Drives the options pages of a running game through clicks, typing and visible text, then checks
 * the display size and the stored preferences that result. Tests that work inside one page start
 * through OnPage, which opens it from the login screen. Those with an authored parameter run once
 * with each value and expect the same outcome from both. The size-format test calls its formatter
 * directly and needs no game.
 */
using System.Globalization;
using Vaskara.Client.Menu;
using Vaskara.Client.Tests.Views;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Input;

namespace Vaskara.Client.Tests.Menu;

public sealed class OptionsTests
{
    /// <summary>
    /// The text by which the tests find the limit field. Its bounds agree with the cases below,
    /// where 10 becomes 50 and 5000 becomes 2000.
    /// </summary>
    private const string LimitField = "50-2000";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_returns_to_the_screen_that_opened_them(bool authored)
    {
        using var game = TestGame.AtLogin(AuthoredFrontend.If(authored));

        // The typed text serves as the mark of the login screen, so seeing it again also shows
        // that the unfinished entry survived the visit.
        game.Type("half a name");
        OpenAndLeave("half a name");
        game.LogIn();
        OpenAndLeave("MAIN MENU - MIRA");
        game.Click("Fighting room");
        game.Sees("player(s) online");
        OpenAndLeave("Room - Mira");

        void OpenAndLeave(string mark)
        {
            game.Click("Options");
            // Without this check, the mark seen after Back could have been on show all along.
            game.DoesNotSee(mark);
            game.Click("Back");
            game.Sees(mark);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_desktop_is_offered_two_window_sizes(bool authored)
    {
        using var game = OnPage("Video options", AuthoredFrontend.If(authored));
        game.Sees("VIDEO OPTIONS");
        game.DoesNotSee("NATIVE LANDSCAPE");
        Assert.False(game.Host.Display.IsFullScreenLandscape);

        game.Click("1080p Window");
        Assert.Equal(new ScreenSize(1920, 1080), game.Host.Display.Size);
        game.Click("720p Window");
        Assert.Equal(new ScreenSize(1280, 720), game.Host.Display.Size);
        game.Click("Back");
        game.Sees("GAME SETTINGS");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_phone_starts_in_full_screen_and_is_offered_nothing_else(bool authored)
    {
        using var game = OnPage("Video options", AuthoredFrontend.If(authored) with { Platform = Platform.Phone });
        Assert.True(game.Host.Display.IsFullScreenLandscape);
        game.DoesNotSee("720P WINDOW");

        // The size changes before the click, so full screen has to hold at another resolution than
        // the one at the start.
        game.Resize(1280, 720);
        game.Click("Native Landscape");
        Assert.True(game.Host.Display.IsFullScreenLandscape);
        game.Click("Back");
        game.Sees("GAME SETTINGS");
    }

    [Theory]
    [InlineData("300", 300)]
    [InlineData("10", 50)]
    [InlineData("5000", 2000)]
    [InlineData("99999999999999999999", 2000)]
    [InlineData("many", 250)]
    [InlineData("-", 250)]
    public void The_cache_limit_ends_up_showing_the_limit_in_force(string typed, int expected)
    {
        using var game = OnPage("Game settings");
        game.Sees("CURRENTLY STORED: 0 B");

        game.Fill(LimitField, typed);
        game.Press(Key.Enter);

        // The field must show the value in force, not the typed one: "10" turns into 50, and
        // twenty nines, which overflow a long, turn into 2000. Text that is no number leaves 250.
        Assert.Equal($"{expected}", game.Field(LimitField).Text);
        // A missing preference counts as 250, so the unreadable cases pass whether or not a value
        // was stored.
        Assert.Equal(expected, game.Host.Preferences.GetInt("Vaskara.ReplayCacheLimitMb") ?? 250);
    }

    [Fact]
    public void Leaving_the_field_applies_the_limit_too()
    {
        using var game = OnPage("Game settings", AuthoredFrontend.Setup);

        game.Fill(LimitField, "75");
        // Enter is not pressed here, so leaving through Back has to commit the text by itself.
        game.Click("Back");

        Assert.Equal(75, game.Host.Preferences.GetInt("Vaskara.ReplayCacheLimitMb"));
    }

    /// <summary>
    /// 1023 does not fill a kilobyte and stays in bytes. 7,654,321 / 1,048,576 is about 7.2997 and
    /// rounds to 7.3, while whole results carry no decimals.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 B")]
    [InlineData(1536, "1.5 KB")]
    [InlineData(1 << 20, "1 MB")]
    [InlineData(7_654_321, "7.3 MB")]
    [InlineData(1 << 30, "1 GB")]
    public void Sizes_are_written_in_the_largest_unit_that_they_fill(long bytes, string expected)
    {
        // The expected texts use a decimal point, which the machine's own culture might write as a
        // comma.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal(expected, StorageSizes.FormatStorageSize(bytes));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. The category has to match the
    /// button's label, because it is clicked by that text.
    /// </summary>
    private static TestGame OnPage(string category, GameSetup? setup = null)
    {
        var game = TestGame.AtLogin(setup);
        game.Click("Options");
        game.Click(category);
        return game;
    }
}
