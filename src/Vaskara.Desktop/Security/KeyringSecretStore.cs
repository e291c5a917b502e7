using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;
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
public sealed class KeyringSecretStore(string directory, TimeSpan patience) : ISecretStore
{
    private const string Service = "com.vaskara.client";
    private static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(3);

    // A locked keyring answers only when the player has dealt with its prompt, and a broken one never does.
    private readonly TimeLimitedCaller caller = new(patience);

    public KeyringSecretStore(string directory)
        : this(directory, DefaultPatience) { }

    public string Load(string name)
    {
        byte[] secret = [];
        caller.Run(() => secret = Open(name).ReadData());
        return Encoding.UTF8.GetString(secret);
    }

    public void Save(string name, string secret) =>
        caller.Run(() => Open(name).WriteData(Encoding.UTF8.GetBytes(secret)));

    public void Delete(string name) => caller.Run(() => Open(name).Clear());

    private Storage Open(string name)
    {
        var fileName = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)));
        var properties = new StorageCreationPropertiesBuilder(fileName, directory)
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
