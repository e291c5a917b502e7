using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vaskara.Desktop.Tests.Security;

/// <summary>
/// A D-Bus of the test's own, on which a real gnome-keyring can be started. The native libraries of this process
/// stay bound to it for good, so there can be only one in a test run.
/// </summary>
internal sealed class PrivateBus : IDisposable
{
    public const string AddressVariable = "DBUS_SESSION_BUS_ADDRESS";

    private const int UserBus = 2;

    // No service directories: nothing is started on demand.
    private const string Configuration = """
        <busconfig>
          <listen>unix:tmpdir=/tmp</listen>
          <policy context="default">
            <allow send_destination="*"/>
            <allow receive_sender="*"/>
            <allow own="*"/>
          </policy>
        </busconfig>
        """;

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vaskara-");
    private readonly Stack<Process> daemons = new();
    private readonly string address = "";

    public PrivateBus()
    {
        var configuration = Path.Combine(Home, "bus.conf");
        File.WriteAllText(configuration, Configuration);
        address =
            Start("dbus-daemon", "--nofork", "--print-address", $"--config-file={configuration}")
                .StandardOutput.ReadLine()
            ?? throw new InvalidOperationException("dbus-daemon did not start.");

        NativeEnvironment.Set(AddressVariable, address);

        // By default GLib ends the process when its bus goes away.
        SetExitOnClose(ConnectToBus(UserBus, 0, 0), 0);
    }

    /// <summary>The home folder of the daemons, where the keyring keeps its files.</summary>
    public string Home => home.FullName;

    /// <summary>Starts an unlocked keyring, which takes a moment to appear on the bus.</summary>
    public void StartKeyring()
    {
        using var input = Start(
            "gnome-keyring-daemon",
            "--foreground",
            "--unlock",
            "--components=secrets"
        ).StandardInput;
        input.Write("the keyring's password");
    }

    public void Dispose()
    {
        foreach (var daemon in daemons)
        {
            daemon.Kill();
            daemon.WaitForExit();
            daemon.Dispose();
        }

        home.Delete(recursive: true);
    }

    [DllImport("libgio-2.0.so.0", EntryPoint = "g_bus_get_sync")]
    private static extern nint ConnectToBus(int bus, nint cancellable, nint error);

    [DllImport("libgio-2.0.so.0", EntryPoint = "g_dbus_connection_set_exit_on_close")]
    private static extern void SetExitOnClose(nint connection, int exitOnClose);

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Nothing in the developer's environment may lead a daemon to the developer's own keyring.
        start.Environment.Clear();
        start.Environment[AddressVariable] = address;
        start.Environment["HOME"] = start.Environment["XDG_RUNTIME_DIR"] = Home;
        daemons.Push(Process.Start(start)!);
        return daemons.Peek();
    }
}
