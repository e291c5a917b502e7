using System.Reflection;
using Vaskara.Core.Security;

namespace Vaskara.Client.Shell;

/// <summary>What a client is told by the program that starts it.</summary>
public sealed record ClientSettings
{
    /// <summary>The development server on the player's own machine.</summary>
    public string LocalServerUrl { get; init; } = "http://127.0.0.1:5000";

    /// <summary>The live server; by default the build property of the same name.</summary>
    public string ZurichServerUrl { get; init; } = ReadBuildProperty(nameof(ZurichServerUrl));

    public required string ReplayFolder { get; init; }

    /// <summary>Where earlier versions kept replays. What is found there moves to <see cref="ReplayFolder"/>.</summary>
    public required string LegacyReplayCacheDirectory { get; init; }

    /// <summary>Keeps the saved logins.</summary>
    public required ISecretStore Secrets { get; init; }

    private static string ReadBuildProperty(string name) =>
        typeof(ClientSettings)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == name)
            .Value
        ?? "";
}
