using static System.Environment;

namespace Vaskara.Desktop.UserFiles;

/// <summary>Where the game keeps a player's files, under the system's folders for settings and for data.</summary>
public sealed class UserFolders(string configHome, string dataHome)
{
    private const string Game = "Vaskara";

    public string PreferencesFile => Path.Combine(configHome, Game, "preferences.json");

    public string LogFile => Path.Combine(dataHome, Game, "Vaskara.log");

    public string StartupProfileFile => Path.Combine(dataHome, Game, "Startup.profile");

    public string Logins => Path.Combine(dataHome, Game, "Logins");

    public string Replays => Path.Combine(dataHome, Game, "Replays");

    /// <summary>The former replay cache, whose files are moved to <see cref="Replays"/>.</summary>
    public string LegacyReplays => Path.Combine(dataHome, Game, "Persistent", "Replays");

    /// <summary>
    /// The XDG variables hold on every system, so that a script can give the game a profile of its own.
    /// </summary>
    public static UserFolders OfCurrentUser() =>
        new(
            Home("XDG_CONFIG_HOME", SpecialFolder.ApplicationData),
            Home("XDG_DATA_HOME", SpecialFolder.LocalApplicationData)
        );

    private static string Home(string variable, SpecialFolder convention) =>
        GetEnvironmentVariable(variable) is { } path && Path.IsPathFullyQualified(path)
            ? path
            : GetFolderPath(convention, SpecialFolderOption.DoNotVerify);
}
