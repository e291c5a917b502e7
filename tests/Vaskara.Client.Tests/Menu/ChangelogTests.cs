/*
 * Checks the release notes as text, which ChangelogText writes from a release, and as a cover over
 * the game's screens. For the latter, LoggedInWith puts the notes into the scripted server's login
 * answer, and the tests click Continue or look for the heading.
 */
using Vaskara.Client.Menu;
using Vaskara.Client.Tests.Battle;
using Vaskara.Client.Tests.Battle.Widgets;
using Vaskara.Core.Contracts;

namespace Vaskara.Client.Tests.Menu;

public sealed class ChangelogTests
{
    private const string AckPath = "/api/changelog/ack";
    private const string Heading = "RELEASE NOTES";

    /// <summary>
    /// A release without a title is headed by its version, and its summary is left out. Blank items
    /// are skipped, but their section keeps its heading, as Highlights does. Mage has no changed
    /// fields and is listed by name alone.
    /// </summary>
    [Theory]
    [InlineData("""{"version":"2.0","summary":"Not shown"}""", "Release 2.0\n")]
    [InlineData(
        """{"title":"Spring","highlights":[""],"changes":["One","","Two"]}""",
        "Spring\n\nHighlights\n\nChanges\n- One\n- Two\n"
    )]
    [InlineData(
        """{"title":"Spring","adminChanges":["""
            + """{"label":"Archer","fields":[{"name":"hp","before":"10","after":"12"}]},{"label":"Mage"}]}""",
        "Spring\n\nBalance changes\n- Archer\n  hp: 10 -> 12\n- Mage\n"
    )]
    public void Notes_are_written_section_by_section(string release, string expected) =>
        Assert.Equal(expected, ChangelogText.FormatChangelog(WireJson.Read<ChangelogReleaseDto>(release)!));

    [Fact]
    public void Notes_of_megabytes_are_cut_far_beyond_what_a_release_says()
    {
        // 3584 changes of 1024 characters come to 3,670,016, well over the limit.
        var change = new string('c', 1024);
        var notes = ChangelogText.FormatChangelog(
            new() { title = "Flood", changes = [.. Enumerable.Repeat(change, 3584)] }
        );

        // The one character beyond the limit is the ellipsis that marks the cut.
        Assert.Equal(ChangelogText.LongestChangelog + 1, notes.Length);
        Assert.StartsWith($"Flood\n\nChanges\n- {change}\n- ", notes);
        Assert.EndsWith("c…", notes);
    }

    [Fact]
    public void The_notes_cover_the_menu_until_Continue_acknowledges_them()
    {
        using var game = LoggedInWith(new() { version = "2.0", title = "<color=#ff0000>Spring</color>" });
        game.Sees("<color=#ff0000>Spring</color>");

        // The notes have to catch this click: if it reached the button beneath, the main menu
        // would be gone at the end.
        game.Click("Log out");
        game.Click("Continue");

        Assert.Equal("""{"version":"2.0"}""", game.Request(AckPath).Body);
        game.DoesNotSee(Heading);
        game.Sees("MAIN MENU");
    }

    [Fact]
    public void Notes_without_a_version_are_not_shown()
    {
        // An acknowledgement names only the version, and these notes have none to name.
        using var game = LoggedInWith(new() { title = "Spring" });

        game.DoesNotSee(Heading);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_notes_stay_over_a_battle_screen_that_is_made_after_them(bool authored)
    {
        // This login answer puts the player straight into a battle, so the battle screen is made
        // while the notes are waiting.
        var inBattle = ScriptedServer.Auth with
        {
            state = new() { location = "battle" },
            battle = BattleRecords.Snapshot(),
        };
        using var game = LoggedInWith(
            new() { version = "2.0" },
            inBattle,
            new() { BattleScene = authored ? scene => AuthoredBattleScene.Author(scene.CreateRoot("Battle")) : null }
        );
        // Continue is clicked only once the battle screen exists, since that is what could cover
        // the notes.
        game.WaitForBattle();

        game.Click("Continue");

        game.DoesNotSee(Heading);
    }

    /// <summary>
    /// Replaces the Script of the setup it is given, so a caller's own script would not run.
    /// </summary>
    private static TestGame LoggedInWith(ChangelogReleaseDto notes, AuthResponse? auth = null, GameSetup? setup = null)
    {
        var answer = (auth ?? ScriptedServer.Auth) with { pendingChangelog = notes };
        return TestGame.LoggedIn(
            (setup ?? new()) with
            {
                Script = server => server.Answer(ScriptedServer.LoginPath, answer),
            }
        );
    }
}
