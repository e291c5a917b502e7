using System.Runtime.InteropServices;
using Vaskara.Desktop.Tests.Security;
using Vaskara.Desktop.UserFiles;
using Vaskara.DevServer;

namespace Vaskara.Desktop.Tests.Playing;

/// <summary>
/// The built executable as a new player has it: with empty folders, and on a system without a keyring.
/// </summary>
internal sealed class Installation : IDisposable
{
    private const string StandInToken = "[0-9A-F]{64}";

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vaskara-");

    public UserFolders Folders => new(ConfigHome, DataHome);

    public string Log => File.Exists(Folders.LogFile) ? File.ReadAllText(Folders.LogFile) : "";

    /// <summary>
    /// The game's own build output, not the copy beside the tests, where a missing file might be made up for.
    /// </summary>
    private static string Executable =>
        Path.Combine(
            AppContext.BaseDirectory,
            "../../Vaskara.Desktop",
            new DirectoryInfo(AppContext.BaseDirectory).Name,
            "Vaskara"
        );

    private string ConfigHome => Path.Combine(home.FullName, "config");

    private string DataHome => Path.Combine(home.FullName, "data");

    public ChildProcess Start(string? display, bool hasOpenGl = true) =>
        new(
            Executable,
            [],
            new Dictionary<string, string?>
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_CONFIG_HOME"] = ConfigHome,
                ["XDG_DATA_HOME"] = DataHome,
                ["SDL_OPENGL_LIBRARY"] = hasOpenGl ? null : "/nonexistent",
                [PrivateBus.AddressVariable] = "unix:path=/nonexistent",
                // A game that is killed would leave the runtime's debugging pipes in the temporary folder.
                ["DOTNET_EnableDiagnostics"] = "0",
                ["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory()),
            }
        );

    /// <summary>The password is in no file that the game has written, and the log holds nothing like a token.</summary>
    public void AssertHoldsNoSecretOf(StandInServer server)
    {
        Assert.DoesNotMatch(StandInToken, Log);
        Assert.All(
            home.EnumerateFiles("*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain(server.Options.ReadyPassword, File.ReadAllText(file.FullName))
        );
    }

    public void Dispose() => home.Delete(recursive: true);
}
