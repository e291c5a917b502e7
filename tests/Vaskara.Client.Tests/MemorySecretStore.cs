/*
 * Holds secrets in a dictionary that tests can fill and inspect, and loads a missing one as an
 * empty string.
 */
using Vaskara.Core.Security;

namespace Vaskara.Client.Tests;

/// <summary>A keyring that lasts as long as the test.</summary>
internal sealed class MemorySecretStore : ISecretStore
{
    public Dictionary<string, string> Entries { get; } = [];

    public bool RefusesToSave { get; init; }

    public string Load(string name) => Entries.GetValueOrDefault(name, "");

    /// <summary>
    /// The throw comes before the assignment, so a refused save leaves the earlier entry.
    /// </summary>
    public void Save(string name, string secret) =>
        Entries[name] = RefusesToSave ? throw new InvalidOperationException("The keyring is locked.") : secret;

    public void Delete(string name) => Entries.Remove(name);
}
