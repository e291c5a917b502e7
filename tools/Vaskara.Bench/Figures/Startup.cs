using System.Diagnostics;
using System.Globalization;
using Vaskara.Bench.Rig;
using Vaskara.Client.Scenes;
using Vaskara.Desktop;
using Vaskara.Desktop.UserFiles;

namespace Vaskara.Bench.Figures;

/// <summary>
/// From the start of the real executable to its login screen, against a program that shows a bare window.
/// </summary>
/// <remarks>The very first start is a warm-up: it is slower, for it has no <see cref="StartupProfile"/> yet.</remarks>
internal static class Startup
{
    /// <summary>The screens are built, and the login is shown, in the frame that logs this.</summary>
    private const string LoginNotice = $"{VaskaraSceneRouter.FrontendSceneName} scene ready.";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan TimeToStoreProfile = TimeSpan.FromMilliseconds(150);

    /// <param name="profile">A folder for the game's settings and data, in place of the player's own.</param>
    public static Figure Measure(string profile)
    {
        var (bare, game) = Sampling.Interleave(warmUps: 1, rounds: 7, StartBareWindow, () => StartGame(profile));
        return new Figure("startup", bare.TotalMilliseconds, game.TotalMilliseconds, "ms", Limit: 2);
    }

    private static TimeSpan StartBareWindow()
    {
        using var bare = new ChildProcess("Vaskara.BareWindow", "Vaskara.BareWindow");
        return TimeOf(bare.ReadLine()) - bare.StartedAt;
    }

    private static TimeSpan StartGame(string profile)
    {
        var logFile = new UserFolders(profile, profile).LogFile;
        using var game = new ChildProcess(
            "Vaskara.Desktop",
            "Vaskara",
            ("XDG_CONFIG_HOME", profile),
            ("XDG_DATA_HOME", profile)
        );
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(PollInterval))
        {
            var notice = ReadLines(logFile)
                .SkipWhile(line => !line.EndsWith(LoginNotice, StringComparison.Ordinal))
                .FirstOrDefault(line => line.EndsWith(StartupProfile.FirstFrameNotice, StringComparison.Ordinal));

            // Until the game has opened its log, the file is that of the run before.
            if (notice is not null && TimeOf(notice) > game.StartedAt)
            {
                Thread.Sleep(TimeToStoreProfile);
                return TimeOf(notice) - game.StartedAt;
            }
        }

        throw new TimeoutException("The game did not show the login screen in its first frame.");
    }

    private static string[] ReadLines(string logFile)
    {
        try
        {
            using var file = new FileStream(
                logFile,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            using var reader = new StreamReader(file);
            return reader.ReadToEnd().Split('\n');
        }
        catch (IOException)
        {
            return [];
        }
    }

    private static DateTimeOffset TimeOf(string line) =>
        DateTimeOffset.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture);
}
