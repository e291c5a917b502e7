/*
 * Derives a key from a password and a fresh random salt, so equal passwords get different hashes;
 * Matches derives again with the stored salt and compares in fixed time.
 */
using System.Security.Cryptography;

namespace Vaskara.DevServer.Accounts;

/// <summary>Salted PBKDF2.</summary>
internal sealed class PasswordHasher(int iterations)
{
    private const int SaltBytes = 16;
    private const int KeyBytes = 32;

    public PasswordHash Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(salt, Derive(password, salt));
    }

    /// <summary>
    /// The iteration count is not part of the hash, so both derivations must use the same one.
    /// </summary>
    public bool Matches(PasswordHash hash, string password) =>
        CryptographicOperations.FixedTimeEquals(hash.Key, Derive(password, hash.Salt));

    private byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, KeyBytes);
}
