using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Identity.Client.Extensions.Msal;
using Vaskara.Core.Files;
using Vaskara.Core.Security;

namespace Vaskara.Desktop.Security;

/// <summary>
/// Secrets in the Secret Service on Linux, the Keychain on macOS and DPAPI on Windows. Where there is none, every
/// operation throws: nothing ever falls back to a plain file.
/// </summary>
/// <param name="directory">
/// Holds a file for each secret: the encrypted secret on Windows, an empty marker elsewhere.
/// </param>
/// <param name="patience">How long a call may keep its caller waiting.</param>
/// <param name="log">Told how a removal that waited for a stuck call failed in the end.</param>
public sealed class KeyringSecretStore(string directory, TimeSpan patience, ILogger? log = null) : ISecretStore
{
    private const string Service = "com.vaskara.client";
    private static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(3);

    // A locked keyring answers only when the player has dealt with its prompt, and a broken one never does.
    private readonly TimeLimitedCaller caller = new(patience, log);

    public KeyringSecretStore(string directory, ILogger log)
        : this(directory, DefaultPatience, log) { }

    public string Load(string name)
    {
        byte[] secret = [];
        caller.Run(() => secret = Open(name).ReadData());
        return Encoding.UTF8.GetString(secret);
    }

    public void Save(string name, string secret) =>
        caller.Run(() =>
        {
            var storage = Open(name);
            // The keyring library writes the marker itself, through whatever stands under its name; so a new one
            // stands there first, put in place as the game writes its files.
            new PreparedWrites(directory).Write(MarkerName(name), []);
            storage.WriteData(Encoding.UTF8.GetBytes(secret));
        });

    /// <summary>
    /// Carries no secret, so behind a call that is stuck it waits its turn and runs once the keyring answers: the
    /// player's wish to forget a password must not be lost to a prompt that they have not answered yet.
    /// </summary>
    public void Delete(string name) => caller.RunInTurn(() => Open(name).Clear());

    private static string MarkerName(string name) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)));

    /// <summary>
    /// The folder, and any folder above it, may be a link, which is followed; a link at a marker's name is replaced.
    /// </summary>
    private Storage Open(string name)
    {
        new PreparedWrites(directory).PrepareFolder();
        var marker = new FileInfo(Path.Combine(directory, MarkerName(name)));
        if (marker.LinkTarget is not null)
        {
            marker.Delete();
        }

        var properties = new StorageCreationPropertiesBuilder(MarkerName(name), directory)
            .WithLinuxKeyring(
                schemaName: Service,
                collection: "default",
                secretLabel: name,
                attribute1: new("application", Service),
                attribute2: new("name", name)
            )
            .WithMacKeyChain(Service, name)
            .Build();
        return Storage.Create(properties);
    }
}
