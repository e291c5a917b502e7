namespace Vaskara.Core.Security;

/// <summary>
/// The operating system's store for secrets. Every operation throws when the store is missing or refuses.
/// </summary>
public interface ISecretStore
{
    /// <returns>The secret, or an empty text if none is stored under that name.</returns>
    string Load(string name);

    void Save(string name, string secret);

    /// <summary>
    /// Removes the secret, if there is one. A store that is stuck on an earlier call may remove it once that ends, and
    /// throw meanwhile.
    /// </summary>
    void Delete(string name);
}
