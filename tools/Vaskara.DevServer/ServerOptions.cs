using System.Security.Cryptography;

namespace Vaskara.DevServer;

/// <summary>How a <see cref="StandInServer"/> runs.</summary>
public sealed record ServerOptions
{
    private const string UnambiguousCharacters = "abcdefghjkmnpqrstuvwxyz23456789";

    /// <summary>Where to listen. It must be a loopback address; port 0 takes a free port.</summary>
    public Uri Url { get; init; } = new("http://127.0.0.1:5000");

    /// <summary>Decides the dice and the sparring opponent's choices; tokens and codes do not depend on it.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The password of the account <see cref="StandInServer.ReadyUsername"/>.</summary>
    public string ReadyPassword { get; init; } = RandomNumberGenerator.GetString(UnambiguousCharacters, 10);

    /// <summary>How long the sparring opponent thinks before it opens its book, and before each action.</summary>
    public TimeSpan Pace { get; init; } = TimeSpan.FromSeconds(1.5);

    public int PasswordHashIterations { get; init; } = 210_000;

    /// <summary>Drives the turn clock, the pace, keep-alives and the expiry of mailed codes.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Takes the lines that tell what happens on the server.</summary>
    public TextWriter Output { get; init; } = Console.Out;

    /// <summary>
    /// A silent server on a free port, with fixed dice, cheap hashes and an opponent who answers at once.
    /// </summary>
    public static ServerOptions ForTests() =>
        new()
        {
            Url = new Uri("http://127.0.0.1:0"),
            Seed = 1,
            Pace = TimeSpan.Zero,
            PasswordHashIterations = 1,
            Output = TextWriter.Null,
        };

    /// <summary>
    /// Reads the settings <c>urls</c>, <c>seed</c>, <c>pace</c> (seconds) and <c>ReadyAccount:Password</c>.
    /// </summary>
    public static ServerOptions From(IConfiguration settings)
    {
        var defaults = new ServerOptions();
        return defaults with
        {
            Url = settings["urls"] is { } url ? new Uri(url) : defaults.Url,
            Seed = settings.GetValue("seed", defaults.Seed),
            Pace = TimeSpan.FromSeconds(settings.GetValue("pace", defaults.Pace.TotalSeconds)),
            ReadyPassword = settings["ReadyAccount:Password"] is { Length: > 0 } password
                ? password
                : defaults.ReadyPassword,
        };
    }
}
