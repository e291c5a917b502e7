using Vaskara.Core.Security;

namespace Vaskara.Testing;

/// <summary>A keyring that lasts as long as this object.</summary>
public sealed class MemorySecretStore : ISecretStore
{
    public Dictionary<string, string> Entries
    {
        get => IsMissing ? throw new DllNotFoundException("No keyring.") : field;
    } = [];

    /// <summary>Makes every call fail, as on a system without a keyring.</summary>
    public bool IsMissing { get; set; }

    public bool RefusesToSave { get; init; }

    public string Load(string name) => Entries.GetValueOrDefault(name, "");

    public void Save(string name, string secret) =>
        Entries[name] = RefusesToSave ? throw new InvalidOperationException("The keyring is locked.") : secret;

    public void Delete(string name) => Entries.Remove(name);
}
