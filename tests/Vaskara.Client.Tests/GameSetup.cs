using Vaskara.DevServer;
using Vaskara.Engine.Assets;
using Vaskara.Engine.Hosting;
using Vaskara.Engine.Objects;
using Vaskara.Testing;

namespace Vaskara.Client.Tests;

/// <summary>Where a <see cref="TestGame"/> differs from a first start of the shipped game on Linux.</summary>
internal sealed record GameSetup
{
    public Platform Platform { get; init; } = Platform.Linux;

    public AssetLibrary? Assets { get; init; }

    public IPreferences? Preferences { get; init; }

    public MemorySecretStore? Secrets { get; init; }

    public Action<Scene>? FrontendScene { get; init; }

    public Action<Scene>? BattleScene { get; init; }

    /// <summary>Prepares the scripted server before the game starts.</summary>
    public Action<ScriptedServer>? Script { get; init; }

    /// <summary>Plays the live server in place of the scripted one. The test disposes it.</summary>
    public StandInServer? StandIn { get; init; }

    /// <summary>By default a port on which nothing listens.</summary>
    public string LocalServerUrl { get; init; } = "http://127.0.0.1:1";
}
