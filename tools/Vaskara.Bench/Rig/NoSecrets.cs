using Vaskara.Core.Security;

namespace Vaskara.Bench.Rig;

/// <summary>Keeps the benchmark's login out of the player's keyring.</summary>
internal sealed class NoSecrets : ISecretStore
{
    public string Load(string name) => "";

    public void Save(string name, string secret) { }

    public void Delete(string name) { }
}
