using Microsoft.Extensions.Logging;
using Vaskara.Core.Files;
using static System.Environment;

namespace Vaskara.Desktop.UserFiles;

/// <summary>
/// Where the game keeps a player's files, under the system's folders for settings and for data. Each of these folders,
/// and any folder above it, may be a link, which the game follows as the folder that it leads to.
/// </summary>
public sealed class UserFolders(string configHome, string dataHome)
{
    private const string Game = "Vaskara";

    public string ConfigFolder => Path.Combine(configHome, Game);

    public string DataFolder => Path.Combine(dataHome, Game);

    public string PreferencesFile => Path.Combine(ConfigFolder, "preferences.json");

    public string LogFile => Path.Combine(DataFolder, "Vaskara.log");

    public string StartupProfileFile => Path.Combine(DataFolder, "Startup.profile");

    public string Logins => Path.Combine(DataFolder, "Logins");

    public string Replays => Path.Combine(DataFolder, "Replays");

    /// <summary>The former replay cache, whose files are moved to <see cref="Replays"/>.</summary>
    public string LegacyReplays => Path.Combine(DataFolder, "Persistent", "Replays");

    /// <summary>
    /// The XDG variables hold on every system, so that a script can give the game a profile of its own.
    /// </summary>
    public static UserFolders OfCurrentUser() =>
        new(
            Home("XDG_CONFIG_HOME", SpecialFolder.ApplicationData),
            Home("XDG_DATA_HOME", SpecialFolder.LocalApplicationData)
        );

    /// <summary>
    /// Sweeps what writes cut short have left in each of the game's folders, all in the same way, and says once, in
    /// the log and on the console, if the settings cannot be saved: the data folder's trouble is told by the log that
    /// it cannot keep. It reads each folder entry by entry, so it is for a pool thread.
    /// </summary>
    public void SweepAndCheck(ILogger log, TimeProvider clock)
    {
        var now = clock.GetUtcNow();
        foreach (var folder in new[] { DataFolder, ConfigFolder, Logins, Replays })
        {
            new PreparedWrites(folder).RemoveStaleFiles(now);
        }

        if (FolderTrouble.Of(ConfigFolder, () => new PreparedWrites(ConfigFolder).Check()) is { } trouble)
        {
            var message = $"Vaskara cannot save its settings, as {trouble}";
            log.LogWarning("{Message}", message);
            Console.Error.WriteLine(message);
        }
    }

    private static string Home(string variable, SpecialFolder convention) =>
        GetEnvironmentVariable(variable) is { } path && Path.IsPathFullyQualified(path)
            ? path
            : GetFolderPath(convention, SpecialFolderOption.DoNotVerify);
}
