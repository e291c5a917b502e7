using Vaskara.Desktop.UserFiles;
using Vaskara.Testing;

namespace Vaskara.Desktop.Tests.UserFiles;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaskara-");
    private readonly RecordingLog log = new();

    private string PreferencesFile => Path.Combine(folder.FullName, "preferences.json");

    [Fact]
    public void Saved_values_come_back_by_their_type_and_foreign_keys_survive()
    {
        File.WriteAllText(PreferencesFile, """{ "foreign": [1], "huge": 1e99 }""");
        var preferences = FilePreferences.Load(PreferencesFile, log);
        preferences.SetString("text", "é\n");
        preferences.SetInt("number", -3);
        preferences.Save();

        var read = FilePreferences.Load(PreferencesFile, log);

        Assert.Equal(("é\n", -3), (read.GetString("text"), read.GetInt("number")));
        Assert.All<object?>([read.GetInt("text"), read.GetString("number"), read.GetInt("huge")], Assert.Null);
        Assert.Contains("foreign", File.ReadAllText(Assert.Single(folder.GetFiles()).FullName));
        Assert.Empty(log.Lines);
    }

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

    [Fact]
    public void A_save_that_fails_is_a_warning_and_the_value_holds_for_this_run()
    {
        File.WriteAllText(PreferencesFile, "");
        var preferences = FilePreferences.Load(Path.Combine(PreferencesFile, "below a file"), log);

        preferences.SetInt("number", 1);
        preferences.Save();

        Assert.Equal(1, preferences.GetInt("number"));
        Assert.StartsWith("Could not save the preferences", Assert.Single(log.Lines));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
