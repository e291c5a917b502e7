using System.Runtime.InteropServices;

// The tests here share this process's environment and the local server's port.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vaskara.Desktop.Tests;

/// <summary>.NET keeps its own copy of the environment, which native code never sees.</summary>
internal static class NativeEnvironment
{
    /// <summary>Sets a variable in both.</summary>
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        Assert.Equal(0, SetVariable(name, value, overwrite: 1));
    }

    [DllImport("libc", EntryPoint = "setenv", BestFitMapping = false)]
    private static extern int SetVariable(
        [MarshalAs(UnmanagedType.LPStr)] string name,
        [MarshalAs(UnmanagedType.LPStr)] string value,
        int overwrite
    );
}
