/*
 * Checks how FilePreferences loads, holds and saves settings, with real files in a temporary
 * folder that each test case has to itself. The usual path is to put something at PreferencesFile,
 * load it, set a value, call SaveAndWait, and load again with a second FilePreferences, which can
 * know only what reached the disk. The shared RecordingLog tells a quiet load or save from one
 * that fell back with a warning, so many tests count its lines.
 */
using System.Globalization;
using System.Text;
using Vaskara.Core.Files;
using Vaskara.Desktop.UserFiles;
using Vaskara.Testing;
using Vaskara.Testing.Headless;

namespace Vaskara.Desktop.Tests.UserFiles;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaskara-");
    private readonly RecordingLog log = new();

    private const int Limit = FilePreferences.LargestFileBytes;

    /// <summary>
    /// A fixed start makes the names of kept files predictable, and time moves only when a test
    /// advances it.
    /// </summary>
    private readonly ManualClock clock = new() { Start = new DateTimeOffset(2027, 1, 5, 0, 30, 0, TimeSpan.Zero) };

    private string PreferencesFile => Path.Combine(folder.FullName, "preferences.json");

    [Fact]
    public void Saved_values_come_back_by_their_type_and_foreign_keys_survive()
    {
        File.WriteAllText(PreferencesFile, """{ "foreign": [1], "huge": 1e99 }""");
        var preferences = FilePreferences.Load(PreferencesFile, log);
        preferences.SetString("text", "é\n");
        preferences.SetInt("number", -3);
        SaveAndWait(preferences);

        var read = FilePreferences.Load(PreferencesFile, log);

        Assert.Equal(("é\n", -3), (read.GetString("text"), read.GetInt("number")));
        // A value asked for by the wrong type, or a number too large for an int such as 1e99,
        // reads as null and does not throw.
        Assert.All<object?>([read.GetInt("text"), read.GetString("number"), read.GetInt("huge")], Assert.Null);
        // Assert.Single also shows that the save left no temporary file beside the preferences.
        Assert.Contains("foreign", File.ReadAllText(Assert.Single(folder.GetFiles()).FullName));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The cases are an empty file, one cut short, two whose root is valid JSON but no object, a
    /// key given twice, and half of a surrogate pair. One flaw drops the whole file: neither "a"
    /// nor "b" is taken from the doubled key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "key": "cut""")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("""{ "key": "a", "key": "b" }""")]
    [InlineData("""{ "key": "\ud800" }""")]
    public void A_damaged_file_gives_the_defaults_and_a_warning(string content)
    {
        File.WriteAllText(PreferencesFile, content);

        Assert.Null(FilePreferences.Load(PreferencesFile, log).GetString("key"));
        Assert.StartsWith("Could not read the preferences", Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Device)]
    [InlineData(OddFiles.Sparse)]
    [InlineData("a file a byte too large")]
    [InlineData("a link through a name that is not there")]
    [InlineData("a folder")]
    public async Task Anything_but_a_regular_file_within_the_limit_gives_the_defaults_at_once(string what)
    {
        switch (what)
        {
            case "a file a byte too large":
                File.WriteAllBytes(PreferencesFile, new byte[Limit + 1]);
                break;
            case "a link through a name that is not there":
                File.WriteAllText(Path.Combine(folder.FullName, "beside"), """{ "key": "a" }""");
                // Shortened as mere text, this path would become "beside", which exists and holds
                // a valid key. Followed step by step it fails at "nowhere", so the key must not be
                // found.
                File.CreateSymbolicLink(PreferencesFile, "nowhere/../beside");
                break;
            case "a folder":
                Directory.CreateDirectory(PreferencesFile);
                break;
            default:
                OddFiles.Put(what, PreferencesFile);
                break;
        }

        FilePreferences? preferences = null;
        var allocated = await OddFiles.AllocatedBy(() => preferences = FilePreferences.Load(PreferencesFile, log));

        Assert.Null(preferences?.GetString("key"));
        Assert.StartsWith("Could not read the preferences", Assert.Single(log.Lines));
        // The bound shows that loading stops short of reading an oversized or endless source into
        // memory; the file a byte too large would already need more than this for its bytes alone.
        Assert.InRange(allocated, 0, Limit);
    }

    [Fact]
    public void A_link_is_read_where_its_hops_lead_to_a_regular_file_within_the_limit()
    {
        var content = """{ "key": "a", "padding": "" }""";
        var target = Path.Combine(folder.CreateSubdirectory("elsewhere").FullName, "preferences");
        // The index three from the end lies between the two quotes of the padding. Filling in
        // Limit less the length of the content makes the file exactly Limit bytes, as each
        // character is ASCII, and so the largest that is still read.
        File.WriteAllText(target, content.Insert(content.Length - 3, new string('x', Limit - content.Length)));
        // Two hops lead to the target. The ".." is harmless here because "elsewhere" exists,
        // unlike the missing name in the test above.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "hop"), "elsewhere/../elsewhere/preferences");
        File.CreateSymbolicLink(PreferencesFile, "hop");

        Assert.Equal("a", FilePreferences.Load(PreferencesFile, log).GetString("key"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.{0}.tmp")]
    [InlineData(".tmp")]
    public void A_save_writes_through_no_link_and_leaves_what_links_lead_to(string linked)
    {
        var players = Directory.CreateDirectory(Path.Combine(folder.FullName, "players"));
        var playersFile = Path.Combine(players.FullName, "notes");
        File.WriteAllText(playersFile, "the player's own");
        // Only the second case has a placeholder, which becomes the process id; the other two
        // names pass through Format unchanged. Together they put a link at the file itself, at a
        // temporary file's name and at a temporary folder's name.
        var link = Path.Combine(
            folder.FullName,
            string.Format(CultureInfo.InvariantCulture, linked, Environment.ProcessId)
        );
        _ =
            linked == ".tmp"
                ? Directory.CreateSymbolicLink(link, players.FullName)
                : File.CreateSymbolicLink(link, playersFile);
        var preferences = FilePreferences.Load(PreferencesFile, log);

        preferences.SetInt("number", 1);
        SaveAndWait(preferences);

        // Listing the player's folder also catches a file newly made through the ".tmp" link,
        // which the content of the notes would not show.
        Assert.Equal(["notes"], players.GetFileSystemInfos().Select(entry => entry.Name));
        Assert.Equal("the player's own", File.ReadAllText(playersFile));
        Assert.Equal(1, FilePreferences.Load(PreferencesFile, log).GetInt("number"));
        // A link at the name of the preferences is replaced by a regular file, not followed.
        Assert.True(FolderEntry.IsPlainFile(new FileInfo(PreferencesFile)));
    }

    /// <remarks>A dotfiles manager links the game's folder of settings into the player's own.</remarks>
    [Fact]
    public void A_folder_that_is_a_link_is_saved_into_as_the_folder_that_it_leads_to()
    {
        var dotfiles = folder.CreateSubdirectory("dotfiles");
        var linkedFolder = Path.Combine(folder.FullName, "Vaskara");
        Directory.CreateSymbolicLink(linkedFolder, dotfiles.FullName);
        var preferences = FilePreferences.Load(Path.Combine(linkedFolder, "preferences.json"), log);

        preferences.SetInt("number", 1);
        SaveAndWait(preferences);

        // A link is followed when it is the folder, though not when it is the file: the regular
        // file lies in the folder that the link leads to.
        Assert.True(FolderEntry.IsPlainFile(new FileInfo(Path.Combine(dotfiles.FullName, "preferences.json"))));
        Assert.Equal(1, FilePreferences.Load(Path.Combine(linkedFolder, "preferences.json"), log).GetInt("number"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("""{ "key": "a", }""")]
    [InlineData("""{ "key": "a", "key": "b" }""")]
    [InlineData("a file a byte too large")]
    [InlineData(OddFiles.Device)]
    public void A_file_that_cannot_be_read_is_kept_aside_before_the_game_writes_its_own(string content)
    {
        var bytes = content == "a file a byte too large" ? new byte[Limit + 1] : Encoding.UTF8.GetBytes(content);
        if (content == OddFiles.Device)
        {
            OddFiles.Put(content, PreferencesFile);
        }
        else
        {
            File.WriteAllBytes(PreferencesFile, bytes);
        }

        var preferences = FilePreferences.Load(PreferencesFile, log, clock);

        preferences.SetInt("number", 1);
        SaveAndWait(preferences);
        // The second save meets the game's own good file, which must not be moved aside as well;
        // the count of two files below checks that.
        preferences.SetInt("number", 2);
        SaveAndWait(preferences);

        // The name carries the clock's time in UTC down to the millisecond: 2027-01-05
        // 00:30:00.000 becomes 20270105T003000000Z.
        var kept = Path.Combine(folder.FullName, "preferences.unreadable-20270105T003000000Z.json");
        if (content == OddFiles.Device)
        {
            // Moved as a link: what it leads to is never read.
            Assert.Equal("/dev/zero", new FileInfo(kept).LinkTarget);
        }
        else
        {
            Assert.Equal(bytes, File.ReadAllBytes(kept));
        }

        Assert.True(FolderEntry.IsPlainFile(new FileInfo(PreferencesFile)));
        Assert.Equal(2, FilePreferences.Load(PreferencesFile, log).GetInt("number"));
        Assert.Equal(2, folder.GetFiles().Length);
        // The first 30 characters are the fixed start of the warning; the rest depends on what was
        // wrong with the file.
        Assert.Equal(
            ["Could not read the preferences", $"The preferences that could not be read are kept in {kept}."],
            [log.Lines[0][..30], log.Lines[1]]
        );
    }

    [Fact]
    public void Only_the_newest_unreadable_files_are_kept_and_nothing_else_of_the_folder_goes()
    {
        // The name begins like that of a kept file but has no time in it, so the clearing out has
        // to pass it over. The "2*" in the search below leaves it out of the count too.
        var players = Path.Combine(folder.FullName, "preferences.unreadable-mine.json");
        File.WriteAllText(players, "the player's own");
        // One round more than may be kept: the rounds are 0 to 10, the file of round 0 goes, and
        // those of 1 to 10 stay.
        for (var round = 0; round <= FilePreferences.MostKeptUnreadableFiles; round++)
        {
            File.WriteAllText(PreferencesFile, $"broken {round}");
            var preferences = FilePreferences.Load(PreferencesFile, log, clock);
            // No value has been set, yet saving still moves the unreadable file aside.
            SaveAndWait(preferences);
            // Each round needs a time of its own for a distinct name, and since the names sort by
            // time, ordering by name below puts the oldest first.
            clock.Advance(TimeSpan.FromSeconds(1));
        }

        var kept = folder.GetFiles("preferences.unreadable-2*").OrderBy(file => file.Name).ToList();
        Assert.Equal(FilePreferences.MostKeptUnreadableFiles, kept.Count);
        Assert.Equal(
            ["broken 1", "broken 10"],
            [File.ReadAllText(kept[0].FullName), File.ReadAllText(kept[^1].FullName)]
        );
        Assert.Equal("the player's own", File.ReadAllText(players));
    }

    [Fact]
    public void A_file_that_the_start_reads_is_saved_as_one_that_the_next_start_reads()
    {
        // Close to the limit as it stands; laid out with indents and escapes, the same keys would be far over it.
        var keys = Enumerable.Range(0, Limit / 16).Select(index => $"\"clé{index:D6}\":1");
        // With its comma a key takes 15 bytes while its index has six digits, so Limit / 16 keys
        // fill about 15/16 of the limit. Writing é as an escape takes 6 bytes in place of 2, which
        // makes 19 bytes a key and a file too large to be read back.
        File.WriteAllText(PreferencesFile, $"{{{string.Join(',', keys)}}}");
        var preferences = FilePreferences.Load(PreferencesFile, log);

        preferences.SetInt("number", 1);
        SaveAndWait(preferences);

        var read = FilePreferences.Load(PreferencesFile, log);
        Assert.Equal((1, 1), (read.GetInt("number"), read.GetInt($"clé{Limit / 16 - 1:D6}")));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Values_that_would_make_a_file_too_large_to_read_leave_the_old_one()
    {
        // The text around the padding is 14 bytes, so the file has Limit - 86 bytes and is read.
        // The 100 letters set below push it past the limit even before their key and quotes are
        // counted.
        var content = $$"""{"padding":"{{new string('x', Limit - 100)}}"}""";
        File.WriteAllText(PreferencesFile, content);
        var preferences = FilePreferences.Load(PreferencesFile, log);

        preferences.SetString("text", new string('y', 100));
        SaveAndWait(preferences);

        Assert.Equal(content, File.ReadAllText(PreferencesFile));
        Assert.StartsWith("Did not save the preferences", Assert.Single(log.Lines));
        // The refused save does not undo the value, which stays readable in memory.
        Assert.Equal(100, preferences.GetString("text")?.Length);
    }

    [Fact]
    public void A_save_that_fails_is_a_warning_and_the_value_holds_for_this_run()
    {
        File.WriteAllText(PreferencesFile, "");
        // The path goes through a regular file as if it were a folder, so nothing can be written
        // there. Loading from it gives no warning; the single line in the log comes from the save.
        var preferences = FilePreferences.Load(Path.Combine(PreferencesFile, "below a file"), log);

        preferences.SetInt("number", 1);
        SaveAndWait(preferences);

        Assert.Equal(1, preferences.GetInt("number"));
        Assert.StartsWith("Could not save the preferences", Assert.Single(log.Lines));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Disposing waits for the write that Save asked for, so the file can be checked right
    /// afterwards. The values can still be read after that, and one test sets and saves again
    /// through the same object.
    /// </summary>
    private static void SaveAndWait(FilePreferences preferences)
    {
        preferences.Save();
        preferences.Dispose();
    }
}
