using System.Runtime;
using Microsoft.Extensions.Logging;

namespace Vaskara.Desktop;

/// <summary>
/// Most of a start goes to compiling. The runtime notes what it compiles up to the first frame, and at the next start
/// has another core compile that ahead. It does without a note that is missing, stale or cannot be written.
/// </summary>
public static class StartupProfile
{
    public const string FirstFrameNotice = "The first frame is on screen.";

    public static void Begin(string file)
    {
        ProfileOptimization.SetProfileRoot(Path.GetDirectoryName(file)!);
        ProfileOptimization.StartProfile(Path.GetFileName(file));
    }

    public static void End(ILogger log)
    {
        log.LogInformation(FirstFrameNotice);
        ProfileOptimization.StartProfile(null);
    }
}
